namespace Zorvid.Game;

/// <summary>Removes a short-lived effect from the scene some seconds after its first frame.</summary>
public sealed class @destroyer : Component
{
    public int time = 7;

    protected override void OnFirstFrame() => After(time, Node.Destroy);
}
