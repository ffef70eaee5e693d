/*
 * Shows the second truck of the world on screen and records its unlocking in the save. On the
 * first frame CheckTruckEnabled chooses between the truck and the coming-soon look, then
 * CheckUnlockedCurMap draws the current world and ends in CheckBuyableTruck. While the component
 * is enabled, CheckBuyableTruck also runs on the money counter's updateBuyButton event, so the
 * button follows the balance. Construct has to run before the component is enabled, because
 * OnEnable already uses the money counter.
 */
namespace Zorvid.Game;

/// <summary>
/// The section that offers each world's second truck. Having its price is enough: nothing is charged, and the mark in the
/// save has no effect on the traffic.
/// </summary>
public sealed class TruckOpenManager : Component
{
    public Image ComingSoonSection = null!;
    public Node ComingSoonText = null!;
    public Label LegendaryText = null!;

    /// <summary>The check mark.</summary>
    public Node Galochka = null!;
    public Button BuyButton = null!;
    public Image TruckImage = null!;
    public Label PriceText = null!;
    public Sprite ActiveBuy = null!, InactiveBuy = null!;

    // Indexed by world.
    public Sprite[] UnlockedTrucks = [], LockedTrucks = [];
    public float[] Prices = [];

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private MoneyCounter money = null!;

    private int World => settings.curField;

    public void Construct(PlayerGlobalSettings _settings, DataHolder _data, MoneyCounter _money) =>
        (settings, data, money) = (_settings, _data, _money);

    public void CheckTruckEnabled()
    {
        bool trucks = data.Config.Zezoroz_2nd();
        TruckImage.Node.SetActive(trucks);
        ComingSoonText.SetActive(!trucks);
        // Only the alpha changes, so the section's node stays active for its children while its
        // own image is invisible.
        ComingSoonSection.Color = Color.White.WithAlpha(trucks ? 0 : 1);
        LegendaryText.Text = trucks ? "TRUCKS" : "LEGENDARY CARS";
    }

    public void CheckUnlockedCurMap()
    {
        bool unlocked = settings.IsTruck2Active(World);
        Galochka.SetActive(unlocked);
        BuyButton.Node.SetActive(!unlocked);
        TruckImage.Sprite = (unlocked ? UnlockedTrucks : LockedTrucks)[World];
        PriceText.Text = money.NumShortener(Prices[World]);
        CheckBuyableTruck();
    }

    public void CheckBuyableTruck()
    {
        // An unlocked world has its button hidden by CheckUnlockedCurMap, so there is no state to
        // refresh.
        if (settings.IsTruck2Active(World) || !data.Config.Zezoroz_2nd())
            return;
        BuyButton.Interactable = settings.money >= Prices[World];
        BuyButton.Image.Sprite = BuyButton.Interactable ? ActiveBuy : InactiveBuy;
    }

    public void UnlockTruck()
    {
        settings.SetTruck2Active(World);
        // Redraws from the mark just stored, which swaps the button for the check mark.
        CheckUnlockedCurMap();
    }

    protected override void OnEnable() => money.updateBuyButton += CheckBuyableTruck;

    protected override void OnDisable() => money.updateBuyButton -= CheckBuyableTruck;

    protected override void OnFirstFrame()
    {
        CheckTruckEnabled();
        CheckUnlockedCurMap();
    }
}
