/*
 * Builds the cheat menu, its panel and its gesture whatever the build, then lets parts.Debug
 * choose between SetDebug and SetRelease on a BuildSelector. Only the readout is left out of a
 * release altogether. Presses on the gesture's area go to PressCounter, the CheatsBehaviour holds
 * the hidden button, and that button opens the panel.
 */
namespace Zorvid.Content;

/// <summary>What only the debug build can reach: the hidden gesture, the cheat panel and the frame-time readout.</summary>
public static class DebugScreens
{
    private const int ReadoutHeightPercent = 3;

    public static void Build(SceneParts parts)
    {
        var menu = parts.Managers.Add(new CheatMenu());
        AddPanel(parts, menu);
        var gesture = AddGesture(parts, menu);
        var selector = new BuildSelector(parts.Assets.LevelData, gesture, gesture.Node);
        if (parts.Debug)
        {
            selector.SetDebug();
            AddReadout(parts);
        }
        else
        {
            selector.SetRelease();
        }
    }

    /// <summary>The hidden area lies in the gap between the buttons at the bottom of the screen.</summary>
    private static CheatsBehaviour AddGesture(SceneParts parts, CheatMenu menu)
    {
        var opener = parts.HudLayer.AddButton("Cheats", Theme.RedButton, new(0, 290), new(240, 100), Ui.Bottom).Captioned("CHEATS", 40);
        opener.Rect.Shielding(parts).Hidden();
        opener.Clicked += menu.OpenCheats;

        // The area has no picture, so nothing shows. It reaches from the screen's lower edge up to
        // 220, and the button begins at 240, so the two do not overlap.
        var area = parts.HudLayer.AddRect("Cheat gesture", new(0, 110), new(180, 220), Ui.Bottom).Shielding(parts);
        var gesture = area.Add(new CheatsBehaviour { cheatButton = opener });
        area.Add(new Button()).Clicked += gesture.PressCounter;
        return gesture;
    }

    private static void AddPanel(SceneParts parts, CheatMenu menu)
    {
        var frame = Ui.PopUp(parts, PopUpDepth.Bonus, "CHEATS", new(760, 680));
        menu.CheatBanners = frame.Fader;
        frame.AddClose().Clicked += menu.CloseCheats;
        AddCheat(0, "Money", "+10M MONEY", Icons.Money, menu.AddMoney);
        AddCheat(1, "Level", "+1 LEVEL", Icons.Star, menu.AddLevel);
        AddCheat(2, "Bonuses", "ALL BONUSES", Icons.Gift, menu.SetBonuses);

        // Rows are 156 apart and 132 high, which leaves gaps of 24. The third row ends 458 below
        // the title; a fourth would end at 614, in a frame only 680 high.
        void AddCheat(int row, string name, string caption, Sprite icon, Action cheat) => frame.Body
            .AddButton(name, Theme.SkyButton, new(0, -Ui.TitleHeight - 80 - row * 156), new(620, 132), Ui.Top)
            .Captioned(caption, 52, icon).Clicked += cheat;
    }

    private static void AddReadout(SceneParts parts)
    {
        // Turns a share of the screen's pixels into canvas units: 2400 pixels give 72, or 36 units
        // at 2 pixels per unit. It is worked out once, when the scene is built.
        float height = parts.Scene.Host.Screen.Height * ReadoutHeightPercent / 100 / parts.Canvas.PixelsPerUnit;
        var readout = parts.TopLayer.AddText("", height, default, new(0, height)).Aligned(TextAlign.Left);
        (readout.Rect.AnchorMin, readout.Rect.AnchorMax, readout.Rect.Pivot) = (Ui.TopLeft, Ui.TopRight, Ui.Top);
        readout.Rect.Add(new FPSDisplay { readout = readout });
    }
}
