/*
 * Builds the meshes of a washing bay from shared x positions. Parts such as the brushes, fan and
 * door are separate meshes around their own origins, made once in static fields, while Frame
 * writes the fixed parts into builders that the caller passes in. Frame reads the layout's flags
 * to choose tunnel or canopy, machines or attendants. Solid shapes go to b and clear panes to
 * glass, so the caller must place both builders alike first. Finishes and turns opened with using
 * last until their scope ends, so statement order decides what they cover.
 */
namespace Zorvid.Content;

/// <summary>One bay and its machines, in the bay's own space: the wash begins at the origin and runs along +x.</summary>
public static class BayModels
{
    /// <summary>
    /// Stations along x in the order a car passes them. DoorX - EntryX gives the length of 56 and
    /// their mean the middle at 25, so moving either end shifts floor, rails and neon together.
    /// </summary>
    public const float EntryX = -3;
    public const float FoamX = 19;
    public const float BrushX = 27;
    public const float RollerX = 35;
    public const float DryerX = 44;
    public const float DoorX = 53;
    public const float DoorHeight = 6.6f;
    public const float FanHeight = 8.9f;

    private const float WallZ = 6.3f;
    private const float ArchHeight = 8;

    /// <summary>Takes the country's colour from the material.</summary>
    private static readonly Color Accent = Color.White;
    private static readonly Color WetFloor = Color.Hex(0x68C6EE);
    private static readonly Color Pane = Palette.Glass.WithAlpha(0.2f);

    public static readonly Vector3 SignalPlace = new(EntryX - 1.5f, 5, 5.4f);

    public static readonly Mesh Signal = Mesh.Build(b => b.Ball(Vector3.Zero, new(1.15f), Color.White));

    public static readonly Mesh Tower = Mesh.Build(b =>
    {
        Arch(b, 0, 4.6f, 7.2f, 0.75f, Palette.Sky);
        BothSides(4.6f, z => b.Block(new(0, 0, z), new(2.6f, 1.1f, 1.5f), Palette.Navy));
    });

    public static readonly Mesh Nozzles = Mesh.Build(b => b.Cylinder(new(0, 6.5f, -4), new(0, 6.5f, 4), 0.45f, Palette.White, 4));

    public static readonly Mesh FoamBar = Mesh.Build(b =>
    {
        // Strips are 1 wide and 1.25 apart, leaving gaps of 0.25. Negative remainders do no harm
        // because only zero is tested: -2, 0 and 2 are pink, -1 and 1 white.
        for (int strip = -2; strip <= 2; strip++)
            b.Box(new(0, 6.7f, strip * 1.25f), new(0.3f, 2.2f, 1), strip % 2 == 0 ? Palette.Pink : Palette.White);
    });

    public static readonly Mesh[] Brushes = [Brush(Palette.Red, Palette.Yellow), Brush(Palette.Blue, Palette.Sky)];

    public static readonly Mesh Roller = Mesh.Build(b =>
    {
        // Tips the upright brush over so that its length of 7.2 lies along z from -3.8, and thins
        // it to 0.62 across without shortening it.
        using var lying = b.At(new(0, 0, -3.8f), new Vector3(90, 0, 0), new Vector3(0.62f, 1, 0.62f));
        b.Add(Brush(Palette.Violet, Palette.Green));
    });

    public static readonly Mesh Fan = Mesh.Build(b =>
    {
        b.Box(Vector3.Zero, new(3.2f, 0.2f, 0.8f), Palette.White);
        b.Box(Vector3.Zero, new(0.8f, 0.22f, 3.2f), Palette.White);
    });

    /// <summary>Hangs from its origin.</summary>
    public static readonly Mesh Door = Mesh.Build(b =>
    {
        // Slats are DoorHeight / 4 = 1.65 high with centres at -0.825, -2.475, -4.125 and -5.775,
        // so the lowest edge is at -DoorHeight and meets the floor when the origin hangs at that
        // height.
        for (int slat = 0; slat < 4; slat++)
            b.Box(new(0, -DoorHeight * (slat + 0.5f) / 4, 0), new(0.4f, DoorHeight / 4, 10.6f),
                slat % 2 == 0 ? Palette.Steel : Palette.White);
    });

