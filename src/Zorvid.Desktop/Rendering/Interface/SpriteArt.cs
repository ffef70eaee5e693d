/*
 * Draws panels and vector shapes onto a Skia canvas that the caller has already scaled from sprite
 * units to pixels. A panel is built from back to front: shadow, lip, face, gloss, border. A vector
 * sprite is clipped to its rounded box, and its shapes are then painted in order, each with its
 * stroke over its fill. InterfacePainter also uses Sink, so that a button's children move as far
 * as its painted face.
 */
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>Paints sprites with vectors, in their own units with y down.</summary>
internal static class SpriteArt
{
    private static readonly Color ShadowColor = new(0.06f, 0.03f, 0.18f, 0.3f);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>How far a pressed panel's face sinks.</summary>
    public static float Sink(PanelSprite panel) => panel.LipHeight * 0.7f;

    public static void Paint(SKCanvas canvas, PanelSprite panel, Vector2 size, bool pressed)
    {
        float radius = MathF.Min(panel.Radius, MathF.Min(size.X, size.Y) / 2);
        float sunk = pressed ? Sink(panel) : 0;
        var whole = new SKRect(0, sunk, size.X, size.Y);
        // The face slides over a lip whose bottom stays put. With height 40 and lip 10, it spans 0
        // to 30 at rest and 7 to 37 when pressed, leaving 3 of the lip.
        var face = new SKRect(0, sunk, size.X, size.Y - panel.LipHeight + sunk);
        using var paint = new SKPaint { IsAntialias = true };
        if (panel.DropShadow > 0)
            Fill(SKRect.Create(0, sunk + panel.DropShadow, whole.Width, whole.Height), radius, ShadowColor);
        if (panel.LipHeight > 0)
            Fill(whole, radius, panel.Lip);

        var colors = new[] { panel.Fill.ToSkia(), (panel.FillBottom ?? panel.Fill).ToSkia() };
        // The shader supplies the colour and the paint only its alpha, hence the white. The shader
        // is disposed of after the fill, so the paint has to let go of it before it draws again.
        using (paint.Shader = SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), colors, SKShaderTileMode.Clamp))
            Fill(face, radius, Color.White);
        paint.Shader = null;

        if (panel.Gloss > 0)
        {
            float inset = panel.BorderWidth + MathF.Min(6, face.Height / 8);
            var sheen = new SKRect(inset, face.Top + inset, size.X - inset, face.MidY);
            Fill(sheen, MathF.Max(radius - inset, 0), Color.White.WithAlpha(panel.Gloss));
        }
        if (panel.BorderWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, panel.BorderWidth);
            float half = panel.BorderWidth / 2;
            // A stroke is centred on its path, so the path moves in by half the width to keep the
            // border inside the panel.
            Fill(SKRect.Inflate(whole, -half, -half), MathF.Max(radius - half, 0), panel.Border);
        }

        void Fill(SKRect rect, float corner, Color color)
        {
            paint.Color = color.ToSkia();
            // Caps the radius at half the shorter side, as the gloss can be much flatter than the
            // panel.
            corner = MathF.Min(corner, MathF.Min(rect.Width, rect.Height) / 2);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }

    public static void Paint(SKCanvas canvas, VectorSprite sprite)
    {
        using var box = new SKRoundRect(SKRect.Create(sprite.Size.X, sprite.Size.Y), sprite.CornerRadius);
        canvas.ClipRoundRect(box, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        foreach (var shape in sprite.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Not path data: {shape.Path}");
            (paint.Color, paint.IsStroke) = (shape.Fill.ToSkia(), false);
            canvas.DrawPath(path, paint);
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (shape.Stroke.ToSkia(), true, shape.StrokeWidth);
            // Skia draws a stroke of width zero as a hairline, so a shape without a stroke has to
            // skip it.
            if (shape.StrokeWidth > 0)
                canvas.DrawPath(path, paint);
        }
    }
}
