using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>Draws a host's scene at the size of its screen: the world, then the interface. It changes nothing in the game.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly QuadBatch quads;
    private readonly WorldRenderer world;
    private readonly InterfacePainter painter;
    private RenderTarget? picture;
    private Scene? drawnScene;

    public Renderer(GL gl)
    {
        this.gl = gl;
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        quads = new QuadBatch(gl, Stats);
        var atlas = new EffectAtlas(gl);
        var effects = new EffectPainter(quads, atlas);
        world = new WorldRenderer(gl, Stats, quads, effects);
        painter = new InterfacePainter(gl, quads, effects, atlas, world);
    }

    public DrawStats Stats { get; } = new();

    /// <summary>The labels of the last picture that had to shrink a long way to fit.</summary>
    public IReadOnlyList<Label> CrampedLabels => painter.CrampedLabels;

    /// <summary>How many meshes and painted pictures the graphics card holds.</summary>
    public int ResourceCount => world.Meshes.Meshes.Count + painter.Sprites.Count + painter.Texts.Count;

    /// <param name="overlay">A tree of rectangles outside the scene, painted last. Its root's space is the screen's pixels.</param>
    public void Draw(Host host, RectNode? overlay = null)
    {
        var (scene, screen) = (host.ActiveScene, host.Screen);
        if (scene != drawnScene)
            ForgetScene();
        drawnScene = scene;
        Stats.Reset();
        host.PrepareToDraw();

        var target = RenderTarget.Fit(ref picture, screen.Width, screen.Height, gl, static (gl, w, h) => RenderTarget.OfTexture(gl, w, h));
        world.Draw(scene, target);

        painter.Begin(screen, scene.Canvas?.PixelsPerUnit ?? screen.Height / Canvas.ReferenceSize.Y);
        foreach (var canvas in world.Visible.Canvases)
            painter.Add(canvas, scene.Camera!);
        if (scene.Canvas is not null)
            painter.Add(scene.Canvas);
        if (overlay is not null)
            painter.Add(overlay);
        target.Bind();
        quads.Flush(Matrix4x4.CreateScale(2f / screen.Width, 2f / screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));

        world.Meshes.Meshes.EndPicture();
        painter.Sprites.EndPicture();
        painter.Texts.EndPicture();
    }

    /// <summary>Copies the last picture into the window with its bottom left at a pixel. Whatever it leaves free is a dark bar.</summary>
    public void Present(int x, int y)
    {
        if (x > 0 || y > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ClearColor(0.09f, 0.06f, 0.18f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        picture?.CopyTo(null, x, y);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void SavePng(string path)
    {
        using var bitmap = picture!.Read(SKAlphaType.Opaque);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private void ForgetScene()
    {
        world.Meshes.Meshes.Clear();
        painter.Sprites.Clear();
        painter.Texts.Clear();
    }
}
