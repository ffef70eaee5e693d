/*
 * Builds one banner with two faces that share the same room: a panel offering the building, and a
 * "Built" node with the upgrade cards and the second-truck tab. Build creates both and passes them
 * to TruckWashOpen as UnlockWashHolder and MainButtons, so that each face can be shown or hidden
 * as a whole. The cards go to parts.Cards, and so does the section made by AddSecondTruck. The
 * buttons for building and for the second truck are wired here, while the cards' buy buttons are
 * just handed over.
 */
namespace Zorvid.Content;

/// <summary>The banner of the truck wash: its build panel, and once it is built its cards and the second-truck section.</summary>
internal static class TruckWashBanner
{
    private static readonly Vector2 SectionSize = new(624, 134);
    private static readonly PanelSprite Tab = new(Theme.Panel.Fill, 36) { Border = Theme.Ink, BorderWidth = 6 };

    /// <summary>In the order of <see cref="TruckCardType"/>.</summary>
    private static readonly Goods[] Cards =
    [
        new("PROFIT", "More per truck", Icons.Profit, Goods.Mint),
        new("FREQUENCY", "More trucks come", Icons.Traffic, Goods.Lemon),
        new("SIZE", "A bigger building", Icons.Size, Goods.Aqua),
    ];

    private static readonly Goods Building = new("BUILD IT FREE!", "Big trucks bring in big money.", Picture(), Goods.Aqua);

    /// <summary>Indexed by world.</summary>
    private static readonly CarModel[] SecondTrucks =
    [
        new(Outlines.Tanker, Palette.Red),
        new(Outlines.CementMixer, Palette.Orange),
        new(Outlines.LogTruck, Palette.Blue),
        new(Outlines.Tanker, Palette.Teal),
    ];

    public static void Build(SceneParts parts)
    {
        var frame = BannerFrame.Add(parts, "TRUCK WASH", Icons.Truck, Shelves.CardHeight);
        (parts.Banners.TruckWashBanner, parts.Banners.TruckWashBannerCloseButtons) = (frame.Animator, frame.Close);

        var built = frame.Content.AddStretched("Built");
        // The enum's number picks both the goods and the column, so the values must run 0, 1, 2 in
        // the order of Cards. Columns are 345 apart: column 0 is centred at -345, 1 at 0 and 2 at
        // 345.
        parts.Cards.TruckCards = Array.ConvertAll(Enum.GetValues<TruckCardType>(), type =>
        {
            var (card, level, buy, bar) = built.AddCard((int)type, Cards[(int)type], staged: type == TruckCardType.Size);
            // AddCard returns a bar for a staged card alone, so SizeSlider is null on the profit
            // and frequency cards.
            return card.Add(new TruckUIDataSetter { truckCardType = type, _dataText = level, buyButton = buy, SizeSlider = bar });
        });
        parts.Cards.secondTruck = AddSecondTruck(parts, built);
        parts.TruckWashOpen.MainButtons = [built];
        // Added after the built face, and as large as the content, so it covers the cards while it
        // is active.
        AddBuildPanel(frame.Content, parts.TruckWashOpen);
    }

    private static ModelSprite Picture() => new(() =>
    {
        var model = new Node("Truck wash");
        model.AddModel("Building", TruckWashModels.Stages[0]);
        return model;
    })
    { ViewAngles = new(28, 135, 0) };

