/*
 * Builds the dealership's static meshes once, each through a private method that draws into a
 * MeshBuilder. The building, cover, floor and planting are in site coordinates, while the door
 * parts, trophy and star stand around the origin for the caller to place. The constants and Places
 * tie them together: walls, signs, stands and roads all follow from the place width and the z
 * planes. Static fields are set in textual order, so Places and StarCentre must stay above the
 * meshes that read them.
 */
namespace Zorvid.Content;

/// <summary>The dealership and its showroom, in the site plan's coordinates. Painted parts take the country's colour.</summary>
public static class DealershipModels
{
    /// <summary>
    /// Three places side by side make a showroom 57 wide, from x = 124 to 181. The posts, door
    /// frames and panes take their widths from this too.
    /// </summary>
    public const float PlaceWidth = 19;
    /// <summary>
    /// Leaves room for the stand's disc of radius 8.9, which reaches from z = 224.6 to 242.4,
    /// between the back wall at 221 and the doors at 245.
    /// </summary>
    public const float StandZ = 233.5f;
    public const float DoorZ = 245;
    /// <summary>
    /// Also limits the cars: CarModel.NewEntry lowers a model's shop scale until its height fits
    /// TallestCar, so a body 3.5 high is scaled by 2.6 at most.
    /// </summary>
    public const float GlassHeight = 9.4f;

    /// <summary>The height of the tallest car that fits under the glass.</summary>
    public const float TallestCar = GlassHeight - 0.3f;

    /// <summary>
    /// The plane where the white hall ends and the glass part begins. Stars, panes and names sit
    /// slightly in front of it.
    /// </summary>
    private const float BackZ = 221;
    private const float MiddleX = 152.5f;
    private const float HalfWidth = 1.5f * PlaceWidth;

    /// <summary>The classic, the rare and the epic place.</summary>
    public static readonly (string Name, float X, Color Color)[] Places =
    [
        ("CLASSIC", MiddleX - PlaceWidth, Palette.Sky),
        ("RARE", MiddleX, Palette.Orange),
        ("EPIC", MiddleX + PlaceWidth, Palette.Violet),
    ];

    /// <summary>
    /// The pole in BuildSalesHouse repeats this x and z as an offset of (-1, -3) from the house at
    /// (107, 218), so move both together.
    /// </summary>
    public static readonly Vector3 StarCentre = new(106, 31, 215);

    public static readonly Mesh Building = Mesh.Build(b =>
    {
        BuildSalesHouse(b);
        BuildShowroom(b);
    });

    /// <summary>The roof and end walls of the showroom: all of it that a delivered car comes through.</summary>
    public static readonly Mesh Cover = Mesh.Build(BuildCover);

    /// <summary>A door's frame and its pane, standing on the origin.</summary>
    public static readonly Mesh DoorFrame = Mesh.Build(BuildDoorFrame);
    public static readonly Mesh DoorPane = Mesh.Build(BuildDoorPane);

    /// <summary>The trophy on a stand that has no car left to show.</summary>
    public static readonly Mesh Trophy = Mesh.Build(BuildTrophy);

    /// <summary>The marker over the roof, around the origin. Its material colours it.</summary>
    public static readonly Mesh Star = Mesh.Build(BuildStar);

    public static readonly Mesh Floor = Mesh.Build(BuildFloor);

    /// <summary>
    /// Follows the order of Enum.GetValues, so a country's value works as an index only while the
    /// values count up from 0 without gaps. Only the tree differs between them.
    /// </summary>
    public static readonly Mesh[] Planting = [.. Enum.GetValues<Country>().Select(country => Mesh.Build(b => BuildPlanting(b, country)))];

    /// <summary>From a place's stand through its door and along the showroom road.</summary>
    public static Spline WayOut(float x) => Spline.Through(
        9, SitePlan.P(x, StandZ), SitePlan.P(x, SitePlan.ShowroomRoad.Start.Z), SitePlan.ShowroomRoad.End);