    /// <summary>Where attendants with hoses stand in for machines that have not been bought.</summary>
    public static float[] AttendantsX(WashLayout layout) =>
        !layout.HasBrushes ? [BrushX + 2, DryerX - 2] : !layout.HasDryer ? [DryerX - 2] : [];

    /// <summary>Everything of a bay that stands still.</summary>
    public static void Frame(MeshBuilder b, MeshBuilder glass, WashLayout layout, BayPlace place)
    {
        Floor(b, glass, layout, place);
        Portal(b, EntryX, layout);
        b.Box(SignalPlace + new Vector3(0.9f, 0, 0), new(0.6f, 3, 3), Palette.Charcoal);

        Gallows(b, FoamX, ArchHeight, 3.4f);
        if (layout.HasBrushes)
            Gallows(b, BrushX, 7.3f, 5);
        if (layout.HasDryer)
            Dryer(b);
        // Without brushes attendants stand at x 29 and 42, whatever HasDryer says; with brushes
        // but no dryer only at 42; with both the loop does nothing.
        foreach (float x in AttendantsX(layout))
        {
            b.Person(new(x, 0, -5.4f), Palette.Sky, hair: Palette.Yellow);
            b.Barrel(new(x + 3.5f, 0, -5.6f), Palette.Orange);
            b.Cylinder(new(x + 3.5f, 1.5f, -5.6f), new(x, 3, -4.2f), 0.25f, Palette.Green, 4);
        }

        if (layout.HasTunnel)
            Tunnel(b, glass, layout);
        else
            Canopy(b);
    }

    private static void Floor(MeshBuilder b, MeshBuilder glass, WashLayout layout, BayPlace place)
    {
        var middle = new Vector3((EntryX + DoorX) / 2, 0, 0);
        float length = DoorX - EntryX;

        // The top floor is glass between its rails, so that the floor below shows through.
        if (place.Floor == 2)
            glass.Patch(middle, new(length, 2 * WallZ), Pane);
        else
            b.Patch(middle with { Y = 0.02f }, new(length, 2 * WallZ), WetFloor);
        BothSides(1.8f, z => b.Block(middle with { Y = -0.3f, Z = z }, new(length, 0.38f, 0.9f), WetFloor.Darker(0.14f)));
        // Blocks rise from their given point, so the rails reach 0.6, or 1.4 with a dryer. The
        // painted strip drawn last starts at 1.4 and would float over low rails, hence the early
        // return.
        BothSides(WallZ, z => b.Block(middle with { Y = -0.3f, Z = z }, new(length, layout.HasDryer ? 1.7f : 0.9f, 0.8f), Palette.White));
        if (!layout.HasDryer)
            return;
        using var paint = b.With(Finish.Paint);
        BothSides(WallZ, z => b.Block(middle with { Y = 1.4f, Z = z }, new(length, 0.45f, 1), Accent));
    }

    private static void Portal(MeshBuilder b, float x, WashLayout layout)
    {
        BothSides(5.9f, z => b.Block(new(x, 0, z), new(1.4f, DoorHeight, 1.3f), Palette.White));
        using (b.With(Finish.Paint))
            b.Block(new(x, DoorHeight, 0), new(1.6f, 3, 13.4f), Accent, 0.25f);
        using var glow = b.With(layout.HasGold ? Finish.Metal : Finish.Glow);
        // From here on coordinates are turned to face cars coming along +x, just before the
        // lintel; the text and the gold bar share this frame and the finish chosen above.
        using var facing = b.At(new(x - 0.95f, DoorHeight + 1.4f, 0), -90);
        // The exact float comparison holds because callers pass the constants themselves; the
        // portal at DoorX gets no text.
        if (x == EntryX)
            b.Text("WASH", Vector3.Zero, 1.7f, Palette.White);
        if (layout.HasGold)
            b.Box(new(0, 1.75f, -0.95f), new(12.6f, 0.4f, 1), Palette.Gold);
    }

    private static void Dryer(MeshBuilder b)
    {
        Gallows(b, DryerX, 7.8f, 0);
        b.Cylinder(new(DryerX, 6.8f, 0), new(DryerX, FanHeight - 0.2f, 0), 1.3f, Palette.Orange, 8, 2.1f);
        b.Disc(new(DryerX, FanHeight - 0.15f, 0), 1.7f, Palette.Orange.Darker(0.5f), 8);
        b.Cylinder(new(DryerX, 3, -3.8f), new(DryerX, 3, -5.6f), 1.5f, Palette.Orange, 6, 1);
    }

