namespace Zorvid.Game;

/// <summary>What differs from one build of the game to another.</summary>
public sealed class PublishReferences
{
    /// <summary>Set by the data hub.</summary>
    public TolvaConfig tolva = null!;

    /// <summary>The address of the configuration document.</summary>
    public string droidJsonString = "";
}
