namespace Zorvid.Game;

/// <summary>Progress through the lessons. The save always answers <see cref="finished"/>, so none of them starts.</summary>
public enum TutorialStep
{
    none,

    /// <summary>Speeding up a car.</summary>
    firstExecute,
    firstSuccess,

    /// <summary>Raising the wash price.</summary>
    secondExecute,
    secondSuccess,

    /// <summary>Buying more traffic.</summary>
    thirdExecute,
    thirdSuccess,

    /// <summary>Upgrading the mall.</summary>
    fourthExecute,
    fourthSuccess,
    levelUpExecute,
    levelUpBannerOpen,
    levelUpSuccess,

    /// <summary>Taking the speed bonus.</summary>
    formulaExecute,
    formulaSuccess,

    /// <summary>Washing the VIP vehicle.</summary>
    monsterExecute,
    finished,
}