    /// <summary>A striped roof over the back of the bay, which leaves the car in view.</summary>
    private static void Canopy(MeshBuilder b)
    {
        for (float x = 0.5f; x < FoamX + 6; x += 11)
            b.Cylinder(new(x, 0, -7), new(x, 12.4f, -7), 0.45f, Palette.White, 6);
        b.Awning(new(11.5f, 12.4f, -7.4f), 24, 6, Palette.Red);
        BothSides(5.6f, z => b.TrafficCone(new(DoorX + 1, 0, z)));
    }

    private static void Tunnel(MeshBuilder b, MeshBuilder glass, WashLayout layout)
    {
        Portal(b, DoorX, layout);
        Gallows(b, RollerX, ArchHeight, -3.6f);

        var middle = new Vector3((EntryX + DoorX) / 2, 0, 0);
        float length = DoorX - EntryX;

        // Glass with no frame to speak of: with nine bays in view, every rail would hide a car.
        glass.Pane(middle with { Y = 4.2f, Z = -WallZ }, new(length, 4.8f), Pane);
        // Roof panes start at -2, 3, 8 and 13. Each is 4.6 long in a step of 5, and the last ends
        // at 17.6, short of the foam gallows at 19.
        for (float x = EntryX + 1; x < FoamX - 2; x += 5)
            glass.Patch(new(x + 2.3f, ArchHeight + 0.6f, 0), new(4.6f, 2 * WallZ), Pane);
        if (!layout.HasNeon)
            return;
        using var glow = b.With(Finish.Glow);
        b.Box(middle with { Y = 0.7f, Z = WallZ + 0.5f }, new(length - 3, 0.7f, 0.3f), Color.Hex(0xFF5CD6));
        foreach (float x in (float[])[EntryX, DoorX])
            b.Box(new(x - 0.9f, DoorHeight - 0.2f, 0), new(0.4f, 0.5f, 13), Color.Hex(0x5CFFF0));
    }

    /// <summary>A pale post on the far side with an arm out to <paramref name="reachZ"/>, so that nothing stands before the car.</summary>
    private static void Gallows(MeshBuilder b, float x, float height, float reachZ)
    {
        // The post stands at z -5.5 and the arm runs from there to reachZ: 3.4 gives a length of
        // 8.9 around -1.05. A reachZ of -5.5 or less would leave no arm or a negative length.
        b.Block(new(x, 0, -5.5f), new(1.1f, height + 0.3f, 1), Palette.White);
        b.Box(new(x, height, (reachZ - 5.5f) / 2), new(0.6f, 0.55f, reachZ + 5.5f), Palette.White);
    }

    /// <summary>A frame across the lane with cut corners.</summary>
    private static void Arch(MeshBuilder b, float x, float halfWidth, float height, float thickness, Color color)
    {
        // The outline runs up and over the outside, then back along the inside, and closes between
        // the feet at -outer and -inner. For Tower, outer is 4.975, inner 4.225 and under 6.45.
        float outer = halfWidth + thickness / 2, inner = halfWidth - thickness / 2, under = height - thickness;
        b.Extrude(
            x, thickness * 1.2f, color,
            new(-outer, 0), new(-outer, height - 1.5f), new(1.5f - outer, height),
                new(outer - 1.5f, height), new(outer, height - 1.5f), new(outer, 0),
            new(inner, 0), new(inner, under - 1), new(inner - 1, under), new(1 - inner, under), new(-inner, under - 1), new(-inner, 0));
    }

    /// <summary>An upright brush whose bristles alternate between two colours, so that its turning shows.</summary>
    private static Mesh Brush(Color first, Color second) => Mesh.Build(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 7.2f, 0), 0.3f, Palette.Steel, 4);
        // Six tufts stand 60 degrees apart; the even count keeps the colours alternating where the
        // last meets the first.
        for (int tuft = 0; tuft < 6; tuft++)
        {
            using (b.At(Vector3.Zero, tuft * 60))
                b.Prism(0.6f, 6.2f, tuft % 2 == 0 ? first : second, new(0, 0), new(-0.8f, 1.4f), new(0, 2), new(0.8f, 1.4f));
        }
    });

    private static void BothSides(float z, Action<float> part)
    {
        part(z);
        part(-z);
    }
}
