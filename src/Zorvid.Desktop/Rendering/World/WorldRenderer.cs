/*
 * Runs the passes of the 3D picture in a fixed order over one multisampled target, then copies
 * that into the picture and draws the outline on top. Draw gathers the visible things, updates the
 * shadow map, sets the light on both mesh programs and lets Backdrop decide whether the still
 * solids must be drawn. Portrait uses the same programs and passes for a single model, with its
 * own VisibleSet and an empty shadow map. GL state carries over from one pass to the next, so the
 * order of the calls matters.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>Draws the 3D picture: shadows, solids, blob shadows, glass, effects, and last the selection outline.</summary>
internal sealed class WorldRenderer
{
    /// <summary>The outline's width as a share of the picture's height.</summary>
    private const float OutlineWidth = 0.0046f;

    private readonly GL gl;
    private readonly DrawStats stats;
    private readonly QuadBatch quads;
    private readonly EffectPainter effects;
    private readonly GlProgram clean, muddy, silhouette, outline;
    private readonly ShadowMap shadows;
    private readonly Backdrop backdrop;
    private readonly GlTexture noShadows;
    private readonly uint noVertices;
    private RenderTarget? multisampled, mask;

    public WorldRenderer(GL gl, DrawStats stats, QuadBatch quads, EffectPainter effects)
    {
        (this.gl, this.stats, this.quads, this.effects) = (gl, stats, quads, effects);
        Meshes = new MeshBatch(gl, stats);
        clean = new GlProgram(gl, Shaders.MeshVertex, Shaders.MeshFragment);
        // The define goes in front of both stages, since the mud values pass from one to the
        // other.
        muddy = new GlProgram(gl, "#define MUD\n" + Shaders.MeshVertex, "#define MUD\n" + Shaders.MeshFragment);
        silhouette = new GlProgram(gl, Shaders.SilhouetteVertex, Shaders.SilhouetteFragment);
        outline = new GlProgram(gl, Shaders.OutlineVertex, Shaders.OutlineFragment);
        shadows = new ShadowMap(gl, Meshes, silhouette);
        backdrop = new Backdrop(gl);
        noVertices = gl.GenVertexArray();
        // A depth picture of one pixel with nothing drawn in it, so that lookups find no caster
        // and everything is lit.
        var empty = RenderTarget.OfTexture(gl, 1, 1, InternalFormat.DepthComponent16);
        empty.Clear(default);
        noShadows = empty.Texture!;
    }

    public MeshBatch Meshes { get; }

    public VisibleSet Visible { get; } = new();

    public void Draw(Scene scene, RenderTarget picture)
    {
        if (scene.Camera is not { } camera)
        {
            Visible.Clear();
            picture.Clear(scene.Lighting.Background);
            return;
        }

        var (view, sun) = (View.Of(camera), ShadowMap.SunView(camera, scene.Lighting));
        Visible.Gather(scene.Roots, view, sun);
        // Must precede any use of shadows.Texture, which does not exist before the first update,
        // and of shadows.State, which goes into the backdrop's hash.
        shadows.Update(sun, Visible.Casters, picture.Height);

        var target = RenderTarget.Fit(ref multisampled, picture.Width, picture.Height, gl, RenderTarget.Multisampled);
        Light(view, sun, scene.Lighting, shadows.Texture);
        // The target is part of the hash, so that another one, as after a change of size, starts
        // the count of unchanged pictures afresh.
        backdrop.Divide(Visible.Opaque, HashCode.Combine(view, scene.Lighting, shadows.State, target));
        // After a change the count is 0 and the still solids are drawn; they are drawn again at 1
        // and 2, and at 2 Offer keeps a copy. From 3 on the copy is used.
        if (!backdrop.TryRestore(target))
        {
            target.Clear(scene.Lighting.Background);
            DrawSolids(backdrop.Still, clean, shadows.Texture);
            // Has to come before the muddy and moving solids, or the copy would hold them too.
            backdrop.Offer(target);
        }
        DrawSolids(Visible.Muddy, muddy, shadows.Texture);
        DrawSolids(backdrop.Moving, clean, shadows.Texture);
        effects.AddBlobs(Visible.Blobs, scene.Lighting.SunDirection);
        effects.AddTrails(Visible.Trails, view, scene.Host.Time.Elapsed);
        // Blobs and trails are flushed before the glass so that it blends over them; the particles
        // come after it.
        quads.Flush(view.ToClip);
        DrawGlass(Visible, shadows.Texture);
        foreach (var emitter in Visible.Emitters)
            effects.AddParticles(emitter, view, Matrix4x4.Identity);
        quads.Flush(view.ToClip);

        // The outline goes straight into the picture, so the multisampled target has to be copied
        // first.
        target.CopyTo(picture);
        gl.Disable(EnableCap.DepthTest);
        if (Visible.Outlined.Count > 0)
            DrawOutline(view, picture);
    }

    /// <summary>A picture of a model alone, on nothing, cropped to it.</summary>
    public SKBitmap Portrait(ModelSprite sprite, int longerSide)
    {
        var stand = new Node("Portrait");
        // Activated because the loop below skips parts that are not active in the hierarchy.
        stand.AddChild(sprite.Model()).SetActive(true);
        var turn = Maths.Euler(sprite.ViewAngles);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in stand.FindAll<MeshRenderer>().Where(part => part.Node.ActiveInHierarchy))
        {
            foreach (var vertex in part.Mesh.Vertices)
            {
                // Undoes the turn, which puts the vertex in the view's own axes; the bounds then
                // are the picture's width, height and depth. Going through the vertices crops
                // tighter than turning the mesh's box would.
                var seen = Vector3.Transform(part.Node.ToWorld(vertex.Position), Quaternion.Conjugate(turn));
                (low, high) = (Vector3.Min(low, seen), Vector3.Max(high, seen));
            }
        }

        // Half the size plus a margin of 3 percent: an extent of 2 gives 1.03 instead of 1.
        var half = (high - low) * 0.515f;
        var (forward, up) = (Vector3.Transform(Vector3.UnitZ, turn), Vector3.Transform(Vector3.UnitY, turn));
        var view = View.Around(Vector3.Transform((low + high) / 2, turn), forward, up, half);
        // Keeps the proportions: a half size of (2, 1) and a longer side of 200 give (200, 100).
        // The 1 added below keeps a very thin model from getting a target of no width.
        var size = new Vector2(half.X, half.Y) * (longerSide / MathF.Max(half.X, half.Y));
        var model = new VisibleSet();
        model.Gather([stand], view, null);

        using var target = RenderTarget.Multisampled(gl, (int)size.X + 1, (int)size.Y + 1);
        using var resolved = RenderTarget.OfTexture(gl, target.Width, target.Height);
        target.Clear(Color.Clear);
        // Tied to the view, so that every portrait is lit from above and from the viewer's left,
        // whatever its angles.
        var studio = new Lighting { SunDirection = Vector3.Normalize(view.Forward + view.Right * 0.5f - Vector3.UnitY * 1.1f) };
        Light(view, view, studio, noShadows);
        DrawSolids(model.Muddy, muddy, noShadows);
        DrawSolids(model.Opaque, clean, noShadows);
        DrawGlass(model, noShadows);
        target.CopyTo(resolved);
        gl.Disable(EnableCap.DepthTest);
        // Premultiplied, as the shaders wrote it.
        return resolved.Read(SKAlphaType.Premul);
    }

    /// <summary>
    /// Uniforms stay with their program, so one call serves all the passes of a picture. Portrait
    /// overwrites them, which does no harm because Draw sets them again each time.
    /// </summary>
    private void Light(View view, View sun, Lighting lighting, GlTexture shadowMap)
    {
        foreach (var program in (ReadOnlySpan<GlProgram>)[clean, muddy])
        {
            program.Use().Set("toClip", view.ToClip);
            program.Set("toShadow", sun.ToClip);
            // The two shadow lookups lie 0.6 of a texel to either side, in texture coordinates:
            // 0.6 / 1024 for a map 1024 wide.
            program.Set("shadowStep", new Vector2(0.6f / shadowMap.Width, 0.6f / shadowMap.Height));
            // SunDirection points away from the sun, while the shader wants the way towards it.
            program.Set("toSun", -lighting.SunDirection);
            program.Set("toEye", -view.Forward);
            program.Set("sun", lighting.Sun);
            program.Set("sky", lighting.Sky);
            program.Set("ground", lighting.Ground);
        }
    }

    private void DrawSolids(List<MeshRenderer> solids, GlProgram program, GlTexture shadowMap)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // DrawGlass leaves depth writing off, and solids need it to hide one another.
        gl.DepthMask(true);
        shadowMap.Bind();
        program.Use();
        Meshes.Draw(solids);
    }

    private void DrawGlass(VisibleSet set, GlTexture shadowMap)
    {
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Panes are still hidden by solids in front, but do not write depth, so that one pane
        // cannot block another.
        gl.DepthMask(false);
        shadowMap.Bind();
        clean.Use();
        Meshes.Draw(set.Transparent);
    }

    /// <summary>Draws the outlined meshes into a mask, and colours the pixels just outside it.</summary>
    private void DrawOutline(View view, RenderTarget picture)
    {
        // Expects a list that is not empty and the depth test switched off, as Draw leaves it;
        // outlined things therefore show in the mask even behind others.
        var target = RenderTarget.Fit(ref mask, picture.Width, picture.Height, gl, static (gl, w, h) => RenderTarget.OfTexture(gl, w, h));
        target.Clear(Color.Clear);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        silhouette.Use().Set("toClip", view.ToClip);
        Meshes.Draw(Visible.Outlined);

        // In texture coordinates, with the width corrected for the picture's shape: at 1920 by
        // 1080 both parts come to about 5 pixels.
        var reach = new Vector2(OutlineWidth * picture.Height / picture.Width, OutlineWidth);
        // Starts inside out, so that the renderers' bounds replace both corners. Only this
        // rectangle is drawn, which spares the eight lookups elsewhere.
        var (low, high) = (Vector2.One, -Vector2.One);
        foreach (var renderer in Visible.Outlined)
            (low, high) = (Vector2.Min(low, view.Cover(renderer).Low), Vector2.Max(high, view.Cover(renderer).High));

        picture.Bind();
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        target.Texture!.Bind();
        outline.Use().Set("reach", reach);
        // Clip space is 2 wide where texture coordinates are 1, so the rim needs 2 * reach; the
        // third is a margin.
        outline.Set("low", low - 3 * reach);
        outline.Set("high", high + 3 * reach);
        // The first renderer's colour serves all, since they share one mask.
        outline.Set("color", Visible.Outlined[0].Material.GetColor(Material.BaseColor));
        // Core OpenGL wants a vertex array bound even when the shader reads no attributes.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        stats.Count(2);
    }
}
