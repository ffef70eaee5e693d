/*
 * Grants money, levels and bonuses on demand through the same money counter, data holder and bonus
 * objects that it is given in Construct. Opening and closing both pass through SetOpen, which ties
 * the panel's visibility to the cheat flag in the settings.
 */
namespace Zorvid.Game;

/// <summary>The debug build's cheat panel.</summary>
public sealed class CheatMenu : Component
{
    private const float MoneyGift = 10_000_000;

    public Node CheatBanners = null!;

    private BonusController bonus = null!;
    private Levelling levels = null!;
    private MoneyCounter money = null!;
    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;

    public void Construct(
        BonusController _bonus, Levelling _levels, MoneyCounter _money, PlayerGlobalSettings _settings, DataHolder _data) =>
        (bonus, levels, money, settings, data) = (_bonus, _levels, _money, _settings, _data);

    public void OpenCheats() => SetOpen(true);

    public void CloseCheats() => SetOpen(false);

    public void AddMoney()
    {
        money.AddToNumber(MoneyGift);
        settings.SaveToDefaultPath();
    }

    /// <summary>While the panel is open, this needs no experience.</summary>
    public void AddLevel()
    {
        // The level is raised first, so that the refresh after it has the new level to show.
        data.UpgradeLevel();
        levels.UpdateUI();
    }

    /// <summary>Grants every bonus of the set in use, without a video.</summary>
    public void SetBonuses()
    {
        // The configuration picks one of two bonus sets. The speed boost belongs to both, so it is
        // granted either way.
        Bonus[] granted = data.Config.RV_Bonuses141()
            ? [bonus.speedBoost, bonus.xpOld, bonus.moneyOld]
            : [bonus.doubleMoney, bonus.dirtBonus, bonus.speedBoost];
        foreach (var each in granted)
            each.bonusNoAds();
    }

    private void SetOpen(bool open)
    {
        CheatBanners.SetActive(open);
        // Set together with the panel's visibility, so the flag does not outlast a panel closed
        // through CloseCheats.
        settings.cheatsOn = open;
    }
}