    private static void BuildSalesHouse(MeshBuilder b)
    {
        const float Height = 16, Half = 11;
        // Stays in force to the end of the method, so all positions below are relative to the
        // middle of the house.
        using var place = b.At(new(107, 0, 218));
        b.Block(Vector3.Zero, new(2 * Half, Height, 2 * Half), Palette.White, 0.8f);
        // Only two walls get windows; the turn lets both use the same positions on the plane z =
        // Half.
        foreach (float yaw in (float[])[0, -90])
        {
            using var wall = b.At(Vector3.Zero, yaw);
            b.WindowRow(new(0, 3.6f, Half), 4, 5, new(4.3f, 6), Palette.Navy);
            b.WindowRow(new(0, 12, Half), 4, 5, new(4.3f, 3.8f), Palette.Navy);
        }
        using (b.With(Finish.Paint))
        {
            // Shifted by 0.8 so that the band juts out by 2 toward -x and +z but by only 0.4 on
            // the other two sides.
            b.Block(new(-0.8f, 7.4f, 0.8f), new(2 * Half + 2.4f, 1.4f, 2 * Half + 2.4f), Color.White, 0.6f);
            b.Block(new(0, Height - 0.8f, 0), new(2 * Half + 2, 2, 2 * Half + 2), Color.White, 0.7f);
        }
        // Lies 0.05 above the top of the band (16 - 0.8 + 2 = 17.2), so that the two surfaces do
        // not coincide.
        b.Patch(new(0, Height + 1.25f, 0), new(2 * Half - 1.5f), Palette.Roof);
        b.Window(new(0, 2.8f, Half + 0.15f), new(5, 5.4f), Palette.Gold, Palette.DarkGlass);
        b.SignBoard("CARS", new(0, Height + 5, Half - 1.5f), 5, Palette.Red, Palette.White);
        b.AirConditioner(new(-6, Height + 1.2f, -6));

        // The passage to the showroom.
        b.Block(new(Half + 3, 0, -3), new(6, 7.4f, 10), Palette.White);
        // Sits on the passage's front face, at -3 + 10 / 2 = 2. The passage bridges x = 118 to 124
        // on the site.
        b.Window(new(Half + 3, 3.6f, 2), new(4.3f, 6), Palette.Navy);
        // Ends 3 below the star's centre, where the notch between its lower points is: 6.5 * 0.46
        // = 2.99.
        b.Cylinder(new(-1, Height + 1.2f, -3), new(-1, StarCentre.Y - 3, -3), 1.5f, Palette.White, 6, 0.5f);
    }

