namespace Zorvid.Game;

/// <summary>What stands on the wash lot at one capacity level.</summary>
public sealed class WashHolder
{
    public Wash[] washes = [];

    /// <summary>The floors and buildings shown with this set. Several sets may share one.</summary>
    public Node[] floorHolder = [];

    /// <summary>Carries a <see cref="MoneyGunsEffect"/>.</summary>
    public Node moneyGuns = null!;

    /// <summary>The bays' tap colliders.</summary>
    public BoxCollider[] washCols = [];
}
