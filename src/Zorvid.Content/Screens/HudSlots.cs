namespace Zorvid.Content;

/// <summary>The empty places of the heads-up display, each sized for what the other screens put in it.</summary>
public sealed record HudSlots
{
    public required RectNode Level { get; init; }

    public required RectNode LevelUp { get; init; }

    public required RectNode Settings { get; init; }

    public required RectNode Missions { get; init; }

    public required RectNode Prestige { get; init; }

    public required RectNode Facilities { get; init; }

    public required RectNode Countries { get; init; }

    public required RectNode VipBubble { get; init; }

    public required RectNode BuildBubble { get; init; }

    public required RectNode CarBubble { get; init; }

    /// <summary>One layer for each <see cref="PopUpDepth"/>.</summary>
    public required RectNode[] PopUps { get; init; }
}
