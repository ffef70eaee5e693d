/*
 * Models a small island with a road, a wash and a car. ModelSprite is given Build as a method to
 * call, not a finished node. The island is one mesh, and the car is a model of its own, so it can
 * have its own paint and scale. Flat surfaces rise in small steps so that they do not coincide:
 * kerb at -0.1, asphalt at -0.05, water at 0.
 */
namespace Zorvid.Content;

/// <summary>The loader's picture: a car leaving the brushes, on a round slice of the world. It drives along +z.</summary>
public static class LoaderDiorama
{
    private const float Radius = 17;

    public static readonly ModelSprite Picture = new(Build) { ViewAngles = new(24, 222, 0) };

    private static Node Build()
    {
        var root = new Node("Diorama");
        root.AddModel("Island", Mesh.Build(BuildIsland), shadow: Shadow.None);
        var car = root.AddModel("Car", Outlines.Hatchback.Mesh, new(0, 0, 5), Shadow.None, VehiclePaints.Of(Palette.Red));
        car.Node.LocalScale = new Vector3(2.3f);
        return root;
    }

    private static void BuildIsland(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, Palette.Soil, 20, new(Radius - 4, -5), new(Radius - 0.6f, -1.6f));
        b.Cylinder(new(0, -1.6f, 0), new(0, -0.3f, 0), Radius, Palette.Leaf, 20);
        b.Box(new(0, -0.7f, 0), new(13.5f, 1.2f, 2 * Radius - 1), Palette.Kerb);
        b.Patch(new(0, -0.05f, 0), new(11.5f, 2 * Radius - 1), Palette.Asphalt);
        b.Disc(new(0, 0, -3), 5.4f, Palette.Water);
        b.Palm(new(-11.5f, -0.3f, 3), 0.95f, 200);
        b.Bush(new(12, -0.3f, 5));
        b.Bush(new(13, -0.3f, 1.5f), 1.6f);
        b.TrafficCone(new(8.6f, -0.3f, 10));

        // Lasts to the end of the method, so what follows is placed 5 further back.
        using var wash = b.At(new(0, 0, -5));
        b.Box(new(0, 12.4f, -1), new(20, 4.4f, 6), Palette.Blue, 1);
        b.Text("WASH", new(0, 12, 2.05f), 2.6f, Color.White);
        // The brush rings are 1.9 high and 1.9 apart, so five of them stack from 0.6 to 10.1, just
        // under the beam's lower side at 12.4 - 2.2 = 10.2.
        b.Mirrored(() =>
        {
            b.Block(new(8.4f, -0.3f, -1), new(2.4f, 11, 4.5f), Palette.White, 0.5f);
            for (int ring = 0; ring < 5; ring++)
                b.Lathe(new(5.4f, 0.6f + ring * 1.9f, 2.6f), ring % 2 == 0 ? Palette.Yellow : Palette.Sky, 10, new(1.6f, 0),
                    new(2.2f, 0.95f), new(1.6f, 1.9f));
        });
        for (int i = 0; i < 16; i++)
        {
            var spot = new Vector3(9 * Maths.Noise(i, 0) - 4.5f, 1 + 6.5f * Maths.Noise(i, 1), 1 + 4 * Maths.Noise(i, 2));
            using (b.With(Finish.Glow))
                b.Ball(spot, new(1 + Maths.Noise(i, 3)), i % 3 == 0 ? Color.Hex(0xD5EEFF) : Color.White, 10, 6);
        }
    }
}
