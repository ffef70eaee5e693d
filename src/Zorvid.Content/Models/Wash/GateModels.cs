/*
 * Supplies the barriers and markings of the lines as static meshes, each made once. ClosedLine
 * takes in StopSign beside its own barrier and cones, while Chevrons covers all the lines at the
 * site plan's z positions.
 */
namespace Zorvid.Content;

/// <summary>The furniture of the waiting lines.</summary>
public static class GateModels
{
    public static readonly Mesh Post = Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(4.4f, 0.5f, 2.8f), Palette.Kerb, 0.3f);
        b.Block(new(0, 0.5f, 0), new(2, 3.6f, 1.9f), Palette.Yellow, 0.35f);
        b.Block(new(0, 1.4f, 0), new(2.1f, 0.7f, 2), Palette.Charcoal);
        using var glow = b.With(Finish.Glow);
        b.Ball(new(0, 4.4f, 0), new(0.7f), Palette.Orange, 6, 3);
    });

    /// <summary>Hinged at its origin, lying along +z.</summary>
    public static readonly Mesh Arm = Mesh.Build(b =>
    {
        for (int stripe = 0; stripe < 6; stripe++)
            b.Box(new(-1.2f, 0, 0.6f + stripe * 1.7f), new(0.6f, 0.9f, 1.7f), stripe % 2 == 0 ? Palette.White : Palette.Red);
    });

    public static readonly Mesh StopSign = Mesh.Build(b =>
    {
        using var facing = b.At(Vector3.Zero, -60);
        b.Cylinder(Vector3.Zero, new(0, 0.6f, 0), 1.2f, Palette.Charcoal, 6);
        b.Cylinder(Vector3.Zero, new(0, 6, 0), 0.3f, Palette.Steel, 4);
        b.Cylinder(new(0, 7.5f, 0.3f), new(0, 7.5f, 0.6f), 3.3f, Palette.White, 8);
        b.Cylinder(new(0, 7.5f, 0.6f), new(0, 7.5f, 0.75f), 2.9f, Palette.Red, 8);
        b.Text("STOP", new(0, 7.5f, 0.85f), 1.5f, Palette.White);
    });

    /// <summary>
    /// StopSign has to stay above this field: static fields are set in written order, and this
    /// delegate reads it.
    /// </summary>
    public static readonly Mesh ClosedLine = Mesh.Build(b =>
    {
        using (b.At(Vector3.Zero, 90))
            b.Barrier(Vector3.Zero, 8);
        using (b.At(new(2, 0, 5.5f)))
            b.Add(StopSign);
        // The z term gives 1.5 for odd cones and -1.5 for even ones, so they zigzag at x 14, 28,
        // 42 and 56.
        for (int cone = 1; cone <= 4; cone++)
            b.TrafficCone(new(cone * 14, 0, cone % 2 * 3 - 1.5f));
    });

    /// <summary>Three chevrons on each line, around x = 0.</summary>
    public static readonly Mesh Chevrons = Mesh.Build(b =>
    {
        using var glow = b.With(Finish.Glow);
        foreach (float z in SitePlan.LineZ)
        {
            for (int x = -5; x <= 5; x += 5)
            {
                // The two passes, -4 and 4, draw the mirrored halves of one arrow pointing along
                // +x. Mirroring reverses the corner order, so FaceToward is told to face up.
                for (int side = -4; side <= 4; side += 8)
                    b.FaceToward(Vector3.UnitY, Palette.Lamplight, new(x + 3, 0, z),
                        new(x + 0.5f, 0, z), new(x - 2.5f, 0, z + side), new(x, 0, z + side));
            }
        }
    });
}
