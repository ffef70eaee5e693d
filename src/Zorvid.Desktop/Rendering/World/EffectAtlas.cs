/*
 * Paints a single strip of white or pale shapes when it is constructed, and hands out the texture
 * rectangles of its cells. A particle shape's enumeration value is its cell number, so shapes must
 * stay below 8, where the blob and the solid cell follow. As all shapes share one texture,
 * EffectPainter can queue blobs, trails and particles without changing pictures, and the quad's
 * colour does the tinting.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>The white pictures that particles, blob shadows and plain rectangles are tinted from.</summary>
internal sealed class EffectAtlas(GL gl)
{
    private const int Cell = 64;
    private const int Cells = 10;
    private const int BlobCell = 8;
    private const int SolidCell = 9;

    public static Rect Blob => Uv(BlobCell);

    /// <summary>
    /// An empty rectangle in the middle of the solid cell, at (0.95, 0.5): all corners of a quad
    /// read the same spot, so no soft edge gets in.
    /// </summary>
    public static Rect Solid => new(Uv(SolidCell).Centre.X, 0.5f, 0, 0);

    public GlTexture Texture { get; } = GlTexture.Paint(gl, Cell * Cells, Cell, canvas =>
    {
        // Puts the origin in the middle of the first cell, so that shapes are drawn within
        // -32..32; each turn of the loop then moves it one cell on.
        canvas.Translate(Cell / 2, Cell / 2);
        for (int cell = 0; cell < Cells; cell++)
        {
            PaintCell(canvas, cell);
            canvas.Translate(Cell, 0);
        }
    });

    public static Rect Of(ParticleShape shape) => Uv((int)shape);

    /// <summary>
    /// Cell 3, for example, starts at 0.3 and is 0.1 wide. Without the cast the division would be
    /// in integers and give 0.
    /// </summary>
    private static Rect Uv(int cell) => new((float)cell / Cells, 0, 1f / Cells, 1);

    private static void PaintCell(SKCanvas canvas, int cell)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The blur has to fade out before the cell's edge, or it would spill into the neighbour:
        // the puff leaves 12 pixels for it, the blob at least 8.
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell == BlobCell ? 3.5f : 5);
        switch (cell)
        {
            case (int)ParticleShape.Puff:
                paint.MaskFilter = soft;
                canvas.DrawCircle(0, 0, 20, paint);
                break;
            case (int)ParticleShape.Disc:
                canvas.DrawCircle(0, 0, 29, paint);
                break;
            case (int)ParticleShape.Bubble:
                canvas.DrawCircle(-9, 10, 6, paint);
                paint.Color = SKColors.White.WithAlpha(60);
                canvas.DrawCircle(0, 0, 27, paint);
                goto case (int)ParticleShape.Ring;
            // Sets the colour again because a bubble arrives here with its faint filling colour.
            case (int)ParticleShape.Ring:
                (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.White, true, 6);
                canvas.DrawCircle(0, 0, 26, paint);
                break;
            case (int)ParticleShape.Sparkle:
                using (var star = SKPath.ParseSvgPathData("M0-30Q4-4 30 0Q4 4 0 30Q-4 4-30 0Q-4-4 0-30z"))
                    canvas.DrawPath(star, paint);
                break;
            case (int)ParticleShape.Note:
                paint.Color = new SKColor(150, 170, 150);
                canvas.DrawRoundRect(-30, -16, 60, 32, 3, 3, paint);
                paint.Color = SKColors.White;
                canvas.DrawRect(-25, -11, 50, 22, paint);
                paint.Color = new SKColor(150, 170, 150);
                canvas.DrawCircle(0, 0, 8, paint);
                break;
            case (int)ParticleShape.Streak:
                canvas.DrawOval(0, 0, 30, 24, paint);
                break;
            case BlobCell:
                paint.MaskFilter = soft;
                canvas.DrawRoundRect(-23, -24, 46, 48, 10, 8, paint);
                break;
            // The solid cell, and any cell without a case of its own, becomes a plain square.
            default:
                canvas.DrawRect(-26, -26, 52, 52, paint);
                break;
        }
    }
}
