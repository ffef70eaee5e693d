/*
 * Builds the VIP platform as separate static meshes, with y = 0 at floor level and the turntable's
 * axis at the origin. Floor, posts and surround share that frame, so they line up when placed at
 * the same point, while the turntable and posts stay separate so that they can move on their own.
 * Around places the lamps and the star's points on circles, and RopeLine and Crown add parts to
 * the surround. The colours and Posts are declared above the meshes because static initialisers
 * run in textual order, and the build callbacks read them.
 */
namespace Zorvid.Content;

/// <summary>The VIP platform's meshes, around the middle of the turntable. The road runs through along x.</summary>
internal static class VipModel
{
    /// <summary>
    /// Height of the nozzle joint above the floor. PostTravel is 14 - 0.4 = 13.6, so a sunk post
    /// keeps its joint 0.4 above the floor.
    /// </summary>
    public const float NozzleHeight = 14;

    /// <summary>How far the spray posts sink, which leaves just their caps in view.</summary>
    public const float PostTravel = NozzleHeight - 0.4f;

    /// <summary>
    /// Shared by the turntable and the charcoal disc under it, which reaches 0.7 further and so
    /// shows as a dark ring around the rim.
    /// </summary>
    private const float Radius = 9.5f;
    private const int Sides = 20;

    private static readonly Color Velvet = Color.Hex(0xD62B4B);
    private static readonly Color Royal = Color.Hex(0x5B34B8);

    /// <summary>
    /// The spots stand about 13 from the centre, clear of the turntable's 9.5, and none lies on the
    /// x axis, where the road runs.
    /// </summary>
    public static readonly Vector3[] Posts = [new(-10, 0, -8.5f), new(10, 0, 8.5f), new(0, 0, 13), new(0, 0, -13)];

    public static readonly Mesh Floor = Mesh.Build(b =>
    {
        // The flat layers rise in steps of about 0.02, because surfaces at equal height would
        // flicker through each other. Keep the order of heights when adding one.
        b.Patch(new(-27, -0.02f, 0), new(28, 8.6f), Palette.Gold);
        b.Patch(new(-27, 0, 0), new(28, 7.2f), Velvet);
        b.Disc(new(0, 0.02f, 0), 16.5f, Palette.Gold, 24);
        b.Disc(new(0, 0.04f, 0), 15.6f, Royal, 24);
        b.Disc(new(0, 0.06f, 0), Radius + 0.7f, Palette.Charcoal, Sides);
        using var glow = b.With(Finish.Glow);
        // Sixteen steps of 22.5 degrees close the circle. Radius 13 lies in the purple ring left
        // between 10.2 and 15.6.
        for (int i = 0; i < 16; i++)
            b.Disc(Around(i * 22.5f, 13, 0.07f), 0.75f, Palette.Lamplight, 6);
    });

    public static readonly Mesh Turntable = Mesh.Build(b =>
    {
        const float Top = 0.12f;
        using (b.With(Finish.Metal))
        {
            b.Lathe(Vector3.Zero, Palette.Steel, 12, new(3.2f, -14), new(3.2f, -2));
            // The dish begins at -2.6, below the shaft's top at -2, so the two overlap without a
            // gap.
            b.Lathe(Vector3.Zero, Palette.Gold, Sides, new(4.5f, -2.6f), new(Radius, -1.3f), new(Radius, Top));
        }
        // Plain velvet sets off the gold of the vehicle, and the star under it shows the turning.
        b.Disc(new(0, Top + 0.02f, 0), Radius - 0.8f, Velvet, Sides);
        // Even points lie at 8.4 and odd ones at 4.4, which gives eight tips inside the velvet's
        // 8.7. The negative step sets the winding, which by the right-hand rule faces up.
        var star = Enumerable.Range(0, 16).Select(i => Around(i * -22.5f, i % 2 == 0 ? 8.4f : 4.4f, Top + 0.04f));
        b.Polygon(Velvet.Lighter(0.25f), [.. star]);
    });

