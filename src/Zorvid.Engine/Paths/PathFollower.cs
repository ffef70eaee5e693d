namespace Zorvid.Engine;

/// <summary>
/// Moves its node forward along a path, late in each frame. Its address is the chain of paths entered at junctions:
/// entering a connection takes effect when the follower reaches that junction, so nothing jumps. Disabled, it leaves the node alone.
/// </summary>
public sealed class PathFollower : Component
{
    private readonly List<Leg> address = [];
    private int leg;
    private int segment;
    private bool ended;
    private Vector3 heading;
    private Quaternion facing = Quaternion.Identity;

    /// <summary>Raised once when the follower arrives at the end of its last path.</summary>
    public event Action? EndReached;

    /// <summary>The path being followed now. Setting it forgets the address and goes back to the start.</summary>
    public Spline? Path
    {
        get => address.Count == 0 ? null : address[leg].Path;
        set
        {
            address.Clear();
            if (value is not null)
                address.Add(new Leg(value, 0, 0));
            (leg, Distance, ended) = (0, 0, false);
        }
    }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    /// <summary>How far along <see cref="Path"/> the follower is.</summary>
    public float Distance { get; private set; }

    /// <summary>Displaces the node from the path: x to the right, y up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Turns the node from the path's direction, in degrees.</summary>
    public Vector3 RotationOffset { get; set; }

    public List<PathTrigger> Triggers { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Late;

    /// <summary>Goes to the start of a path, with no junctions entered, and puts the node there at once.</summary>
    public void Restart(Spline path)
    {
        Path = path;
        PlaceNode();
    }

    /// <summary>Jumps to a share (0..1) of the current path, firing no trigger.</summary>
    public void SetPercent(float percent)
    {
        Distance = address[leg].Path.Length * percent;
        PlaceNode();
    }

    /// <summary>Takes a connection of a junction that lies on the last path of the address.</summary>
    public void Enter(Junction junction, int connection)
    {
        var (from, onto) = (address[^1].Path, junction.Connections[connection]);
        if (onto != from)
            address.Add(new Leg(onto, junction.DistanceOn(from), junction.DistanceOn(onto)));
    }

    /// <summary>Forgets every junction entered and not yet reached.</summary>
    public void ClearAddress()
    {
        if (address.Count > 0)
            address.RemoveRange(leg + 1, address.Count - leg - 1);
    }

    /// <summary>Advances by a distance, through junctions and past triggers.</summary>
    public void Move(float distance)
    {
        float before = Distance;
        Distance += distance;
        while (leg + 1 < address.Count && Distance >= address[leg + 1].LeavesPreviousAt)
        {
            var next = address[++leg];
            Distance += next.JoinsAt - next.LeavesPreviousAt;
            before = next.JoinsAt;
        }
        float length = address[leg].Path.Length;
        float after = Distance = MathF.Min(Distance, length);
        PlaceNode();

        for (int i = 0; i < Triggers.Count; i++)
        {
            float at = Triggers[i].Percent * length;
            if (before < at && at <= after)
                Triggers[i].Action?.Invoke();
        }
        if (after < length || ended)
            return;
        ended = true;
        EndReached?.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (address.Count > 0)
            Move(MathF.Max(Speed, 0) * Time.Delta);
    }

    private void PlaceNode()
    {
        var (position, direction) = address[leg].Path.Sample(Distance, ref segment);
        if (Vector3.DistanceSquared(direction, heading) > 1e-8f)
            (heading, facing) = (direction, Maths.LookRotation(direction));
        Node.Position = position + new Vector3(direction.Z * Offset.X, Offset.Y, -direction.X * Offset.X);
        Node.Rotation = RotationOffset == Vector3.Zero ? facing : facing * Maths.Euler(RotationOffset);
    }

    private readonly record struct Leg(Spline Path, float LeavesPreviousAt, float JoinsAt);
}
