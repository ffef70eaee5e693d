namespace Zorvid.Workbench;

/// <summary>
/// The ground that a vehicle covers: its body box seen from above, upright and turned with its heading, as contacts see it,
/// and the height of the floor that it stands on.
/// </summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Forward, float HalfWidth, float HalfLength, float Floor)
{
    /// <summary>The footprint of the vehicle's body, with its length and width cut to a share of their size.</summary>
    public static Footprint Of(AbstractCar vehicle, float share)
    {
        var box = vehicle.col;
        ref readonly var m = ref box.Node.WorldMatrix;
        var centre = Vector3.Transform(box.Centre, m);
        var forward = m.M31 == 0 && m.M33 == 0 ? Vector2.UnitY : Vector2.Normalize(new Vector2(m.M31, m.M33));
        return new Footprint(
            new Vector2(centre.X, centre.Z), forward, box.Size.X / 2 * share * m.X.Length(), box.Size.Z / 2 * share * m.Z.Length(),
            vehicle.Node.Position.Y);
    }

    /// <summary>Whether the two rectangles overlap, by separating axes: the length and the width of each.</summary>
    public bool Overlaps(Footprint other) =>
        Overlaps(other, Forward) && Overlaps(other, Across(Forward))
            && Overlaps(other, other.Forward) && Overlaps(other, Across(other.Forward));

    private static Vector2 Across(Vector2 direction) => new(direction.Y, -direction.X);

    private bool Overlaps(Footprint other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) < ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector2 axis) =>
        HalfLength * MathF.Abs(Vector2.Dot(Forward, axis)) + HalfWidth * MathF.Abs(Vector2.Dot(Across(Forward), axis));
}
