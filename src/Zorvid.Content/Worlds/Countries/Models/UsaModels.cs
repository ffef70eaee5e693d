/*
 * Builds the American meshes, from desert rocks to roadside buildings, through lambdas that
 * Mesh.Build runs on a builder b. Most shapes are fixed, while Mesa varies with a seed and
 * Billboard sizes itself to its slogan. Positions are relative to the innermost open At scope, and
 * a scope declared with using var lasts to the end of its block, so parts that belong to the outer
 * frame have to come before it. Thin layers are set a few hundredths apart so that they do not
 * share a plane.
 */
namespace Zorvid.Content;

/// <summary>The buildings and landmarks of the USA.</summary>
public static class UsaModels
{
    /// <summary>
    /// Stacks three smaller massifs on a wide base. The seed feeds the base's shape, the heights of
    /// the buttes and their bearings, so different seeds give different skylines.
    /// </summary>
    public static Mesh Mesa(int seed)
    {
        var (rock, band) = (Color.Hex(0xD65F3C), Color.Hex(0xF2A56B));
        var (scree, top) = (Color.Hex(0xE9975C), Color.Hex(0xF09C60));
        return Mesh.Build(b =>
        {
            b.Add(Landforms.Massif(seed, 12, 0.2f, 0.5f, new(46, 0, scree), new(36, 8, rock), new(34, 14, top)));
            for (int i = 0; i < 3; i++)
            {
                // One broad table and two spires.
                float radius = i == 0 ? 19 : 9 - 2 * i, height = 12 + 20 * Maths.Noise(seed, 40 + i);
                // Turns first and then moves out along the turned axis, so the angle becomes a
                // bearing round the mesa. Swapping the two scopes would spin each butte on one
                // spot instead.
                using var butte = b.At(Vector3.Zero, seed * 47 + i * 135);
                // The y of 14 is the top of the base, whose radius there is 34. The feet stay
                // within it: the table reaches 8 + 23 = 31, the spires 21 + 11 = 32 and 21 + 9 =
                // 30.
                using var offset = b.At(new(i == 0 ? 8 : 21, 14, 0));
                b.Add(Landforms.Massif(
                    seed + i, i == 0 ? 9 : 6, 0.25f, 0.6f, new(radius + 4, 0, scree), new(radius, 4, rock),
                    new(radius * 0.95f, height * 0.6f, band),
                    new(radius * 0.93f, height * 0.75f, rock), new(radius * 0.86f, height + 3, top)));
            }
        });
    }

    public static Mesh Cactus(float height) => Mesh.Build(b =>
    {
        var green = Color.Hex(0x45A85A);
        // The profile runs upwards as radius and height, so height must be more than 1 for its
        // second point to lie above the first.
        b.Lathe(Vector3.Zero, green, 5, new(1.3f, 0), new(1.4f, height - 1), new(0.6f, height));
        // Sets the arms at different heights. For a cactus of 10 they leave the trunk at 3.5 and 5
        // and end at 6.85 and 8.35, below its top.
        foreach (var (side, y) in new[] { (1, height * 0.35f), (-1, height * 0.5f) })
        {
            b.Box(new(side * 1.9f, y, 0), new(2.4f, 1.3f, 1.3f), green);
            b.Taper(new(side * 3, y - 0.65f, 0), new(1.5f), new(1.1f), height * 0.4f, green.Lighter(0.08f));
        }
    });

    public static Mesh Hydrant() => Mesh.Build(b =>
    {
        b.Lathe(Vector3.Zero, Palette.Red, 6, new(1.2f, 0), new(0.85f, 0.5f), new(0.85f, 2.8f));
        b.Lathe(new(0, 2.8f, 0), Palette.White, 6, new(1.15f, 0), new(0.8f, 0.7f), new(0, 1.1f));
        using (b.At(Vector3.Zero, Markers.FacingCamera))
            b.Box(new(0, 1.9f, 0), new(2.8f, 0.7f, 0.7f), Palette.Red);
    });

    public static Mesh Bungalow(Color wall, Color roof) => Mesh.Build(b =>
    {
        var size = new Vector2(22, 13);
        b.Walls(size, 1, wall);
        b.HipRoof(new(0, Architecture.Storey, 0), size, 4.5f, roof);
        b.Chimney(new(6, 8, -1), 4, Palette.Cream);
        // In this turned frame, local -x points to the front of the house. The scope stays open to
        // the end, so the garage's roof and door are placed in it too.
        using var garage = b.At(new(-6, 0, 7), 90);
        b.Block(Vector3.Zero, new(7, 6, 9), wall);
        // Shifted by 1.5, the roof of length 10 spans x -3.5 to 6.5: flush with the garage's front
        // and running back into the house.
        b.GableRoof(new(1.5f, 6, 0), new(10, 9), 3, roof, Palette.White);
        // The -90 cancels the garage's 90, so the door faces the same way as the house.
        using (b.At(new(-3.56f, 2.4f, 0), -90))
            b.Pane(Vector3.Zero, new(7, 4.8f), Palette.White);
    });

    /// <summary>Two storeys and a swimming pool.</summary>
    public static Mesh Villa(Color wall) => Mesh.Build(b =>
    {
        b.Block(new(-8.5f, 0, 1), new(11, 0.4f, 15), Palette.White);
        b.Patch(new(-8.5f, 0.45f, 1), new(8, 12), Palette.Water);
        // The pool comes before this shift because it has its own place. Its terrace spans x -14
        // to -3 and the house -3 to 14, so they meet and the whole plot is centred.
        using var house = b.At(new(5.5f, 0, 0));
        var size = new Vector2(17, 13);
        b.Walls(size, 2, wall);
        b.Door(new(0, 0, 6.5f), Palette.Teal);
        b.Awning(new(0, 7.2f, 6.5f), 14, 2.6f, Palette.Orange);
        b.HipRoof(new(0, 2 * Architecture.Storey, 0), size, 4, Color.Hex(0xE8744A));
    });

