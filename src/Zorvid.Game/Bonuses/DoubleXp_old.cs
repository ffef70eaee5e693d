namespace Zorvid.Game;

/// <summary>The older set's double experience, for a fixed time.</summary>
public sealed class DoubleXp_old : VideoBonus
{
    public override void _Bonus() => Run(activeTime, showTimer: true);
}
