namespace Zorvid.Content;

/// <summary>The invisible boxes of a site.</summary>
public static class Volumes
{
    /// <summary>As high as a car and narrower than a lane, so that it catches neither the next floor nor the next lane.</summary>
    private static readonly Vector3 Tripwire = new(2, 3, 2);

    /// <summary>Adds a trigger that stands on a point. A car enters it with its nose, 4.5 units ahead of its middle.</summary>
    public static Node AddTrigger(this Node parent, string tag, Vector3 foot, Vector3? size = null)
    {
        var box = size ?? Tripwire;
        var node = parent.AddChild(tag.Length > 0 ? tag : "Trigger", foot);
        node.Tag = tag;
        node.Add(new BoxCollider(ColliderRole.Trigger, box, new Vector3(0, box.Y / 2 + 0.5f, 0)));
        return node;
    }

    /// <summary>Adds a zone where ways meet, over a box that stands on a point.</summary>
    public static MergeZone AddMergeZone(this Node parent, Vector3 foot, Vector3 size, int mainWay = -1) =>
        parent.AddTrigger("", foot, size).Add(new MergeZone { mainWay = mainWay });

    /// <summary>
    /// Lets a zone's main way go on without a stop line. The zone lets a side car in where it meets the main way, which runs
    /// along a heading there, only when the main way's cars leave it time; it sees them coming from a lookout, a box that
    /// stands on a point.
    /// </summary>
    public static void AddLookout(this MergeZone zone, Vector3 meeting, Vector3 heading, Vector3 foot, Vector3 size)
    {
        var site = zone.Node.Parent!;
        zone.meetingPoint = site.AddChild("Meeting point", meeting);
        zone.mainHeading = heading;
        site.AddTrigger("", foot, size).Add(new MergeLookout { zone = zone });
    }

    /// <summary>Adds the stop line of one way into a zone: a box across that way, which a car enters with its nose.</summary>
    public static MergeStopLine AddStopLine(this Node parent, MergeZone zone, int way, Vector3 foot, Vector3 size) =>
        parent.AddTrigger("", foot, size).Add(new MergeStopLine { zone = zone, way = way });

    /// <summary>Makes a node tappable within a box around a point of its own space.</summary>
    public static BoxCollider MakeTappable(this Node node, Vector3 size, Vector3 centre)
    {
        node.Layer = InputManager.TapLayer;
        return node.Add(new BoxCollider(ColliderRole.Target, size, centre));
    }
}