    private static void BuildShowroom(MeshBuilder b)
    {
        const float Height = 16.5f, Depth = 13;
        // Only the hall is drawn relative to its own middle. After this block the positions are
        // the site's again.
        using (b.At(new(MiddleX, 0, BackZ - Depth / 2)))
        {
            b.Block(Vector3.Zero, new(2 * HalfWidth + 1.4f, Height, Depth), Palette.White);
            using (b.With(Finish.Paint))
                b.Block(new(0, Height - 1.3f, 0), new(2 * HalfWidth + 2.6f, 2, Depth + 1.2f), Color.White, 0.6f);
            b.Patch(new(0, Height + 0.75f, 0), new(2 * HalfWidth - 0.5f, Depth - 2), Palette.Roof);
            b.Mirrored(() => b.Skylight(new(17, Height + 0.7f, 0), new(13, 6)));
            b.AirConditioner(new(-2.5f, Height + 0.7f, 0));
            b.RoofVent(new(3.5f, Height + 0.7f, 1));
        }
        foreach (var (rank, (name, x, color)) in Places.Index())
        {
            // The rank gives one to three stars, centred on the place: for rank 2 the offsets are
            // -5, 0 and 5.
            for (int i = 0; i <= rank; i++)
            {
                using (b.At(new(x + 5 * i - 2.5f * rank, 6.2f, BackZ + 0.15f)))
                    b.Polygon(Palette.White, [.. StarOutline(2.2f).Reverse().Select(point => new Vector3(point, 0))]);
            }
            b.Pane(new(x, GlassHeight / 2, BackZ + 0.06f), new(PlaceWidth - 1.4f, GlassHeight - 0.6f), color.Darker(0.18f));
            // Spans y = 10.2 to 14.6, clear of the beams, whose top is at 9.9.
            b.Pane(new(x, 12.4f, BackZ + 0.06f), new(PlaceWidth - 1.4f, 4.4f), color);
            using (b.With(Finish.Glow))
                b.Text(name, new(x, 12.4f, BackZ + 0.15f), 2.6f, Palette.White);
        }

        // The frame keeps to the edges: cars come down through the middle, and beams across it would hide them.
        for (int i = 0; i <= Places.Length; i++)
            b.Block(new(MiddleX - HalfWidth + i * PlaceWidth, 0, DoorZ), new(1.4f, GlassHeight + 0.5f, 1.4f), Palette.White);
        // Its underside is at 9.3, just above TallestCar at 9.1.
        b.Box(new(MiddleX, GlassHeight + 0.2f, DoorZ), new(2 * HalfWidth, 0.6f, 0.7f), Palette.White);
        using (b.At(new(MiddleX, GlassHeight + 0.2f, (BackZ + DoorZ) / 2)))
            b.Mirrored(() => b.Box(new(HalfWidth, 0, 0), new(0.7f, 0.6f, DoorZ - BackZ), Palette.White));
    }

    private static void BuildFloor(MeshBuilder b)
    {
        // Lifts each disc above the one it covers, since surfaces at one height would flicker.
        var layer = new Vector3(0, 0.015f, 0);
        b.Patch(new(MiddleX, RoadSurface.FloorY, (BackZ + DoorZ) / 2), new(2 * HalfWidth, DoorZ - BackZ), Palette.Navy);
        foreach (var (_, x, color) in Places)
        {
            var stand = new Vector3(x, RoadSurface.MarkingY, StandZ);
            // The way starts at the stand, so 245 - 233.5 - 2 = 9.5 along it is z = 243, just past
            // the edge of the disc.
            b.Road(WayOut(x), from: DoorZ - StandZ - 2, to: 26);
            using (b.With(Finish.Glow))
                b.Disc(stand, 8.9f, color, 24);
            // Covers all but a rim 1 wide of the glowing disc.
            b.Disc(stand + layer, 7.9f, color.Lighter(0.7f), 24);
        }

        var landing = SitePlan.ShowroomRoad.Start with { Y = RoadSurface.MarkingY };
        b.Disc(landing, 8, Palette.Gold, 20);
        b.Disc(landing + layer, 7, Palette.Navy, 20);
        // Two layers up, so that even the underside of the thin star, 0.01 lower, clears the navy
        // disc. Negating both coordinates turns the star half round and keeps the order of its
        // corners.
        using (b.At(landing + 2 * layer, Markers.FacingCamera))
            b.Prism(-0.01f, 0, Palette.Gold, [.. StarOutline(6).Select(point => -point)]);
        // Runs from the front wall of the sales house, at z = 218 + 11 = 229, out to 247.
        b.Patch(new(107, RoadSurface.FloorY, 238), new(6, 18), Palette.Red);
    }

    private static void BuildPlanting(MeshBuilder b, Country country)
    {
        b.FlowerBed(new(99.5f, 0, 234), new(6, 4), Palette.Yellow, Palette.Pink);
        b.FlowerBed(new(116, 0, 234), new(9, 4), Palette.Yellow, Palette.Pink);
        // The spacing puts the middle flag at x = 152.5, which is MiddleX written out, so it does
        // not follow a change there.
        for (int i = 0; i < 3; i++)
            b.Flag(new(131 + i * 21.5f, 17, 209), 11, Places[i].Color);
        b.NativeTree(country, new(185, 0, 213), 0.9f);
        b.Person(new(113, 0, 241), Palette.Navy, -45);
        b.Person(new(118, 0, 243), Palette.Pink, 120, Palette.Gold);
    }

