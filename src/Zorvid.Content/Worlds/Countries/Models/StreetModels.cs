/*
 * Supplies the props that streets, gardens and water share across countries. Cars, people, the
 * lamp, the fountain and the tennis court are built once, when the type is initialized, and kept
 * in static fields, so their users share the same meshes. Methods that return a Mesh build a new
 * one per call, while the extension methods add a part to a builder that the caller already has
 * open, in the caller's current frame.
 */
namespace Zorvid.Content;

/// <summary>What stands in the streets and gardens of every country.</summary>
public static class StreetModels
{
    /// <summary>Far simpler than the customers' cars, since dozens stand about.</summary>
    public static readonly Mesh[] Cars =
        [.. new[] { Palette.Red, Palette.Sky, Palette.Yellow, Palette.White, Palette.Teal, Palette.Violet, Palette.Orange }
            .Select(ParkedCar)];

    /// <summary>
    /// One person for each festive colour; the first and each third after it get gold hair, and the
    /// others pass null.
    /// </summary>
    public static readonly Mesh[] People =
        [.. Palette.Festive
            .Select((shirt, i) => Mesh.Build(b => b.Person(Vector3.Zero, shirt, hair: i % 3 == 0 ? Palette.Gold : null)))];

    public static readonly Mesh Lamp = Mesh.Build(b => b.StreetLamp(Vector3.Zero));

