namespace Zorvid.Content;

/// <summary>The banner of the truck wash: its build panel, and once it is built its cards and the second-truck section.</summary>
internal static class TruckWashBanner
{
    private const float SectionHeight = 140;

    /// <summary>In the order of <see cref="TruckCardType"/>.</summary>
    private static readonly Goods[] Cards =
    [
        new("PROFIT", "More for every truck", Icons.Profit, Goods.Mint),
        new("FREQUENCY", "More trucks come", Icons.Traffic, Goods.Lemon),
        new("SIZE", "A bigger truck wash", Icons.Size, Goods.Aqua),
    ];

    private static readonly Goods Building = new("BUILD THE TRUCK WASH", "Trucks pay far more than cars. Building is free!", Picture(), Goods.Aqua);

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
        var frame = BannerFrame.Add(parts, "TRUCK WASH", Icons.Truck, Shelves.CardHeight + Shelves.Gap + SectionHeight);
        (parts.Banners.TruckWashBanner, parts.Banners.TruckWashBannerCloseButton) = (frame.Animator, frame.Close);

        var built = frame.Content.AddStretched("Built");
        parts.Cards.TruckCards = Array.ConvertAll(Enum.GetValues<TruckCardType>(), type =>
        {
            var (card, level, buy, bar) = built.AddCard((int)type, Cards[(int)type], staged: type == TruckCardType.Size);
            return card.Add(new TruckUIDataSetter { truckCardType = type, _dataText = level, buyButton = buy, SizeSlider = bar });
        });
        parts.Cards.secondTruck = AddSecondTruck(built, parts.Scene.Container.Resolve<DataHolder>());
        parts.TruckWashOpen.MainButtons = [built];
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
        card.AddPanel("Backdrop", Building.Backdrop, new(0, -164), new(content.Size.X - 24, 304), Ui.Top).AddImage(Building.Icon, default, new(600, 296));
        card.AddDarkText(Building.Title, 52, new(0, -360), new(900, 64), Ui.Top);
        card.AddProse(Building.Effect, 34, new(0, -416), new(920, 46), Ui.Top);

        panel.UnlockWashHolder = card;
        panel.BuildButton = card.AddButton("Build", Theme.GreenButton, new(0, 98), new(440, 132), Ui.Bottom);
        panel.BuildButton.Clicked += panel.BuildWash;
        panel.LevelText = panel.BuildButton.AddCaption("BUILD", 56, Icons.Build);
        (panel.ActiveSprite, panel.InactiveSprite) = (Theme.GreenButton, Shelves.LockedButton);
        (panel.ActiveMat, panel.InactiveMat) = (Markers.ActiveBox, Markers.InactiveBox);

        var hint = card.AddRect("Popularity hint", new(140, 102), new(250, 120), Ui.BottomLeft);
        hint.AddImage(Icons.Popularity, new(0, 26), new(70));
        hint.AddDarkText("POPULARITY", 34, new(0, -34), new(240, 44));
        hint.SetActive(false);
        panel.PopTextObj = hint;
    }

    private static TruckOpenManager AddSecondTruck(RectNode shelf, DataHolder data)
    {
        var row = shelf.AddPanel("Second truck", Theme.Card, new(0, SectionHeight / 2), new(BannerFrame.ContentWidth, SectionHeight), Ui.Bottom);
        var picture = row.AddPanel("Backdrop", Theme.Well, new(161, 4), new(298, 108), Ui.Left);
        var buy = row.AddButton("Unlock", Theme.AmberButton, new(-161, 4), new(294, 108), Ui.Right);
        row.AddProse("A second model", 30, new(0, -22), new(320, 40));
        var section = new TruckOpenManager
        {
            TruckImage = picture.AddImage(null, new(0, 2), new(280, 124)),
            ComingSoonSection = picture.AddImage(Icons.Lock, new(-100, 0), new(64)),
            ComingSoonText = picture.AddDarkText("COMING SOON", 30, new(36, 0), new(200, 40)).Node,
            LegendaryText = row.AddDarkText("", 44, new(0, 26), new(320, 54)),
            Galochka = row.AddImage(Icons.Check, new(-161, 4), new(92), Ui.Right).Node,
            BuyButton = buy,
            PriceText = buy.AddCaption("", 44, Icons.Money),
            ActiveBuy = Theme.AmberButton,
            InactiveBuy = Theme.GreyButton,
            UnlockedTrucks = Array.ConvertAll(SecondTrucks, truck => truck.Picture),
            LockedTrucks = Array.ConvertAll(SecondTrucks, truck => truck.LockedPicture),

            // As dear as the last step in size, which keeps it in proportion in every world.
            Prices = Array.ConvertAll(data.TruckUpgrades, table => table.LvlUpPrices[^2]),
        };
        buy.Clicked += section.UnlockTruck;
        return row.Add(section);
    }
}
