/*
 * Draws the service building into a caller's builder, sized and furnished by the layout. Add works
 * out length, height, foot and roof once and hands them to the helpers, which place their parts
 * relative to those points. Some upgrades take the spot of a simpler item, so their branches
 * exclude each other. Paving is a separate mesh around its own origin, and FootOf gives the point
 * that the building is centred on, in the site plan's coordinates.
 */
namespace Zorvid.Content;

/// <summary>The building behind the last lane. It starts as a kiosk, and carries whatever is too tall to stand in front of a bay.</summary>
public static class ServiceBuildingModel
{
    private const float Depth = 11;

    private static readonly Color Accent = Color.White;

    /// <summary>The paving that it stands on, apart from the building so that the selection outline leaves it out.</summary>
    public static readonly Mesh Paving = Mesh.Build(b => b.Block(new(0, RoadSurface.AsphaltY, 0), new(96, 0.3f, 13), Palette.Kerb, 0.15f));

    public static Vector3 FootOf(WashLayout layout) => SitePlan.P(WashLayout.BayX + WashLayout.BayLength / 2, layout.BackZ - 1);

    /// <summary>Returns the top of the chimney.</summary>
    public static Vector3 Add(MeshBuilder b, WashLayout layout)
    {
        float length = layout.Level switch { 0 => 26, 1 => 32, 2 => 40, 3 => 48, _ => 60 };
        // Measured over layout.Top, so the building grows with the floors. Level is tested before
        // HasTunnel: from level 7 on it rises 16 above, otherwise 13 with a tunnel and 10 without.
        float height = layout.Top + (layout.Level >= 7 ? 16 : layout.HasTunnel ? 13 : 10);
        var foot = FootOf(layout);
        // The painted cap starts at height - 0.6 and is 1.8 thick, so its top is height + 1.2. The
        // roof patch lies 0.03 higher so that the two surfaces don't flicker.
        var roof = foot with { Y = height + 1.2f };

        Walls(b, foot, length, height);
        using (b.With(Finish.Paint))
            b.Block(foot with { Y = height - 0.6f }, new(length + 1.2f, 1.8f, Depth + 1.2f), Accent, 0.4f);
        b.Patch(roof + new Vector3(0, 0.03f, 0), new(length - 1.4f, Depth - 1.4f), Palette.Roof);

        Sign(b, layout, roof);
        var chimney = roof + new Vector3(length / 2 - 3.5f, 0, 1.5f);
        b.Lathe(chimney, Palette.Pink, 8, new(2.2f, 0), new(2.2f, 4), new(0.9f, 5.4f), new(0.9f, 6.6f));
        b.Cylinder(chimney + new Vector3(0, 1.2f, 0), chimney + new Vector3(0, 3, 0), 2.3f, Palette.White, 8);

        if (layout.HasDuck)
            Duck(b, roof + new Vector3(3 - length / 2, 0, -0.5f), layout.HasGold);
        else if (layout.HasDryer)
            b.AirConditioner(roof + new Vector3(4.5f - length / 2, 0, 1.5f));
        if (layout.HasTanks)
            Tanks(b, foot + new Vector3(length / 2 + 7, 0, 0), height);
        else
            Yard(b, foot + new Vector3(length / 2 + 4, 0, 0));
        // A yard reaches 9 along +x to its bush, so on this side it starts 14 out, which leaves
        // the bush's centre 5 clear of the wall.
        Yard(b, foot - new Vector3(length / 2 + 14, 0, 0));
        if (layout.HasFlags)
            Flags(b, roof + new Vector3(0, 0, Depth / 2), length);
        // The chimney is 6.6 tall, so this point is 0.4 over its mouth.
        return chimney + new Vector3(0, 7, 0);
    }

    private static void Walls(MeshBuilder b, Vector3 foot, float length, float height)
    {
        b.Block(foot, new(length, height, Depth), Palette.Cream);
        // Rows are counted down from the roof so that the top one keeps its distance: a height of
        // 20 gives rows at 15.4 and 8.4, and the next, 1.4, is too low.
        for (float y = height - 4.6f; y > 2; y -= 7)
        {
            for (float x = 5 - length / 2; x < length / 2 - 3; x += 7.2f)
                b.Window(foot + new Vector3(x, y, Depth / 2 + 0.05f), new(4.8f, 3.8f));
            using (b.At(foot + new Vector3(-length / 2 - 0.05f, y, 0), -90))
                b.Window(Vector3.Zero, new(7, 3.8f));
        }
    }

