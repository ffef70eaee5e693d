/*
 * Wraps an OpenGL framebuffer with its attachments and frees them together. Multisampled makes
 * colour and depth renderbuffers that can be drawn into but not sampled, and OfTexture makes a
 * single texture that can be sampled later. CopyTo resolves the first kind into the second, or
 * puts a picture in the window, and Read brings colour back to memory. Most methods change the
 * framebuffer binding and do not restore it, so code that draws afterwards has to bind its own
 * target.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>Something to draw into: either a texture, or multisampled colour and depth that are resolved into one.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    /// <summary>
    /// Binds at once, because the factories attach their buffers or texture to whichever
    /// framebuffer is bound.
    /// </summary>
    private RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height, handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Null for a multisampled target, whose contents are reached through CopyTo.
    /// </summary>
    public GlTexture? Texture { get; private set; }

    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, width, height);
        target.AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        target.AddBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return target;
    }

    public static RenderTarget OfTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        var target = new RenderTarget(gl, width, height) { Texture = new GlTexture(gl, width, height, format) };
        bool depth = format == InternalFormat.DepthComponent16;
        var attachment = depth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, target.Texture.Handle, 0);
        if (depth)
        {
            // There is no colour attachment, so colour output and reading are turned off;
            // otherwise the framebuffer could count as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        return target;
    }

    /// <summary>Keeps a target that has the size, and replaces one that has not.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, GL gl, Func<GL, int, int, RenderTarget> create)
    {
        // A replaced target is disposed of along with its picture, so references to it or its
        // texture must not be kept across calls.
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = create(gl, width, height);
        }
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // The viewport is not part of a framebuffer's state, so it has to follow each change of
        // target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        Bind();
        // A clear obeys the depth mask, and QuadBatch.Flush leaves it off; without this line the
        // old depth would survive.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the picture, unscaled, into another target; null is the window.</summary>
    public void CopyTo(RenderTarget? other, int x = 0, int y = 0, bool withDepth = false)
    {
        var contents = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?.handle ?? 0);
        // Both rectangles have the same size, which OpenGL demands when it resolves samples, and
        // depth can only be copied with the nearest filter.
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, contents, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads the picture back, top row first.</summary>
    public SKBitmap Read(SKAlphaType alpha)
    {
        // The caller owns the bitmap. The target has to be a colour texture, since OpenGL does not
        // read pixels from a multisampled framebuffer.
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, alpha);
        byte[] rows = new byte[bitmap.ByteCount];
        Bind();
        fixed (byte* first = rows)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        var pixels = new Span<byte>((void*)bitmap.GetPixels(), rows.Length);
        // OpenGL returns the bottom row first. At a height of 3, rows 0, 1 and 2 go to 2, 1 and 0.
        for (int y = 0; y < Height; y++)
            rows.AsSpan(y * bitmap.RowBytes, bitmap.RowBytes).CopyTo(pixels[((Height - 1 - y) * bitmap.RowBytes)..]);
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