    public static readonly Mesh SprayPosts = Mesh.Build(b =>
    {
        foreach (var post in Posts)
        {
            // Turns local +z from the post toward the centre, so the nozzle below, which leans to
            // +z, aims at the vehicle.
            using var place = b.At(post, RoadSurface.YawOf(-post));
            b.Cylinder(Vector3.Zero, new(0, NozzleHeight, 0), 0.55f, Palette.White, 6);
            using var metal = b.With(Finish.Metal);
            b.Ball(new(0, NozzleHeight, 0), new(1.4f), Palette.Gold);
            b.Cylinder(new(0, NozzleHeight, 0), new(0, NozzleHeight + 0.3f, 2.3f), 0.6f, Palette.Sky, 6, 0.85f);
        }
    });

    public static readonly Mesh Surround = Mesh.Build(b =>
    {
        RopeLine(b, 7);
        RopeLine(b, -7);
        b.Person(new(-13, 0, 13.5f), Palette.Charcoal, Markers.FacingCamera);
        foreach (var foot in (Vector3[])[new(14, 0, -13), new(7, 0, 17.5f)])
        {
            b.Taper(foot, new(2.4f), new(3.4f), 2.4f, Palette.White);
            b.Ball(foot + new Vector3(0, 4.4f, 0), new(2.4f), Palette.Hedge, 6);
        }

        // Stays in force to the end of the callback, so the legs, sign and crown are all placed in
        // this turned frame.
        using var backdrop = b.At(new(-7, 0, -19), Markers.FacingCamera);
        b.Mirrored(() => b.Taper(new(6, 0, -0.8f), new(2), new(1.2f), 10, Palette.White));
        b.SignBoard("VIP", new(0, 13, 0), 6, Royal, Palette.Yellow);
        // The framed board is 6 * 1.6 + 0.9 = 10.5 tall, so it ends at 13 + 5.25 = 18.25, and the
        // crown's foot sinks in slightly.
        Crown(b, new(0, 18.2f, 0));
    });

    /// <summary>The coin that bobs over a waiting vehicle; it faces +z.</summary>
    public static readonly Mesh Coin = Mesh.Build(b =>
    {
        using var tilt = b.At(Vector3.Zero, new Vector3(-25, 0, 0));
        using var glow = b.With(Finish.Glow);
        b.Cylinder(new(0, 0, -0.8f), new(0, 0, 0.6f), 5.2f, Palette.White, 16);
        // Sticks out 0.1 beyond the white cylinder at both ends, which leaves white only as a rim.
        b.Cylinder(new(0, 0, -0.9f), new(0, 0, 0.7f), 4.3f, Palette.Green, 16);
        b.Text("$", new(0, 0, 0.8f), 6, Palette.White);
    });

    /// <summary>
    /// Angle 0 lies on +x and 90 on +z.
    /// </summary>
    private static Vector3 Around(float degrees, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        return new Vector3(cos * radius, y, sin * radius);
    }

    private static void RopeLine(MeshBuilder b, float z)
    {
        const int Stanchions = 4;
        const float Pitch = 7;
        for (int i = 0; i < Stanchions; i++)
        {
            using var place = b.At(new(-18 - i * Pitch, 0, z));
            using (b.With(Finish.Metal))
                b.Lathe(Vector3.Zero, Palette.Gold, 6, new(1, 0), new(0.35f, 0.6f), new(0.35f, 3.2f), new(0.75f, 3.8f), new(0, 4.5f));
            // Each rope hangs back toward the previous stanchion, so the first has none: four
            // stanchions, three ropes.
            if (i == 0)
                continue;
            b.Cylinder(new(0, 3.2f, 0), new(Pitch / 2, 2.1f, 0), 0.3f, Velvet, 4);
            b.Cylinder(new(Pitch, 3.2f, 0), new(Pitch / 2, 2.1f, 0), 0.3f, Velvet, 4);
        }
    }

    private static void Crown(MeshBuilder b, Vector3 foot)
    {
        // The outline is extruded across local x, with its width along z, as the tips below show.
        // The quarter turn lays that width along the sign.
        using var place = b.At(foot, 90);
        using var glow = b.With(Finish.Glow);
        b.Extrude(0, 1.2f, Palette.Gold, new(-3.6f, 0), new(3.6f, 0), new(5, 5), new(2.1f, 2.8f), new(0, 6), new(-2.1f, 2.8f), new(-5, 5));
        foreach (var tip in (Vector3[])[new(0, 5, -5), new(0, 6.2f, 0), new(0, 5, 5)])
            b.Ball(tip, new(0.95f), Palette.Red, 6, 3);
    }
}