    private static void Sign(MeshBuilder b, WashLayout layout, Vector3 roof)
    {
        float letters = layout.HasClosedLift ? 5.4f : layout.HasRoofSign ? 5 : layout.HasTunnel ? 3.6f : 2.8f;
        var centre = roof + new Vector3(layout.HasDuck ? 4 : 0, letters + 2, -2.5f);
        string text = layout.Level == WashController.LastLevel ? "MEGA WASH" : "CAR WASH";
        // Measured from the chosen text, so posts and suds fit either wording.
        float width = Lettering.Width(text, letters);
        for (int side = -1; side <= 1; side += 2)
            b.Block(centre with { Y = roof.Y } + new Vector3(side * width / 3, 0, -0.9f), new(0.8f, letters + 2, 0.8f), Palette.Slate);
        b.SignBoard(text, centre, letters, Palette.Navy, layout.HasNeon ? Palette.Yellow : Palette.White);
        if (!layout.HasRoofSign)
            return;

        // A crown of suds.
        for (int bubble = -4; bubble <= 4; bubble++)
        {
            float radius = 1.7f + 1.3f * Maths.Noise(bubble, 3);
            b.Ball(centre + new Vector3(bubble * width / 9, letters + 0.4f, -1.5f),
                new(radius), bubble % 3 == 0 ? Palette.Glass : Palette.White, 7, 4);
        }
    }

    private static void Tanks(MeshBuilder b, Vector3 foot, float height)
    {
        foreach (var (x, color, tall) in new[] { (0f, Palette.Sky, height + 4), (9.5f, Palette.Pink, height - 1) })
        {
            var at = foot + new Vector3(x, 0, 0);
            b.Lathe(at, color, 10, new(4.2f, 0), new(4.2f, tall), new(3, tall + 1.8f), new(0.8f, tall + 2.6f));
            b.Cylinder(at with { Y = tall - 4 }, at with { Y = tall - 2 }, 4.35f, Palette.White);
        }
        // The tanks' foot is 7 from the building's end wall, so -7 starts the pipe at that wall;
        // change it together with the offset in Add.
        b.Cylinder(foot + new Vector3(-7, height - 6, 0), foot + new Vector3(9, height - 6, 0), 0.8f, Palette.Steel, 6);
    }

    private static void Yard(MeshBuilder b, Vector3 at)
    {
        b.Barrel(at + new Vector3(0, 0.2f, 2), Palette.Sky);
        b.Barrel(at + new Vector3(3.2f, 0.2f, 0), Palette.Pink);
        b.Barrel(at + new Vector3(0.4f, 0.2f, -1.6f), Palette.Yellow);
        b.Bush(at + new Vector3(9, 0.2f, 0));
    }

    private static void Flags(MeshBuilder b, Vector3 edge, float length)
    {
        // The cast rounds down, so pennants don't pass the right end: a length of 26 gives 8 of
        // them, covering 24.
        int count = (int)(length / 3);
        for (int i = 0; i < count; i++)
        {
            var left = edge + new Vector3(-length / 2 + 3 * i, -1.6f, 0.75f);
            b.FaceToward(Vector3.UnitZ, Palette.Festive[i % Palette.Festive.Length],
                left, left + new Vector3(3, 0, 0), left + new Vector3(1.5f, -3, 0));
        }
    }

    /// <summary>The mascot.</summary>
    private static void Duck(MeshBuilder b, Vector3 foot, bool crowned)
    {
        using var facing = b.At(foot, -20, 1.15f);
        b.Ball(new(0, 2.8f, 0), new(3.8f, 3.2f, 4.8f), Palette.Yellow, 10, 6);
        b.Cylinder(new(0, 3.2f, -3), new(0, 6, -6), 2, Palette.Yellow, 6, 0);
        b.Ball(new(0, 7.4f, 2), new(2.8f), Palette.Yellow, 10, 6);
        b.Ball(new(0, 6.8f, 4.8f), new(1.7f, 0.6f, 1.6f), Palette.Orange);
        b.Mirrored(() => b.Ball(new(1.4f, 8.2f, 4.1f), new(0.5f), Palette.Charcoal, 6, 3));
        if (!crowned)
            return;
        using var metal = b.With(Finish.Metal);
        b.Cylinder(new(0, 9.8f, 2), new(0, 11.8f, 2), 1.3f, Palette.Gold, 6, 2);
    }
}