    private static void BuildCover(MeshBuilder b)
    {
        using var glass = b.With(Finish.Glass);
        // The centre of the glass roof; the side walls hang from it, half their height lower. The
        // doors close the front and the hall closes the back.
        var middle = new Vector3(MiddleX, GlassHeight, (BackZ + DoorZ) / 2);
        b.Patch(middle, new(2 * HalfWidth, DoorZ - BackZ), Palette.Glass);
        foreach (int side in (int[])[-1, 1])
        {
            using (b.At(middle + new Vector3(side * HalfWidth, -GlassHeight / 2, 0), -90))
                b.Pane(Vector3.Zero, new(DoorZ - BackZ, GlassHeight), Palette.Glass);
        }
    }

    private static void BuildDoorFrame(MeshBuilder b)
    {
        // Exactly the gap between two showroom posts, which stand 19 apart and are 1.4 thick.
        const float Width = PlaceWidth - 1.4f;
        using var paint = b.With(Finish.Paint);
        b.Block(Vector3.Zero, new(Width, 1.3f, 0.6f), Color.White);
        b.Block(new(0, GlassHeight - 1, 0), new(Width, 0.6f, 0.6f), Color.White);
        b.Mirrored(() => b.Block(new(Width / 2 - 0.3f, 0, 0), new(0.6f, GlassHeight - 1, 0.6f), Color.White));
    }

    private static void BuildDoorPane(MeshBuilder b)
    {
        // Slightly larger than the opening, so its edges end inside the frame: it reaches from y =
        // 0.5 to 8.9, and the lintel from 8.4 to 9.
        using (b.With(Finish.Glass))
            b.Pane(new(0, GlassHeight / 2, 0), new(PlaceWidth - 2, GlassHeight - 1), Palette.Glass);
    }

    private static void BuildTrophy(MeshBuilder b)
    {
        b.Block(Vector3.Zero, new(5, 1.6f, 5), Palette.Navy, 0.4f);
        using var metal = b.With(Finish.Metal);
        // Each pair is a radius and a height above the plinth. The cup ends at 1.6 + 6.6 = 8.2,
        // and the darker disc just above closes its mouth.
        b.Lathe(new(0, 1.6f, 0), Palette.Gold, 10, new(1.9f, 0), new(0.5f, 0.9f), new(0.5f, 2.2f), new(2.2f, 3.6f), new(2.8f, 6.6f));
        b.Disc(new(0, 8.25f, 0), 2.3f, Palette.Gold.Darker(0.35f), 10);
        // Only the handles need turning, as the cup is round.
        using (b.At(Vector3.Zero, Markers.FacingCamera))
        {
            b.Mirrored(() =>
            {
                b.Cylinder(new(2.4f, 7.4f, 0), new(4.3f, 7.2f, 0), 0.4f, Palette.Gold, 4);
                b.Cylinder(new(4.2f, 7.4f, 0), new(1.8f, 4.8f, 0), 0.4f, Palette.Gold, 4);
            });
        }
    }

    private static void BuildStar(MeshBuilder b)
    {
        var rim = StarOutline(6.5f);
        for (int i = 0; i < rim.Length; i++)
        {
            // Joins each of the ten rim edges to a tip in front and one behind, 20 triangles in
            // all. The first argument gives the side to face, so both halves can use the same
            // corner order.
            foreach (var tip in (Vector3[])[new(0, 0, 2), new(0, 0, -2)])
                b.FaceToward(tip, Color.White, tip, new(rim[i], 0), new(rim[(i + 1) % rim.Length], 0));
        }
    }

    /// <summary>A five-pointed star with a point toward +y.</summary>
    private static Vector2[] StarOutline(float radius) =>
    [
        .. from i in Enumerable.Range(0, 10)
           let angle = i * MathF.PI / 5
           select new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * (i % 2 == 0 ? 1 : 0.46f),
    ];
}
