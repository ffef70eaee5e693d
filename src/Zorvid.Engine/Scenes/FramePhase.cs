namespace Zorvid.Engine;

/// <summary>The three passes over components in a frame.</summary>
public enum FramePhase
{
    /// <summary>Input, which everything else asks.</summary>
    Early,
    Normal,

    /// <summary>Movement and animation, after the rules have set their speeds.</summary>
    Late,
}
