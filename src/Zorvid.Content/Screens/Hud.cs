/*
 * Lays out the fixed frame and publishes its empty places as SceneParts.HudSlots, which the other
 * screens fill, so Build has to run before them. It also gives UIResizer the root, header, bubbles
 * and buttons, the nodes it adjusts. Slots hang from these parents, so moving a parent carries its
 * slots along.
 */
namespace Zorvid.Content;

/// <summary>The frame of the heads-up display: the money, and the places of everything else around the map.</summary>
public static class Hud
{
    private const float HeaderHeight = 160;

    /// <summary>The middle of the header's row, above the header's lower edge, which a cut-out pushes down.</summary>
    private const float RowY = 76;

    /// <summary>
    /// Neighbouring slots are 208 apart, so this width leaves 20 between them.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(188, 192);

    public static void Build(SceneParts parts)
    {
        var root = parts.HudLayer.AddStretched("Frame");
        var header = root.AddChild(new RectNode("Header")
        {
            AnchorMin = Ui.TopLeft,
            AnchorMax = Ui.TopRight,
            AnchoredPosition = new(0, -HeaderHeight / 2),
            SizeDelta = new(0, HeaderHeight),
        });
        // The bubbles are measured from the screen's corner, but drop with the header's lower edge.
        var corner = header.AddRect("Corner", new(0, HeaderHeight), default, Ui.BottomLeft);
        // The three bubble slots share one position, and BubbleStack spaces out those in use in
        // child order: VIP, build, cars. It collects their buttons on its first frame, so the
        // bubbles must be in their slots by then.
        var bubbles = corner.AddRect("Bubbles", new(88, -355), default).Add(new BubbleStack()).Rect;
        var buttons = root.AddRect("Buttons", new(124, 330), default, Ui.BottomLeft);
        // Gets no position here, only the left group to mirror. Its slots accordingly use x 0 and
        // -208 where the left ones use 0 and 208.
        var mapButtons = root.AddRect("Map buttons", default, default, Ui.BottomRight).Add(new MirroredGroup(buttons)).Rect;
        AddMoney(parts, header);

        // PopUps follows the order of Enum.GetNames, which sorts by value. A depth can therefore
        // serve as an index only while the values of PopUpDepth run from 0 without gaps, and later
        // layers lie over earlier ones.
        parts.HudSlots = new HudSlots
        {
            Level = header.AddRect("Level", new(230, RowY), new(412, 120), Ui.BottomLeft),
            LevelUp = header.AddRect("Level up", new(230, -52), new(380, 116), Ui.BottomLeft),
            Settings = header.AddRect("Settings", new(-80, RowY - 3), new(108, 112), Ui.BottomRight),
            Missions = buttons.AddRect("Missions", new(0, -200), ButtonSize),
            Prestige = buttons.AddRect("Prestige", new(208, -200), ButtonSize),
            Facilities = mapButtons.AddRect("Facilities", new(-208, -200), ButtonSize),
            Countries = mapButtons.AddRect("Countries", new(0, -200), ButtonSize),
            VipBubble = bubbles.AddRect("VIP", default, default),
            BuildBubble = bubbles.AddRect("Build", default, default),
            CarBubble = bubbles.AddRect("Cars", default, default),
            PopUps = Array.ConvertAll(Enum.GetNames<PopUpDepth>(), depth => parts.PopUpLayer.AddStretched($"{depth} layer")),
        };

        var resizer = parts.Resizer;
        (resizer.NewUiParent, resizer.Header, resizer.BubblesGroup, resizer.ButtonsGroup) = (root, header, bubbles, buttons);
    }

    private static void AddMoney(SceneParts parts, RectNode header)
    {
        // Covers 158 to 578 from the right edge, which leaves 24 to the settings slot ending at
        // 134.
        var pill = header.AddPanel("Money", Theme.Pill, new(-368, RowY), new(420, 104), Ui.BottomRight).Shielding(parts);
        pill.AddImage(Icons.Money, new(50, 2), new(116), Ui.Left);
        parts.Money.MoneyText = pill.AddText("0", 64, new(44, 0), new(280, 90));
        parts.Money.Canvas = parts.LabelLayer;
    }
}