    public static Mesh Diner() => Mesh.Build(b =>
    {
        using (b.With(Finish.Metal))
            b.Block(Vector3.Zero, new(44, 9, 17), Palette.Steel.Lighter(0.4f), 2);
        b.Block(new(0, 1, 0), new(44.4f, 1.5f, 17.4f), Palette.Teal, 1.2f);
        b.Block(new(0, 8, 0), new(47, 2.2f, 20), Palette.Red, 1.6f);
        b.Block(new(0, 10.2f, 0), new(41, 0.8f, 14), Palette.Cream, 0.7f);
        b.Mirrored(() => b.WindowRow(new(12.5f, 4.9f, 8.5f), 3, 5, new(4, 3.2f), Palette.Red));
        using (b.At(new(-22, 4.9f, 0), -90))
            b.WindowRow(Vector3.Zero, 2, 5.5f, new(4.4f, 3.2f), Palette.Red);
        b.Block(new(0, 0, 9.5f), new(8, 8, 4), Palette.Red, 0.8f);
        b.Door(new(0, 0, 11.5f), Palette.Glass);
        b.SignBoard("DINER", new(0, 14.6f, 5), 5, Palette.Teal, Palette.White);
        b.AirConditioner(new(14, 11, -2));

        // A giant hamburger.
        using var burger = b.At(new(-16, 11, -1));
        var bun = Color.Hex(0xF0A94E);
        b.Cylinder(Vector3.Zero, new(0, 1.2f, 0), 4, bun);
        b.Cylinder(new(0, 1.2f, 0), new(0, 2.3f, 0), 4.4f, Palette.Bark);
        b.Cylinder(new(0, 2.3f, 0), new(0, 2.8f, 0), 4.8f, Palette.Green, 7);
        b.Lathe(new(0, 2.8f, 0), bun, 10, new(4.2f, 0), new(3.7f, 1.6f), new(1.8f, 2.6f));
    });

    public static Mesh DinerSign() => Mesh.Build(b =>
    {
        b.Mirrored(() => b.Block(new(2, 0, -0.6f), new(0.9f, 16, 0.9f), Palette.White));
        b.SignBoard("EAT", new(0, 18, 0), 4.4f, Palette.Red, Palette.Yellow);
        b.SignBoard("24H", new(0, 11.5f, 0), 2.6f, Palette.Navy, Palette.White);
    });

    public static Mesh WaterTower() => Mesh.Build(b =>
    {
        b.Trestle(6, 4.2f, 19, Palette.White);
        b.Cylinder(Vector3.Zero, new(0, 19, 0), 0.9f, Palette.Steel, 6);
        b.Cylinder(new(0, 19, 0), new(0, 19.8f, 0), 9, Palette.Red, 12);
        b.Cylinder(new(0, 19.8f, 0), new(0, 30, 0), 7.6f, Palette.White, 12);
        // The band's radius is 0.1 more than the tank's, so it shows round it; the lettering below
        // sits at the same 7.7.
        b.Cylinder(new(0, 22, 0), new(0, 27.6f, 0), 7.7f, Palette.Blue, 12);
        b.Cone(new(0, 30, 0), 8.6f, 4.6f, Palette.Red, 12);
        b.Ball(new(0, 35, 0), new(0.9f), Palette.Gold, 6, 3);
        using (b.At(Vector3.Zero, Markers.FacingCamera))
            b.Text("USA", new(0, 25, 7.7f), 4, Palette.White);
    });

    public static Mesh WindPump() => Mesh.Build(b =>
    {
        b.Trestle(3.6f, 0.6f, 22, Palette.Wood);
        b.Extrude(0, 0.3f, Palette.Red, new(0, 22), new(-7, 24.5f), new(-7, 19.5f));
        b.Cylinder(new(9, 0, 0), new(9, 3, 0), 4, Palette.Steel);
        // The water lies 0.05 above the tank's top at 3, since the tank is solid and would hide
        // anything lower.
        b.Disc(new(9, 3.05f, 0), 3.4f, Palette.Water, 10);
    });

    public static Mesh Billboard(string slogan, Color color) => Mesh.Build(b =>
    {
        const float Letters = 4.2f;
        // The extra 12 leaves room for margins and the yellow disc. Lettering 20 wide gives a
        // board of 32: the text spans -13.4 to 6.6 and the disc 8.8 to 14.4, inside an edge at 16.
        float width = Lettering.Width(slogan, Letters) + 12;
        b.Mirrored(() => b.Block(new(width * 0.3f, 0, -0.9f), new(1.1f, 14, 1.1f), Palette.Slate));
        b.Box(new(0, 12.5f, 0), new(width + 1.2f, 11.2f, 0.8f), Palette.White);
        b.Box(new(0, 6.6f, 0.9f), new(width, 0.4f, 2), Palette.Slate);
        using var poster = b.With(Finish.Glow);
        b.Pane(new(0, 12.5f, 0.46f), new(width, 10), color);
        b.Pane(new(0, 8.4f, 0.52f), new(width, 1.8f), Palette.Yellow);
        b.Text(slogan, new(-3.4f, 13.2f, 0.52f), Letters, Palette.White);
        b.Cylinder(new(width / 2 - 4.4f, 13.2f, 0.4f), new(width / 2 - 4.4f, 13.2f, 0.6f), 2.8f, Palette.Yellow);
    });
}
