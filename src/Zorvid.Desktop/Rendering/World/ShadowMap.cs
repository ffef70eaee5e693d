using Silk.NET.OpenGL;

namespace Zorvid.Desktop;

/// <summary>The sun's depth picture of the ground in view. It is drawn again only when that ground or a caster changes.</summary>
internal sealed class ShadowMap(GL gl, MeshBatch meshes, GlProgram silhouette)
{
    /// <summary>The covered ground moves and grows in steps of this, so that a pan seldom redraws it.</summary>
    private const float Grid = 48;

    private RenderTarget? target;

    public GlTexture Texture => target!.Texture!;

    /// <summary>A hash of what the map shows.</summary>
    public int State { get; private set; }

    public static View SunView(Camera camera, Lighting lighting)
    {
        var (position, forward) = (camera.Node.Position, camera.Node.Forward);
        float slope = MathF.Max(-forward.Y, 0.2f);
        var centre = Vector3.Round((position + forward * (position.Y / slope)) / Grid) * Grid;
        var half = Vector2.Round(camera.HalfExtent / new Vector2(1, slope) / Grid + new Vector2(1.4f)) * Grid;
        var upTheScreen = Vector3.Normalize(camera.Node.Up with { Y = 0 } + forward with { Y = 0 });
        return View.Around(centre, lighting.SunDirection, upTheScreen, new Vector3(half, 500));
    }

    public void Update(View sun, List<MeshRenderer> casters, int pictureHeight)
    {
        int width = pictureHeight > 1300 ? 2048 : 1024;
        var state = new HashCode();
        state.Add((sun, width));
        foreach (var caster in casters)
            state.Add((caster, caster.Mesh, caster.Node.PoseVersion));
        if (target is not null && state.ToHashCode() == State)
            return;
        State = state.ToHashCode();

        RenderTarget.Fit(ref target, width, 2 * width, gl, static (gl, w, h) =>
            RenderTarget.OfTexture(gl, w, h, InternalFormat.DepthComponent16)).Clear(default);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        silhouette.Use().Set("toClip", sun.ToClip);
        meshes.Draw(casters);
    }
}
