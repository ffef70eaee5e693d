/*
 * Builds the VIP offer of one world and wires it into that world's MonsterWash. Build makes the
 * pop-up panel first and then the hint bubble, which gets a HUD slot of its own. The controls end
 * up in fields of the wash, while some texts and an icon also join lists in parts.Banners.
 */
namespace Zorvid.Content;

/// <summary>The offer panel and the hint bubble of one world's VIP platform.</summary>
public static class VipOffer
{
    private static readonly PanelSprite Stage = new(Color.Hex(0x9B6BFF), 28) { FillBottom = Color.Hex(0x5B34B8) };
    private static readonly VectorSprite Spotlight = new(760, 430,
        new Shape("M300 0h160l220 360H80z", Color.White.WithAlpha(0.16f)),
        new Shape("M80 360a300 52 0 1 0 600 0a300 52 0 1 0-600 0z", Palette.Gold),
        new Shape("M100 354a280 42 0 1 0 560 0a280 42 0 1 0-560 0z", Color.Hex(0xD62B4B)));

    public static void Build(SceneParts parts, MonsterWash wash)
    {
        BuildPanel(parts, wash);

        // The platforms of all worlds share one place on the screen.
        var slot = parts.HudSlots.VipBubble.AddStretched("World");
        (wash.MonsterBubble, wash.MonsterBubbleButton) = Ui.HintBubble(parts, slot, VipVehicles.TruckPicture);
        // Each call adds another slot in the same place, so the wash's own node gets a component
        // that holds its slot.
        wash.Node.Add(new ShownInWorld(slot));
    }

    private static void BuildPanel(SceneParts parts, MonsterWash wash)
    {
        var frame = Ui.PopUp(parts, PopUpDepth.Vip, "VIP CLIENT", new(900, 1260));
        // 385 is half the card's height of 770, so its top edge meets the lower edge of the title.
        // The stage follows the same sum: 241 less half of 430 leaves 26 units above it.
        var card = frame.Body.AddPanel("Card", Theme.Card, new(0, -Ui.TitleHeight - 385), new(812, 770), Ui.Top);
        var stage = card.AddPanel("Stage", Stage, new(0, -241), Spotlight.Size, Ui.Top);
        stage.AddImage(Spotlight, default, Spotlight.Size);
        stage.AddParticles("Twinkle", Effects.Sparkles with { Area = new(640, 320, 0), StartSize = 70, EndSize = 10 }, playOnEnable: true);

        var text = card.AddDarkText("WATCH A VIDEO AND MAKE VIP PROFITS !", 46, new(0, 232), new(620, 120), Ui.Bottom);
        text.Wrap = true;
        parts.Banners.VipTexts.Add(text);
        var reward = card.AddPanel("Reward", Theme.Well, new(0, 96), new(560, 128), Ui.Bottom);
        reward.AddImage(Icons.Money, new(84, 0), new(108), Ui.Left);

        wash.VipBanner = frame.Fader;
        wash.vipSlay = frame.Animator;
        wash.ClientImage = stage.AddImage(null, new(0, -2), new(560, 370));
        wash.TruckSprite = VipVehicles.TruckPicture;
        wash.LamboSprite = VipVehicles.SportsCarPicture;
        wash.ProfitText = reward.AddText("", 84, new(58, 0), new(390, 110)).Tinted(Theme.Amber);
        wash.WatchButton = frame.Body.AddButton("Watch", Theme.AmberButton, new(0, 236), new(600, 156), Ui.Bottom);
        parts.Banners.WithAdsTexts.Add(wash.WatchButton.AddCaption("WATCH", 66, Icons.Video).Node);
        // This takes the button's first child by position, so adding anything to the button before
        // the caption's icon would register the wrong node.
        parts.Banners.AdIcons.Add(wash.WatchButton.Node.Children[0]);
        wash.NoButton = frame.Body.AddButton("No", Theme.VioletButton, new(0, 92), new(400, 100), Ui.Bottom).Captioned("NO THANKS", 40);
        wash.CloseButton = frame.AddClose();
    }
}
