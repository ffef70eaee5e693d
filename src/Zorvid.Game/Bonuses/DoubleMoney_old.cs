namespace Zorvid.Game;

/// <summary>The older set's double money: wash and truck payouts double for a fixed time.</summary>
public sealed class DoubleMoney_old : VideoBonus
{
    public override void _Bonus() => Run(activeTime, showTimer: true);
}
