/*
 * Makes a self-contained confetti node from a template: Build creates the pieces once, and a
 * Motion then places them through Pose on each update. A pose depends on nothing but the piece's
 * index and the time, so no speed or position is carried between frames.
 */
namespace Zorvid.Content;

/// <summary>Two bursts of paper from the sides of the screen, which flutter down and remove themselves.</summary>
internal static class ScreenConfetti
{
    private const int Pieces = 70;
    private const int Seconds = 4;

    /// <summary>How quickly the air takes a piece's speed, per second.</summary>
    private const float Drag = 3.2f;

    /// <summary>
    /// Sides follow the parity of the index, so with six colours the left burst uses entries 0, 2
    /// and 4 and the right one 1, 3 and 5.
    /// </summary>
    private static readonly Color[] Colors =
        [.. new uint[] { 0xFF5252, 0xFFC933, 0x4CD04A, 0x35B6FF, 0xFF7AD9, 0xFFFFFF }.Select(rgb => Color.Hex(rgb))];

    public static Template<Component> Template { get; } = new(Build);

    private static Component Build()
    {
        var root = new RectNode("Confetti");
        var pieces = new RectNode[Pieces];
        for (int i = 0; i < Pieces; i++)
        {
            pieces[i] = root.AddRect("Piece", default, new Vector2(20 + 14 * Maths.Noise(i, 0), 38));
            pieces[i].Add(new Image { Color = Colors[i % Colors.Length] });
        }
        root.Add(new Motion(time =>
        {
            // Fully opaque until 2 seconds, half faded at 2.5 and gone at 3, a second before the
            // destroyer's time is up.
            root.Opacity = Maths.Clamp01(Seconds - 1 - time);
            for (int i = 0; i < Pieces; i++)
                Pose(pieces[i], i, time);
        }));
        return root.Add(new destroyer { time = Seconds });
    }

    private static void Pose(RectNode piece, int index, float time)
    {
        // Each trait has its own draw number so that traits vary independently; 0 is already used
        // for the width.
        float Chance(int draw) => Maths.Noise(index, draw);

        float side = index % 2 == 0 ? -1 : 1;
        var reach = new Vector2(-side * (60 + 700 * Chance(1)), 300 + 1000 * Chance(2));
        var drift = new Vector2(30 * MathF.Sin(time * 4 + index), -time * (240 + 200 * Chance(3)));
        // The burst slows as it nears its reach, with about 96% covered after one second, while
        // the fall in drift goes on steadily and takes over.
        piece.AnchoredPosition = new Vector2(side * 600, -200) + reach * (1 - MathF.Exp(-Drag * time)) + drift;
        piece.Angle = index * 47 + time * 400 * (Chance(4) - 0.5f);
        piece.LocalScale = new Vector3(1, 0.6f + 0.4f * MathF.Cos(time * (7 + 6 * Chance(5))), 1);
    }
}
