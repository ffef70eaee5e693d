namespace Zorvid.Game;

/// <summary>One visual stage of a truck wash.</summary>
public sealed class TruckWashAnimLevel
{
    /// <summary>The stage's whole model.</summary>
    public Node wash = null!;

    /// <summary>Where the lift stops at the wash floor.</summary>
    public Node elevUp = null!;

    /// <summary>The lift's platform.</summary>
    public Node elevator = null!;
}