    private static void AddBuildPanel(RectNode content, TruckWashOpen panel)
    {
        var card = content.AddPanel("Build", Theme.Card, default, content.Size);
        // The picture spans 12 to 552 from the left and the terms 576 to 1000 of the 1020 wide
        // content, so widening one means narrowing the other.
        var backdrop = card.AddPanel("Backdrop", Building.Backdrop, new(282, 4), new(540, content.Size.Y - 32), Ui.Left);
        backdrop.AddImage(Building.Icon, default, new(530, 420));
        var side = card.AddRect("Terms", new(-232, 0), new(424, content.Size.Y), Ui.Right);
        side.AddDarkText(Building.Title, 54, new(0, -70), new(424, 70), Ui.Top);
        side.AddProse(Building.Effect, 36, new(0, -170), new(410, 110), Ui.Top);

        panel.UnlockWashHolder = card;
        panel.BuildButton = side.AddButton("Build", Theme.GreenButton, new(0, 96), new(416, 136), Ui.Bottom);
        panel.BuildButton.Clicked += panel.BuildWash;
        // The caption doubles as the panel's LevelText, so "BUILD" is just what it says until the
        // panel writes something else.
        panel.LevelText = panel.BuildButton.AddCaption("BUILD", 56, Icons.Build);
        (panel.ActiveSprite, panel.InactiveSprite) = (Theme.GreenButton, Shelves.LockedButton);
        (panel.ActiveMat, panel.InactiveMat) = (Markers.ActiveBox, Markers.InactiveBox);

        // Sits just above the button, whose top is at 96 + 68 = 164, while the hint begins at 200
        // - 30 = 170. It starts hidden, and the panel reaches it through PopTextObj.
        var hint = side.AddRect("Popularity hint", new(0, 200), new(424, 60), Ui.Bottom);
        hint.AddImage(Icons.Popularity, new(-176, 0), new(56));
        hint.AddDarkText("NEEDS POPULARITY", 36, new(32, 0), new(340, 48));
        hint.SetActive(false);
        panel.PopTextObj = hint;
    }

    /// <summary>
    /// Each price table needs at least two entries, as ^2 takes the last but one: from 10, 20, 30
    /// it picks 20. A shorter table makes the build throw.
    /// </summary>
    private static TruckOpenManager AddSecondTruck(SceneParts parts, RectNode shelf)
    {
        // A tab on the banner's upper edge, so that the banner hides no more of the map than the others do.
        var tabAt = new Vector2(-SectionSize.X / 2, BannerFrame.HeaderHeight + SectionSize.Y / 2 - 6);
        // The height works out at 136 + 67 - 6 = 197 above the content, which puts the tab's lower
        // edge 6 below the banner's top, so its border overlaps the panel. Its right edge is flush
        // with the content's.
        var tab = shelf.AddPanel("Second truck", Tab, tabAt, SectionSize, Ui.TopRight).Shielding(parts);
        var picture = tab.AddPanel("Backdrop", Theme.Well, new(100, 0), new(168, 102), Ui.Left);
        var buy = tab.AddButton("Unlock", Theme.AmberButton, new(-134, 0), new(236, 102), Ui.Right);
        var section = new TruckOpenManager
        {
            TruckImage = picture.AddImage(null, default, new(160, 100)),
            ComingSoonSection = picture.AddImage(Icons.Lock, new(0, 14), new(56)),
            ComingSoonText = picture.AddDarkText("COMING SOON", 22, new(0, -32), new(160, 30)).Node,
            LegendaryText = tab.AddText("", 40, new(278, 0), new(170, 54), Ui.Left),
            Galochka = tab.AddImage(Icons.Check, new(-134, 0), new(92), Ui.Right).Node,
            BuyButton = buy,
            PriceText = buy.AddCaption("", 40, Icons.Money),
            ActiveBuy = Theme.AmberButton,
            InactiveBuy = Theme.GreyButton,
            UnlockedTrucks = Array.ConvertAll(SecondTrucks, truck => truck.Picture),
            LockedTrucks = Array.ConvertAll(SecondTrucks, truck => truck.LockedPicture),

            // As dear as the last step in size, which keeps it in proportion in every world.
            Prices = Array.ConvertAll(parts.Scene.Container.Resolve<DataHolder>().TruckUpgrades, table => table.LvlUpPrices[^2]),
        };
        buy.Clicked += section.UnlockTruck;
        return tab.Add(section);
    }
}
