using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>A label's look and the room it has, all in pixels.</summary>
internal readonly record struct TextStyle(
    string Text, float FontSize, Vector2 Room, TextAlign Align, bool Heavy, bool Wrap, Color Color, Color Outline, float OutlineWidth);

/// <summary>A label painted into a texture, shrunk as far as it takes to fit its room.</summary>
internal sealed class TextArt : IDisposable
{
    private const float LineSpacing = 1.14f;

    /// <summary>The height of a capital as a share of the font size.</summary>
    private const float CapHeight = 0.711f;

    private static readonly SKTypeface HeavyFace = Load("Heavy.ttf");
    private static readonly SKTypeface BoldFace = Load("Bold.ttf");

    public TextArt(GL gl, TextStyle style)
    {
        using var font = new SKFont(style.Heavy ? HeavyFace : BoldFace, style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var (lines, size) = Lay(style, font);
        while (font.Size > 4 && (size.X > style.Room.X || size.Y > style.Room.Y))
        {
            font.Size *= 0.95f;
            (lines, size) = Lay(style, font);
        }
        Shrink = font.Size / style.FontSize;
        Padding = MathF.Ceiling(style.OutlineWidth * 1.6f + font.Size * 0.25f);

        Texture = GlTexture.Paint(gl, (int)(size.X + 2 * Padding + 1), (int)MathF.Round(size.Y + 2 * Padding), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = 2 * style.OutlineWidth * Shrink;
            if (style.OutlineWidth > 0)
            {
                (paint.Color, paint.Style) = (style.Outline.ToSkia(), SKPaintStyle.StrokeAndFill);
                Write(drop: style.OutlineWidth * Shrink * 0.5f);
                Write(drop: 0);
            }
            (paint.Color, paint.Style) = (style.Color.ToSkia(), SKPaintStyle.Fill);
            Write(drop: 0);

            void Write(float drop)
            {
                for (int i = 0; i < lines.Count; i++)
                {
                    float x = Padding + (size.X - font.MeasureText(lines[i])) * Anchor(style.Align);
                    canvas.DrawText(lines[i], x, Padding + drop + font.Size * (CapHeight + i * LineSpacing), SKTextAlign.Left, font, paint);
                }
            }
        });
    }

    public GlTexture Texture { get; }

    /// <summary>The empty pixels on each side of the text.</summary>
    public float Padding { get; }

    /// <summary>The drawn size as a share of the size asked for.</summary>
    public float Shrink { get; }

    /// <summary>Where text of an alignment sits in its room: 0 at the left, 1 at the right.</summary>
    public static float Anchor(TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public void Dispose() => Texture.Dispose();

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(TextArt).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }

    private static (List<string> Lines, Vector2 Size) Lay(TextStyle style, SKFont font)
    {
        var lines = new List<string>();
        foreach (string paragraph in style.Text.Split('\n'))
        {
            string[] words = style.Wrap ? paragraph.Split(' ') : [paragraph];
            lines.Add(words[0]);
            foreach (string word in words[1..])
            {
                if (font.MeasureText($"{lines[^1]} {word}") <= style.Room.X)
                    lines[^1] += " " + word;
                else
                    lines.Add(word);
            }
        }
        return (lines, new Vector2(lines.Max(line => font.MeasureText(line)), font.Size * (CapHeight + (lines.Count - 1) * LineSpacing)));
    }
}
