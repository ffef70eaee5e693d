/*
 * Lays out the dealership's scrolling list and fills the CarDeal arrays of the CarShopBanner,
 * which takes over the finished nodes. Build makes the frame and the fleet counter, then
 * AddSection places the classic, rare and epic cards and AddLegend the legendary one. The upper
 * sections are measured from the top of the list and the rest from its bottom, so the list can
 * lose one row in the middle without anything being placed again. The heights must keep adding up
 * to CarShopBanner.FullHeight for that to work.
 */
namespace Zorvid.Content;

/// <summary>
/// The dealership panel with its hint bubble: rows of three cards for each kind of car, and the legendary car below them.
/// </summary>
internal static class DealershipScreen
{
    private const int CardsPerRow = 3;
    private const float Width = 944;
    /// <summary>
    /// Derived from the two list heights, so that the short list is lower by exactly one row of
    /// cards.
    /// </summary>
    private const float RowHeight = CarShopBanner.FullHeight - CarShopBanner.ShortHeight;
    private const float HeadingHeight = 76;
    /// <summary>
    /// What is left of the full height after five rows (two classic, two rare, one epic) and four
    /// headings. Adding a row or a section means changing these counts and the offsets passed to
    /// AddSection.
    /// </summary>
    private const float LegendHeight = CarShopBanner.FullHeight - 5 * RowHeight - 4 * HeadingHeight;

    private static readonly Kind Classic = new("CLASSIC", "Raise your popularity", Theme.Sky);
    private static readonly Kind Rare = new("RARE", "Buy them or watch videos", Theme.Green);
    private static readonly Kind Epic = new("EPIC", "Research takes time", Color.Hex(0xD36BFF));
    private static readonly Kind Legendary = new("LEGENDARY", "One in each country", Theme.Amber);

    public static void Build(SceneParts parts)
    {
        var shop = parts.CarShop;
        (shop.CarBubble, shop.CarBubbleButton) = Ui.HintBubble(parts, parts.HudSlots.CarBubble, Icons.Key);
        shop.CountryCarAssets = [.. parts.Assets.CarLists];
        shop.FlagSprites = [.. Icons.Flags];

        var frame = Ui.PopUp(parts, PopUpDepth.Dealership, "CAR DEALERSHIP", new(1020, 1700));
        (shop.Fader, shop.body, shop.closeButton) = (frame.Fader, frame.Animator, frame.AddClose());
        shop.FlagImage = frame.Body.AddImage(null, new(96, -76), new(108, 72), Ui.TopLeft);
        var counter = frame.Body.AddPanel("Counter", Theme.DarkWell, new(0, -186), new(Width, 84), Ui.Top);
        counter.AddImage(Icons.Car, new(64, 0), new(76), Ui.Left);
        counter.AddText("YOUR FLEET, WITH A FREE TRUCK", 38, new(-50, 0), new(600, 60)).Aligned(TextAlign.Left);
        shop.CarsAmountText = counter.AddText("", 48, new(-130, 0), new(200, 64), Ui.Right)
            .Aligned(TextAlign.Right).Tinted(Theme.Amber);

        // What follows the second rare row hangs from the bottom, and so closes up when a world has no such row.
        var list = shop.content = frame.Body.AddScrollList(new(0, -97), new(Width + 16, 1426), CarShopBanner.FullHeight).Content;
        AddSection(list, Classic, shop.ClassicCarsBases, 0, Ui.Top);
        // Starts below the classic heading and its two rows. The last row is kept so that the shop
        // can hide it when it shortens the list.
        shop.SecondRowRare = AddSection(list, Rare, shop.RareCarBases, -HeadingHeight - 2 * RowHeight, Ui.Top);
        // Counted upwards from the bottom: the legendary card and its heading, then one epic row
        // and the epic heading. In the full list this point meets the end of the second rare row.
        AddSection(list, Epic, shop.EpicCarBases, LegendHeight + 2 * HeadingHeight + RowHeight, Ui.Bottom);
        AddLegend(list, shop);
    }

    /// <summary>Returns the section's last row.</summary>
    private static RectNode AddSection(RectNode list, Kind kind, CarDeal[] cards, float top, Vector2 anchor)
    {
        AddHeading(list, kind, top, anchor);
        // The array must hold at least one slot, because the row is first created at slot 0 and is
        // returned at the end.
        RectNode row = null!;
        for (int slot = 0; slot < cards.Length; slot++)
        {
            // Slot 4, for example, gives row 1 and column 1: its row is centred one and a half
            // RowHeights below the heading, and the card stands in the middle.
            var (index, column) = Math.DivRem(slot, CardsPerRow);
            float middle = top - HeadingHeight - (index + 0.5f) * RowHeight;
            if (column == 0)
                row = list.AddRect($"{kind.Name} {index}", new(0, middle), new(Width, RowHeight), anchor);
            // Columns 0, 1 and 2 land at -320, 0 and 320, which puts the outer cards flush with
            // the row's edges and leaves 16 between cards.
            cards[slot] = CarCard.Add(row, new((column - 1) * (Width - CarCard.Size.X) / 2, 0), kind.Well);
        }
        return row;
    }

    private static void AddHeading(RectNode list, Kind kind, float top, Vector2 anchor)
    {
        var heading = list.AddRect("Heading", new(0, top - HeadingHeight / 2 - 4), new(Width - 24, HeadingHeight), anchor);
        heading.AddText(kind.Name, 48, default, heading.Size).Aligned(TextAlign.Left).Tinted(kind.Color.Lighter(0.25f));
        heading.AddProse(kind.Hint, 32, new(0, -4), heading.Size).Aligned(TextAlign.Right).Tinted(Theme.Lilac);
    }

    private static void AddLegend(RectNode list, CarShopBanner shop)
    {
        AddHeading(list, Legendary, LegendHeight + HeadingHeight, Ui.Bottom);
        var card = list.AddPanel("Legend", Theme.Card, new(0, LegendHeight / 2), new(Width, LegendHeight - 16), Ui.Bottom);
        // Shares the card with the Active section below. Both are built visible, and the shop
        // keeps a reference to each so that it can show one of them.
        shop.ComingSoonSection = card.AddDarkText("COMING SOON", 64, default, new(800, 100)).Tinted(Theme.Muted).Node;

        var section = card.AddStretched("Active");
        var well = section.AddPanel("Well", Legendary.Well, new(232, 4), new(440, card.Size.Y - 32), Ui.Left);
        well.AddRays(default, well.Size.Y, Color.White);
        shop.ActiveLegendarySection = section;
        shop.LegendaryCarImage = well.AddImage(null, default, well.Size - new Vector2(30));
        const string requirements = "Meet the first three challenges of this country in MISSIONS to win it.";
        // Stands in the same place as the unlocked mark, which takes over once the car is won.
        shop.Requirements_Text = section.AddProse(requirements, 38, new(226, 4), new(420, 240)).Node;
        shop.LegendaryGalochka = CarCard.AddUnlockedMark(section, new(226, 4));
        ((RectNode)shop.LegendaryGalochka).Scale = 1.35f;
    }

    /// <summary>
    /// The name and hint make the heading, and the colour tints both the heading and the wells of
    /// the cards.
    /// </summary>
    private sealed record Kind(string Name, string Hint, Color Color)
    {
        /// <summary>
        /// Made once for each kind, so the cards of a section share one sprite. A copy made by a
        /// with expression would keep the old well even if its colour were changed.
        /// </summary>
        public PanelSprite Well { get; } = new(Color.Lighter(0.8f), 24) { FillBottom = Color.Lighter(0.42f) };
    }
}
