/*
 * Builds a banner of three rows and hands its animator, close buttons, buy buttons and level texts
 * to the banner manager. A row's place in Rows is also its index in BuyButtons and ProfitTexts, so
 * reordering the rows changes which upgrade each button and text stands for.
 */
namespace Zorvid.Content;

/// <summary>The banner of the road box and the gate box: line capacity, traffic frequency and popularity.</summary>
internal static class DrivewayBanner
{
    private const float PlateWidth = 200;

    private static readonly Goods[] Rows =
    [
        new("LINE CAPACITY", "More cars can wait their turn", Icons.Queue, Goods.Aqua),
        new("TRAFFIC FREQUENCY", "Cars come more often", Icons.Traffic, Goods.Lemon),
        new("POPULARITY", "New models that pay more", Icons.Popularity, Goods.Rose),
    ];

    public static void Build(SceneParts parts)
    {
        var banners = parts.Banners;
        var frame = BannerFrame.Add(parts, "DRIVEWAY", Icons.Car, Shelves.RowsHeight);
        (banners.boxBannerSlay, banners.CloseButtons) = (frame.Animator, frame.Close);
        // The rows added below hang under this node, so they stay hidden with it until it is
        // activated.
        frame.Animator.Node.SetActive(false);
        foreach (var (line, goods) in Rows.Index())
        {
            (var row, banners.BuyButtons[line]) = frame.Content.AddRow(line, goods);
            row.AddProse(goods.Effect, 32, Shelves.RowLine(8), new(Shelves.RowTextWidth, 42), Ui.Left).Aligned(TextAlign.Left);
            // Half the plate's width is added because panels are placed by their middle: 172 + 100
            // = 272 puts its left edge at 172, in line with the texts.
            var plate = row.AddPanel("Level", Theme.Track, new(Shelves.RowTextX + PlateWidth / 2, -40), new(PlateWidth, 46), Ui.Left);
            banners.ProfitTexts[line] = plate.AddText("", 32, default, new(PlateWidth - 24, 42));
        }
    }
}
