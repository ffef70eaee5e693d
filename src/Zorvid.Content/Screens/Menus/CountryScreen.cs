/*
 * Builds the HUD button for the countries and its pop-up, and hands the finished nodes to the
 * CountryBannerManager in parts, which holds them from then on. Build makes the button first,
 * since the NEW! marker hangs on it, then the frame, then calls AddRow once for each world. AddRow
 * leaves the name and the button's caption empty and stores each piece under the world's index, so
 * the manager's arrays need room for World.Count entries.
 */
namespace Zorvid.Content;

/// <summary>The countries button, and the pop-up with a row for each country.</summary>
public static class CountryScreen
{
    /// <summary>
    /// Distance between the centres of neighbouring rows. A row is drawn 20 shorter, so 184 high
    /// with a gap of 20, and the height of the frame follows from the same number.
    /// </summary>
    private const float RowPitch = 204;

    private static readonly Sprite CurrentRow = new PanelSprite(Theme.Sky.Lighter(0.1f), 32)
    {
        FillBottom = Theme.Sky.Darker(0.1f),
        Lip = Theme.Sky.Darker(0.35f),
        LipHeight = 8,
    };

    public static void Build(SceneParts parts)
    {
        var countries = parts.Countries;
        var (button, flag) = Ui.HudButton(parts, parts.HudSlots.Countries, "COUNTRIES", Icons.Flags[0]);
        button.Clicked += countries.InvokeBanner;
        (countries.StationsButton, countries.NewStationsButtonContainer) = (flag, parts.HudSlots.Countries);
        countries.NewEffect = AddNewMarker(button.Rect);

        var frame = Ui.PopUp(parts, PopUpDepth.Countries, "COUNTRIES", new(940, Ui.TitleHeight + World.Count * RowPitch + 46));
        frame.Body.AddImage(Icons.Globe, new(90, -78), new(104), Ui.TopLeft);
        (countries.StationsBanner, countries.stationsSlay, countries.CloseButton) = (frame.Fader, frame.Animator, frame.AddClose());
        for (int world = 0; world < World.Count; world++)
            AddRow(countries, frame.Body, world);

        // The locked flag is appended after the flags, so its index is Icons.Flags.Length.
        countries.StationsButtonSprites = [.. Icons.Flags, Icons.LockedFlag];
        (countries.currentHolder, countries.otherHolder) = (CurrentRow, Theme.Card);
        (countries.currentButtonSprite, countries.activeButtonSprite) = (Theme.DarkWell, Theme.GreenButton);
        countries.lockedButtonSprite = Theme.Button(Theme.Muted);
        (countries.CurrentColor, countries.LockedColor) = (Color.White, Color.Hex(0xC4BCE4));
    }

    private static void AddRow(CountryBannerManager countries, RectNode body, int world)
    {
        // The half step puts row 0 at 102 below the title and row 1 at 306, which leaves 10 free
        // above the first row.
        var row = body.AddImage(Theme.Card, new(0, -Ui.TitleHeight - (world + 0.5f) * RowPitch), new(860, RowPitch - 20), Ui.Top);
        var button = row.Rect.AddButton($"Go to {(Country)world}", Theme.GreenButton, new(-160, 4), new(264, 116), Ui.Right);
        countries.CountryHolders[world] = row;
        countries.FlagImages[world] = row.Rect.AddImage(Icons.Flags[world], new(124, 4), new(192, 128), Ui.Left);
        countries.CountryNameTexts[world] = row.Rect.AddDarkText("", 64, new(400, 4), new(300, 100), Ui.Left).Aligned(TextAlign.Left);
        countries.CountryButtons[world] = button;
        countries.ButtonTexts[world] = button.AddCaption("", 50);
    }

    private static RectNode AddNewMarker(RectNode button)
    {
        var marker = button.AddPanel("New country", Theme.AlertDot, new(0, 22), new(150, 66), Ui.Top).Pulsing(0.1f);
        marker.AddText("NEW!", 40, default, new(124, 56));
        return marker.Hidden();
    }
}
