/*
 * Builds the car wash banner's frame, hands its animator and close buttons to the shared banners,
 * and then turns each CardType value into one card whose setter joins the card list.
 */
namespace Zorvid.Content;

/// <summary>The banner of the car wash, with its profit, speed and capacity cards.</summary>
internal static class WashBanner
{
    /// <summary>In the order of <see cref="CardType"/>.</summary>
    private static readonly Goods[] Cards =
    [
        new("PROFIT", "More per car", Icons.Profit, Goods.Mint),
        new("SPEED", "A quicker wash", Icons.Speed, Goods.Lemon),
        new("CAPACITY", "A bigger building", Icons.Capacity, Goods.Aqua),
    ];

    public static void Build(SceneParts parts)
    {
        var frame = BannerFrame.Add(parts, "CAR WASH", Icons.Wash, Shelves.CardHeight);
        (parts.Banners.WashesBanner, parts.Banners.WashesBannerCloseButtons) = (frame.Animator, frame.Close);
        parts.Cards.cards = Array.ConvertAll(Enum.GetValues<CardType>(), type =>
        {
            // The enum's number goes to AddCard and also indexes Cards, so a new CardType value
            // needs an entry there or the lookup throws.
            var (card, level, buy, bar) = frame.Content.AddCard((int)type, Cards[(int)type], staged: type == CardType.Capacity);
            return card.Add(new UIDataSetter { cardType = type, _dataText = level, buyButton = buy, CapacitySlider = bar });
        });
    }
}
