/*
 * Builds three fixed meshes once, as static fields, so that all users share the same instances.
 * Each builder lambda places shapes through nested At frames: coordinates after a frame are
 * relative to it until its using scope ends. The road box sets its building on a raised deck, then
 * opens a second frame above the roof and calls TrafficLight there; the other two meshes need no
 * helper.
 */
namespace Zorvid.Content;

/// <summary>The road box, a traffic office under an outsized traffic light, and the gate box, the attendant's booth.</summary>
internal static class DrivewayModel
{
    public static readonly Mesh RoadBox = Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(17, 1.8f, 17), Palette.White, 0.8f);
        using var deck = b.At(new(0, 1.8f, 0));
        // The walls span z -6.5 to 4.5, so the front window lies at 4.5. The orange band stands
        // 0.15 proud of them, which is why the dark glass lies at 4.65.
        b.Block(new(1.5f, 0, -1), new(12, 8, 11), Palette.Yellow, 0.6f);
        b.Block(new(1.5f, 0, -1), new(12.3f, 1.6f, 11.3f), Palette.Orange);
        b.FlatRoof(new(1.5f, 8, -1), new(12.5f, 11.5f), Palette.Orange, Palette.Cream);
        b.Window(new(3.6f, 4.2f, 4.5f), new(5, 3.2f));
        b.Window(new(-1.7f, 3, 4.65f), new(2.4f, 5.2f), glass: Palette.DarkGlass);
        b.Awning(new(1.5f, 7.6f, 4.5f), 11, 2.6f, Palette.Red);
        using (b.At(new(-4.5f, 0, -1), -90))
            b.WindowRow(new(0, 4.6f, 0), 2, 4.6f, new(3, 3.2f));
        b.TrafficCone(new(-6.6f, 0, 6.4f));
        b.TrafficCone(new(-6.8f, 0, 2.8f));
        b.TrafficCone(new(6.2f, 0, 6.8f));

        using var facing = b.At(new(1.5f, 9.2f, -1), Markers.FacingCamera);
        b.SignBoard("ROAD", new(0, 2.6f, 4), 3, Palette.Blue, Palette.White);
        TrafficLight(b, new(0, 0, -1.5f));
    });

    public static readonly Mesh GateBox = Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(14, 0.7f, 12), Palette.Kerb, 0.5f);
        b.Block(new(1, 0.7f, -0.5f), new(9, 7.3f, 8), Palette.White, 0.4f);
        b.Block(new(1, 0.7f, -0.5f), new(9.3f, 2.4f, 8.3f), Palette.Blue);
        b.WindowRow(new(1, 5.2f, 3.5f), 2, 3.9f, new(3, 2.8f), Palette.Navy);
        using (b.At(new(-3.5f, 0, -0.5f), -90))
        {
            b.Window(new(0, 5.2f, 0), new(5.6f, 2.8f), Palette.Navy);
            b.Box(new(0, 3.3f, 0.6f), new(6.6f, 0.4f, 1.4f), Palette.Wood);
        }
        b.Block(new(1, 8, -0.5f), new(11.6f, 0.7f, 10.6f), Palette.White);
        // Heights stack by hand: the roof slab ends at 8 + 0.7 = 8.7, and this taper adds 2.6 to
        // put the lantern at 11.3.
        b.Taper(new(1, 8.7f, -0.5f), new(11.2f, 10.2f), new(4, 3), 2.6f, Palette.Red);
        using (b.With(Finish.Glow))
            b.Lathe(new(1, 11.3f, -0.5f), Palette.Yellow, 8, new(1.1f, 0), new(1.1f, 1), new(0.5f, 1.7f));
        b.Person(new(-5.2f, 0.7f, 3.6f), Palette.Orange, Markers.FacingCamera, Palette.Blue);
        b.Bush(new(5.4f, 0.7f, 4.7f), 1.3f);
    });

    /// <summary>Low enough to lie inside the road box's plinth.</summary>
    public static readonly Mesh Garden = Mesh.Build(b => b.FlowerBed(Vector3.Zero, new(14, 14)));

    private static void TrafficLight(MeshBuilder b, Vector3 foot)
    {
        using var place = b.At(foot);
        b.Block(Vector3.Zero, new(1.4f, 7, 1.4f), Palette.Slate);
        b.Block(new(0, 6, -0.8f), new(6.6f, 13.2f, 0.8f), Palette.White, 0.3f);
        b.Block(new(0, 6.6f, 0), new(5.2f, 12, 2.6f), Palette.Charcoal, 0.6f);
        using var glow = b.With(Finish.Glow);
        Color[] lamps = [Palette.Green, Palette.Yellow, Palette.Red];
        // The lamps climb from green at 8.8 through yellow at 12.5 to red at 16.2, and start 0.1
        // inside the housing, whose front is at z 1.3.
        for (int i = 0; i < lamps.Length; i++)
            b.Cylinder(new(0, 8.8f + i * 3.7f, 1.2f), new(0, 8.8f + i * 3.7f, 1.8f), 1.65f, lamps[i], 10, 1.4f);
    }
}
