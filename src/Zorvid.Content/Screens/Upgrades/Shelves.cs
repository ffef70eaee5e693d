namespace Zorvid.Content;

/// <summary>The two ways in which a banner lays out its three goods, as cards side by side or as rows, and their buy buttons.</summary>
internal static class Shelves
{
    public const float CardHeight = 470;
    public const float RowsHeight = 3 * RowHeight + 2 * Gap;
    private const float Gap = 15;

    /// <summary>The left edge of a row's texts.</summary>
    public const float RowTextX = 172;
    public const float RowTextWidth = 470;

    private const float CardWidth = (BannerFrame.ContentWidth - 2 * Gap) / 3;
    private const float RowHeight = 168;
    private const float ButtonHeight = 118;
    private const float PriceMargin = 16;

    public static readonly PanelSprite LockedButton = new(Color.Hex(0x2B1F5C), 30) { Border = Theme.Ink, BorderWidth = 4 };

    /// <summary>Lies under a buy button, which turns grey rather than pale when it fades.</summary>
    private static readonly PanelSprite Socket = Theme.Button(Color.Hex(0x9C92C2));

    private static readonly VectorSprite Arrows = new(60, 80,
        Shape.Line("M12 38L30 18L48 38M12 64L30 44L48 64", Theme.Ink, 20),
        Shape.Line("M12 38L30 18L48 38M12 64L30 44L48 64", Color.White, 11));

    /// <param name="staged">Gives it a bar towards the building's next look.</param>
    public static (RectNode Card, Label Level, Button Buy, Slider? Bar) AddCard(this RectNode shelf, int column, Goods goods, bool staged)
    {
        var position = new Vector2((column - 1) * (CardWidth + Gap), -CardHeight / 2);
        var card = shelf.AddPanel(goods.Title, Theme.Card, position, new(CardWidth, CardHeight), Ui.Top);
        var backdrop = card.AddPanel("Backdrop", goods.Backdrop, new(0, -114), new(CardWidth - 24, 204), Ui.Top);
        backdrop.AddImage(goods.Icon, new(0, 22), new(146));
        var plate = backdrop.AddBar(new(0, 26), new(staged ? 270 : 210, 54), Ui.Bottom);
        var level = plate.Rect.AddText("", 34, default, new(190, 46));

        card.AddDarkText(goods.Title, 44, new(0, -252), new(CardWidth - 30, 54), Ui.Top);
        card.AddProse(goods.Effect, 32, new(0, -298), new(CardWidth - 24, 40), Ui.Top);
        var buy = card.AddBuyButton(new(0, 22 + ButtonHeight / 2), CardWidth - 28, Ui.Bottom, priceX: 50);
        return (card, level, buy, staged ? plate : null);
    }

    /// <summary>A row with its icon, title and button; the caller fills the room under the title.</summary>
    public static (RectNode Row, Button Buy) AddRow(this RectNode shelf, int line, Goods goods)
    {
        var position = new Vector2(0, -RowHeight / 2 - line * (RowHeight + Gap));
        var row = shelf.AddPanel(goods.Title, Theme.Card, position, new(BannerFrame.ContentWidth, RowHeight), Ui.Top);
        row.AddPanel("Backdrop", goods.Backdrop, new(82, 4), new(138, 136), Ui.Left).AddImage(goods.Icon, default, new(112));
        row.AddDarkText(goods.Title, 42, RowLine(50), new(RowTextWidth, 52), Ui.Left).Aligned(TextAlign.Left);
        return (row, row.AddBuyButton(new(-188, 4), 340, Ui.Right, priceX: 65.1f));
    }

    /// <summary>The middle of a full line of a row's texts, from the row's left anchor.</summary>
    public static Vector2 RowLine(float y) => new(RowTextX + RowTextWidth / 2, y);

    private static Button AddBuyButton(this RectNode parent, Vector2 position, float width, Vector2 anchor, float priceX)
    {
        var size = new Vector2(width, ButtonHeight);
        var button = parent.AddPanel("Socket", Socket, position, size, anchor).AddButton("Buy", Theme.GreenButton, default, size);
        var face = button.Rect.AddRect("Face", new(0, Theme.LipHeight / 2), size);
        button.Rect.Add(new BuyButtonLook
        {
            buyButtonArrows = face.AddImage(Arrows, new(-width / 2 + 34, 0), new(38, 52)),
            buyButtonDollarIcon = face.AddImage(Icons.Money, new(-width * 0.225f, 0), new(width * 0.18f)),
            _priceText = face.AddText("", 48, new(priceX, 0), new(width - 2 * (priceX + PriceMargin), 70)),
            pricePosition = new(priceX, 0),
            ActiveBuy = Theme.GreenButton,
            InactiveBuy = LockedButton,
        });
        return button;
    }
}
