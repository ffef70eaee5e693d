/*
 * Draws a vector picture into an off-screen bitmap and hands the pixels to SDL as a window's icon.
 * The picture is built once and kept, while each call to Apply makes its own bitmap, canvas and
 * surface and releases them before it returns.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvid.Desktop;

/// <summary>The window's icon: a red car under soap bubbles.</summary>
internal static unsafe class WindowIcon
{
    private const int Pixels = 128;

    private static readonly Color Ink = Color.Hex(0x1B1240);
    private static readonly Color Headlight = Color.Hex(0xFFE066);

    private static readonly VectorSprite Picture = new(
        100, 100,
        Shape.Box(0, 0, 100, 100, Color.Hex(0x35B6FF)),
        Shape.Box(19, 74, 16, 17, Ink, 4),
        Shape.Box(65, 74, 16, 17, Ink, 4),
        new Shape("M13 66q0-9 9-11l7-17q2-4 7-4h28q5 0 7 4l7 17q9 2 9 11v11q0 5-5 5h-64q-5 0-5-5z", OverlayStyle.Red, Ink, 3),
        new Shape("M30 54l5-13h30l5 13z", Color.Hex(0xD6F3FF), Ink, 2),
        Shape.Circle(26, 68, 6, Headlight),
        Shape.Circle(74, 68, 6, Headlight),
        Shape.Line("M41 70q9 6 18 0", Ink, 3.5f),
        Shape.Circle(34, 27, 10, Color.White),
        Shape.Circle(50, 22, 13, Color.White),
        Shape.Circle(66, 28, 9, Color.White),
        Shape.Circle(82, 16, 6, Color.White),
        Shape.Circle(16, 18, 4.5f, Color.White))
    { CornerRadius = 22 };

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The picture is square, so its width alone gives the scale for both axes: 128 pixels over
        // 100 units is 1.28.
        canvas.Scale(Pixels / Picture.Size.X);
        SpriteArt.Paint(canvas, Picture);
        // Skia names the channels in byte order and SDL from the highest bits of a 32-bit value,
        // so on a little-endian machine both formats mean R, G, B, A in memory. The surface
        // borrows the bitmap's pixels, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(Pixels, Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
