/*
 * Creates a two-dimensional texture, for colour or for 16-bit depth, with linear sampling and
 * clamped edges. Paint draws with Skia into a bitmap in memory and hands its pixels to the
 * constructor, while render targets pass no pixels and get storage to draw into. The owner has to
 * dispose of the texture to free it on the graphics card.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>A smoothly sampled picture on the graphics card. Colours are premultiplied by their alpha.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL gl;

    public GlTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, nint pixels = 0)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        bool depth = format == InternalFormat.DepthComponent16;
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            depth ? PixelFormat.DepthComponent : PixelFormat.Rgba, depth ? PixelType.UnsignedShort : PixelType.UnsignedByte, (void*)pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling then gives the result of comparing a reference depth with the stored one, as a
        // shadow sampler expects, instead of the depth itself.
        if (depth)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Paints a texture on the processor; its top row is at v = 0.</summary>
    public static GlTexture Paint(GL gl, int width, int height, Action<SKCanvas> paint)
    {
        // A side of zero is raised to one pixel, since a bitmap without pixels has nothing to
        // upload.
        using var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        // The upload copies the pixels before the constructor returns, so the bitmap can be
        // disposed of straight after.
        return new GlTexture(gl, bitmap.Width, bitmap.Height, pixels: bitmap.GetPixels());
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);
}
