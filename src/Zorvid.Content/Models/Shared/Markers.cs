namespace Zorvid.Content;

/// <summary>
/// What the map shows the player about a building: that it is selected, can be upgraded, or is waiting to be built.
/// </summary>
public static class Markers
{
    /// <summary>A placeholder, or the road box, when there is something to buy.</summary>
    public static readonly Material ActiveBox = new(Shading.Lit, Color.White);

    public static readonly Material InactiveBox = new(Shading.Lit, Color.Hex(0xBFC5DB));

    public static readonly Material Selection = new(Shading.Outline, Color.Hex(0xFFF04D));

    /// <summary>The yaw that turns a model's +z toward the camera.</summary>
    public const float FacingCamera = -45;

    private static readonly Mesh Arrow = Mesh.Build(b =>
    {
        using var upright = b.At(Vector3.Zero, FacingCamera + 90);
        using var glow = b.With(Finish.Glow);

        // Leaning back to face the camera squarely, with a dark rim that sets it off from lawns and roofs alike.
        using var leaning = b.At(Vector3.Zero, new Vector3(0, 0, -38), new Vector3(0.85f));
        b.Extrude(0.2f, 0.2f, Color.Hex(0x241A52), Profile(1.6f));
        b.Extrude(0, 0.2f, Palette.White, Profile(0.8f));
        b.Extrude(-0.2f, 0.2f, Color.Hex(0x3CE03A), Profile(0));

        static Vector2[] Profile(float rim) =>
        [
            new(-2.2f - rim, -rim), new(2.2f + rim, -rim), new(2.2f + rim, 6 - rim), new(5 + 2.4f * rim, 6 - rim),
            new(0, 12 + 1.55f * rim), new(-5 - 2.4f * rim, 6 - rim), new(-2.2f - rim, 6 - rim),
        ];
    });

    private static readonly Mesh Site = Mesh.Build(BuildSite);
    private static readonly Mesh Gun = Mesh.Build(BuildGun);

    /// <summary>Adds a bobbing green arrow, 14 high, that stands on a point. It starts shown.</summary>
    public static Node AddUpgradeArrow(this Node parent, Vector3 at, float scale = 1)
    {
        var marker = parent.AddChild("Upgrade arrow", at);
        marker.LocalScale = new Vector3(scale);
        var arrow = marker.AddModel("Arrow", Arrow, shadow: Shadow.None).Node;
        marker.Add(new Motion(time => arrow.LocalPosition = new Vector3(0, 4 * MathF.Abs(MathF.Sin(time * 3.2f)), 0)));
        return marker;
    }

    /// <summary>Adds the hidden selection outline of a mesh.</summary>
    public static Node AddOutline(this Node parent, Mesh mesh, Vector3 at = default) =>
        parent.AddModel("Outline", mesh, at, Shadow.None, Selection).Node.Hidden();

    /// <summary>Adds a building site, 20 by 20 and 22 high, in <see cref="InactiveBox"/>.</summary>
    public static MeshRenderer AddPlaceholder(this Node parent, Vector3 at, float scale = 1)
    {
        var site = parent.AddModel("Placeholder", Site, at, material: InactiveBox);
        site.Node.LocalScale = new Vector3(scale);
        return site;
    }

    /// <summary>Adds a hidden cannon that sweeps about a yaw and fires notes for as long as it is shown.</summary>
    public static Node AddMoneyGun(this Node parent, Vector3 at, float yaw = 0)
    {
        var mount = parent.AddChild("Money gun", at).Hidden();
        var gun = mount.AddModel("Gun", Gun, shadow: Shadow.None).Node;
        gun.AddParticles("Notes", Effects.NoteStream, new(0, 7.5f, 3.5f), playOnEnable: true)
            .Node.LocalEuler = new Vector3(-50, 0, 0);
        mount.Add(new Motion(time => gun.LocalEuler = new Vector3(0, yaw + 18 * MathF.Sin(time * 1.4f), 0)));
        return mount;
    }

    private static void BuildGun(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new(0, 2.6f, 0), 2.2f, Palette.Charcoal, 8, 1.2f);
        using var metal = b.With(Finish.Metal);
        b.Ball(new(0, 3.4f, 0), new(2.1f), Palette.Gold);
        b.Cylinder(new(0, 3.4f, 0), new(0, 7, 3), 1.3f, Palette.Gold, 8, 1.7f);
        b.Cylinder(new(0, 6.8f, 2.85f), new(0, 7.5f, 3.45f), 2, Palette.Money, 8);
    }

    private static void BuildSite(MeshBuilder b)
    {
        b.Taper(Vector3.Zero, new(20, 20), new(19, 19), 0.5f, Color.Hex(0xE9C583));
        for (int side = 0; side < 4; side++)
        {
            using (b.At(new(0, 0.5f, 0), side * 90))
            {
                b.Barrier(new(0, 0, 8.6f), 10);
                b.TrafficCone(new(8.2f, 0, 8.2f));
            }
        }
        b.Cone(new(-3.5f, 0.5f, 3), 3.4f, 3.6f, Palette.Gold, 7);
        b.Block(new(3.5f, 0.5f, 3.5f), new(4.4f, 2.2f, 3.2f), Palette.Brick);
        b.Block(new(3.9f, 2.7f, 3.5f), new(2.6f, 1.2f, 3.2f), Palette.Orange);

        // The crane's jib lies across the view, where its outline reads best.
        using var crane = b.At(new(3, 0.5f, -3), FacingCamera);
        b.Block(Vector3.Zero, new(4.4f, 1.4f, 4.4f), Palette.Slate, 0.4f);
        b.Block(Vector3.Zero, new(1.8f, 21, 1.8f), Palette.Yellow);
        b.Box(new(-3, 18, 0), new(18, 1.4f, 1.4f), Palette.Yellow);
        b.Box(new(5, 16.6f, 0), new(3, 2.4f, 2.2f), Palette.Slate);
        b.Box(new(-1, 15.6f, 1), new(3, 2.8f, 2.6f), Palette.Orange, 0.4f);
        b.Pane(new(-1, 15.8f, 2.35f), new(2, 1.4f), Palette.Glass);
        b.Cylinder(new(0, 21, 0), new(-10, 18.6f, 0), 0.25f, Palette.Charcoal, 4);
        b.Cylinder(new(-10, 18, 0), new(-10, 11, 0), 0.25f, Palette.Charcoal, 4);
        b.Box(new(-10, 10.5f, 0), new(6, 1.2f, 1.4f), Palette.Red);
    }
}
