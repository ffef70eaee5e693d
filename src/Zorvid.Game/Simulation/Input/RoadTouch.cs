namespace Zorvid.Game;

/// <summary>Marks the stretch of a world's road that answers taps.</summary>
public sealed class RoadTouch : Component;

/// <summary>Each world's <see cref="RoadTouch"/>.</summary>
public sealed class RoadTouchSelector : Component
{
    public RoadTouch[] roadTouch = new RoadTouch[4];

    public RoadTouch GetCon(int curMap) => roadTouch[curMap];
}