    public static readonly Mesh Fountain = Mesh.Build(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 1.5f, 0), 6.4f, Palette.Kerb, 12);
        // The water lies 0.05 above the basin's top, and its radius of 5.3 against 6.4 leaves a
        // rim of 1.1.
        b.Disc(new(0, 1.55f, 0), 5.3f, Palette.Water, 12);
        b.Lathe(Vector3.Zero, Palette.Kerb, 8, new(1.2f, 1), new(0.7f, 3.6f), new(3, 4.8f));
        b.Disc(new(0, 4.85f, 0), 2.4f, Palette.Water, 8);
        b.Lathe(Vector3.Zero, Palette.Glass, 6, new(0.3f, 4.8f), new(1.1f, 7), new(0, 8));
    });

    public static readonly Mesh TennisCourt = Mesh.Build(b =>
    {
        var turf = Color.Hex(0x5DB58C);
        b.Block(Vector3.Zero, new(24, 0.4f, 38), Color.Hex(0xE3A983));
        // The white sheet becomes the court's lines: the coloured fields lie 0.04 higher and leave
        // strips of it bare. The blue fields start 0.2 from the middle, for a centre line of 0.4,
        // and end at 8.2, where the green starts at 8.7.
        b.Patch(new(0, 0.44f, 0), new(17, 30), Palette.White);
        b.Box(new(0, 1.5f, 0), new(20, 1.8f, 0.25f), Palette.White);
        foreach (int end in (int[])[0, 1])
        {
            // The second pass turns the same half by 180 degrees, so both players face the net.
            using var half = b.At(Vector3.Zero, end * 180);
            b.Patch(new(0, 0.48f, 11.6f), new(16, 5.8f), turf);
            b.Mirrored(() => b.Patch(new(4.1f, 0.48f, 4.1f), new(7.8f, 8.2f), Palette.Blue));
            b.Person(new(3, 0.4f, 12), end == 0 ? Palette.White : Palette.Yellow, 180);
        }
    });

    /// <summary>The low sign at the entrance.</summary>
    public static Mesh Welcome(Country country) => Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(30, 1.6f, 3.4f), Palette.Kerb, 0.4f);
        b.SignBoard("WELCOME", new(0, 4.8f, 0), 3.7f, Palette.Accent(country), Palette.White);
        using var glossy = b.With(Finish.Glass);
        b.Ball(new(15.5f, 8.4f, 0.6f), new(2.2f), Palette.Glass);
        b.Ball(new(12.4f, 9.6f, 0.4f), new(1.4f), Palette.White);
        b.Ball(new(-15.8f, 8.2f, 0.6f), new(1.7f), Palette.White);
    });

    /// <summary>A round table with two stools under a striped parasol.</summary>
    public static void CafeTable(this MeshBuilder b, Vector3 foot, Color cloth)
    {
        const int Gores = 8;
        using var place = b.At(foot);
        b.Block(Vector3.Zero, new(0.4f, 7, 0.4f), Palette.White);
        b.Cylinder(new(0, 2, 0), new(0, 2.4f, 0), 1.9f, Palette.White, 6);
        b.Mirrored(() => b.Block(new(3, 0, 0), new(1.4f), Palette.Wood));
        for (int i = 0; i < Gores; i++)
        {
            // Eight gores turn by 45 degrees each. A half width of 1.7 at a distance of 4.1 is
            // 22.5 degrees, so neighbours meet edge to edge; another number of gores needs another
            // width.
            using (b.At(Vector3.Zero, i * 360f / Gores))
                b.FaceToward(
                    Vector3.UnitY, i % 2 == 0 ? cloth : Palette.White, new(0, 7.8f, 0), new(-1.7f, 6.1f, 4.1f),
                    new(1.7f, 6.1f, 4.1f));
        }
    }

    /// <summary>A humped bridge along z, with an arch under it and a parapet on each side.</summary>
    public static void ArchBridge(this MeshBuilder b, float length, float width, float rise, Color wall, Color deck)
    {
        // It must be even, so that one point falls on the crest, where the middle post stands.
        const int Steps = 8;
        var hump = Curve(length / 2, rise, t => 1 - t * t);
        // The arch's crown stays 1.1 below the crest, so rise must be more than that. For a length
        // of 40 and a rise of 6, the arch is 10.8 to each side and 4.9 high.
        var arch = Curve(length * 0.27f, rise - 1.1f, t => MathF.Sqrt(1 - t * t));
        // The hump runs from one end to the other and the arch must run back, or the joined
        // outline would cross itself.
        Array.Reverse(arch);
        b.Extrude(0, width, deck, [.. hump, .. arch]);
        Vector2[] parapet = [new(-length / 2, 0), .. hump.Select(point => point + new Vector2(0, 1.8f)), new(length / 2, 0), .. arch];
        b.Mirrored(() =>
        {
            // The parapet overlaps the deck's edge by 0.05, which closes the seam, and adds about
            // 1 to the bridge on each side.
            b.Extrude(width / 2 + 0.5f, 1.1f, wall, parapet);
            foreach (var post in (Vector2[])[hump[0], hump[Steps / 2], hump[^1]])
                b.Block(new(width / 2 + 0.5f, post.Y, post.X), new(1.8f, 3, 1.8f), wall.Lighter(0.25f));
        });

        static Vector2[] Curve(float half, float height, Func<float, float> shape) =>
            [.. Enumerable.Range(0, Steps + 1).Select(i => 2f * i / Steps - 1).Select(t => new Vector2(t * half, shape(t) * height))];
    }

    /// <summary>An open boat along z with someone in it.</summary>
    public static Mesh Boat(Color hull) => Mesh.Build(b =>
    {
        Vector2[] plan = [new(0, 5.5f), new(1.8f, 2), new(1.8f, -2), new(0, -5.5f), new(-1.8f, -2), new(-1.8f, 2)];
        b.Prism(-0.2f, 1.2f, hull, plan);
        b.FaceToward(
            Vector3.UnitY, Palette.Wood, Array.ConvertAll(plan, point => new Vector3(point.X * 0.7f, 1.25f, point.Y * 0.8f)));
        // The feet are well below the boards at 1.25, so the figure looks seated.
        b.Person(new(0, -0.6f, -0.5f), Palette.Yellow);
    });

    /// <summary>A four-legged animal along z, about 5 long, whose body lies at the top of its legs.</summary>
    public static void Beast(this MeshBuilder b, Color coat, Color head, float legs)
    {
        // The legs run 0.6 past their nominal length to end inside the rounded body, whose
        // underside is at legs - 0.35.
        foreach (float z in (float[])[-1.1f, 1.1f])
            b.Mirrored(() => b.Block(new(0.6f, 0, z), new(0.45f, legs + 0.6f, 0.45f), head));
        b.Ball(new(0, legs + 1, 0), new(1.55f, 1.35f, 2.4f), coat, 7);
        b.Cylinder(new(0, legs + 2.1f, 1.6f), new(0, legs + 1.6f, 3.5f), 0.8f, head, 4, 0.55f);
    }

    /// <summary>Blades around a hub, facing +z.</summary>
    public static Mesh Sails(int count, float radius, float width, Color color) => Mesh.Build(b =>
    {
        b.Cylinder(new(0, 0, -1.5f), new(0, 0, 0.6f), radius * 0.1f, Palette.Charcoal, 6);
        for (int i = 0; i < count; i++)
        {
            using var blade = b.At(Vector3.Zero, new Vector3(0, 0, i * 360f / count));
            // The sail covers 0.24 to 1 of the radius and lies to one side of the spar, which runs
            // from the hub to the tip.
            b.Pane(new(width / 2, radius * 0.62f, 0), new(width, radius * 0.76f), color);
            b.Pane(new(0, radius / 2, 0.1f), new(0.5f, radius), Palette.Bark);
        }
    });

    private static Mesh ParkedCar(Color paint, int shape) => Mesh.Build(b =>
    {
        // Even shapes get a short cabin and odd ones a long one. Both start at z = 2.1 (-0.4 + 2.5
        // and -1 + 3.1), so the extra length goes to the rear.
        float cabin = shape % 2 == 0 ? 5 : 6.2f, middle = shape % 2 == 0 ? -0.4f : -1;
        b.Taper(new(0, 0.8f, 0), new(4.2f, 8.6f), new(4, 8.2f), 1.6f, paint);
        using (b.With(Finish.Glass))
            b.Taper(new(0, 2.4f, middle), new(3.8f, cabin), new(3.2f, cabin - 1.8f), 1.3f, Palette.DarkGlass);
        b.Block(new(0, 3.7f, middle), new(3.3f, 0.25f, cabin - 1.7f), paint);
        // One cylinder across the car makes both wheels of an axle, as it sticks out 0.1 beyond
        // each side.
        foreach (float axle in (float[])[-2.6f, 2.6f])
            b.Cylinder(new(-2.2f, 1.05f, axle), new(2.2f, 1.05f, axle), 1, Palette.Rubber, 6);
        b.Mirrored(() => b.Pane(new(1.3f, 1.7f, 4.32f), new(1, 0.6f), Palette.Lamplight));
    });
}
