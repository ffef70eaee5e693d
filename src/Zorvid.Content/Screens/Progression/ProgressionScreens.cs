namespace Zorvid.Content;

/// <summary>The screens of the player's progress: level, offline earnings, rating, missions, prestige and the dealership.</summary>
public static class ProgressionScreens
{
    /// <summary>The colour of rays on a violet panel.</summary>
    internal static readonly Color Glory = Color.Hex(0xB79BFF, 0.55f);

    public static void Build(SceneParts parts)
    {
        LevelScreens.Build(parts);
        RatingScreen.Build(parts);
        MissionsScreen.Build(parts);
        PrestigeScreen.Build(parts);
        DealershipScreen.Build(parts);
    }

    internal static CarData LegendOf(CarUnlockSettings list) => list.cars.Single(car => car.type == CarData.UnlockType.legend);

    /// <summary>Beams that turn slowly behind a prize.</summary>
    internal static RectNode AddRays(this RectNode parent, Vector2 position, float size, Color color, Vector2? anchor = null)
    {
        var rays = parent.AddImage(Illustrations.Rays, position, new(size), anchor);
        rays.Color = color;
        rays.Node.Add(new Motion(time => rays.Rect.Angle = -time * 18));
        return rays.Rect;
    }

    /// <summary>
    /// The amber button across a pop-up that trades a video for more. Its caption fades with it while no video is ready.
    /// </summary>
    internal static (Button Button, Label Caption) AddVideoOffer(this RectNode body, string text, float height)
    {
        var button = body.AddButton("Video", Theme.AmberButton, new(0, height), new(660, 160), Ui.Bottom);
        var caption = button.AddCaption(text, 66, Icons.Video);
        button.FadeWhole();
        return (button, caption);
    }

    /// <summary>Lets what is on a button fade, a little less, when the rules fade its face.</summary>
    internal static void FadeWhole(this Button button) => button.Node.Add(new Motion(_ =>
    {
        for (int i = 0; i < button.Node.Children.Count; i++)
            ((RectNode)button.Node.Children[i]).Opacity = MathF.Sqrt(button.Image.Color.A);
    }));

    /// <summary>Keeps a label, while it is drawn, on a text made from a number.</summary>
    internal static void Follow(this Label label, Func<int> number, Func<int, string> text)
    {
        int? shown = null;
        label.Node.Add(new Motion(_ =>
        {
            if (shown != number())
                label.Text = text((shown = number()).Value);
        }));
    }
}
