namespace Zorvid.Game;

/// <summary>The storm: while it lasts, every world sends muddy cars in quick succession. It shows no countdown.</summary>
public sealed class DirtBonus : VideoBonus
{
    private BonusController bonus = null!;
    private TolvaConfig config = null!;

    public void Construct(BonusController _bonus, TolvaConfig _config) => (bonus, config) = (_bonus, _config);

    public override void _Bonus()
    {
        Run(config.RV_Lightning_Duration(), showTimer: false);
        if (bonus.StormFader.ActiveSelf)
            bonus.StormBannerState(false);
    }
}
