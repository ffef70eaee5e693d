/*
 * Builds the truck wash out of simple solids and flat patches, once, into static meshes. A stage
 * mesh is put together in steps: the floor, ramp and lift tower come first, then the machines
 * listed for that stage, then a builder that adds the stage's own building. The lift's beams, its
 * floor half and the shutter are separate meshes around their own origins, so they can be placed
 * apart from the stages. Measures come from TruckWashPlan, so the road drawn here and the path
 * that trucks follow stay in step.
 */
using static Zorvid.Content.TruckWashPlan;

namespace Zorvid.Content;

/// <summary>The truck wash's meshes, in the space of <see cref="TruckWashPlan"/>.</summary>
public static partial class TruckWashModels
{
    /// <summary>
    /// The posts are 1.4 wide, so their inner faces lie at 6.2, just where the carriage's beams end
    /// (4.6 + 1.6).
    /// </summary>
    private const float PostZ = 6.9f;

    /// <summary>No country has this colour for its car wash, so the two are told apart.</summary>
    private static readonly Color Trim = Palette.Orange;
    /// <summary>
    /// Static fields are set in the order they are written, so this and Trim must stay above the
    /// meshes whose builders read them.
    /// </summary>
    private static readonly Color WetFloor = Color.Hex(0x4C9BDB);

    /// <summary>Everything that stands still in each stage.</summary>
    public static readonly Mesh[] Stages = [Stage(0, BuildGantry), Stage(1, BuildHall), Stage(2, BuildTerminal)];

    /// <summary>The lift's two side beams, around the middle of its floor.</summary>
    public static readonly Mesh Carriage = Mesh.Build(BuildCarriage);

    /// <summary>One half of the lift's floor, reaching along +z from its beam.</summary>
    public static readonly Mesh Tray = Mesh.Build(BuildTray);

    /// <summary>The entrance shutter, hanging along +z from its roll.</summary>
    public static readonly Mesh Shutter = Mesh.Build(BuildShutter);

    /// <summary>
    /// The index picks the row of Machines, so the order of Stages and of those rows must agree.
    /// </summary>
    private static Mesh Stage(int index, Action<MeshBuilder> building) => Mesh.Build(b =>
    {
        BuildFloor(b);
        BuildRamp(b);
        BuildLiftTower(b);
        foreach (var (machine, x) in Machines[index])
        {
            // The shifted origin holds only while the frame is added; the patch below is back in
            // the wash's own space and names x and DeckY itself.
            using (b.At(new(x, DeckY, 0)))
                b.Add(machine.Frame);
            b.Patch(new(x, DeckY + 0.02f, 0), new(7, 2 * LaneHalfWidth), Palette.Glass);
        }
        building(b);
    });

    private static void BuildFloor(MeshBuilder b)
    {
        // A block stands on the given point, so the slab's top is at DeckY - 0.1, with the wet
        // lane 0.05 above it.
        b.Block(new(0, DeckY - 1.5f, 0), new(2 * DeckHalfLength, 1.4f, 2 * DeckHalfWidth), Palette.White);
        b.Patch(new(0, DeckY - 0.05f, 0), new(2 * DeckHalfLength, 2 * LaneHalfWidth + 1), WetFloor);
        // The kerbs reach from 4.8 to 5.4 off the middle and so cover the wet lane's edge at 5.1.
        foreach (int side in (int[])[-1, 1])
            b.Block(new(0, DeckY - 0.1f, side * (LaneHalfWidth + 0.5f)), new(2 * DeckHalfLength, 0.4f, 0.6f), Palette.Yellow);
    }

    private static void BuildRamp(MeshBuilder b)
    {
        const int Steps = 9;
        // Both are distances along WashPath, which starts at LiftX: the floor's end is 37 + 47 =
        // 84 along it, as the path is straight and level over the floor.
        float top = DeckHalfLength - LiftX, foot = WashPath.Project(new(RampFootX + 3, 0, 0));
        // Ten points down the slope, shared by the ramp's body and its side walls so that both
        // follow the road.
        var crest = Enumerable.Range(0, Steps + 1).Select(i => WashPath.PositionAt(Maths.Lerp(top, foot, (float)i / Steps))).ToArray();

        // Turned so that a profile's first number is the x.
        using (b.At(Vector3.Zero, 90))
        {
            // The crest runs downhill and two points under the ground lead back, which closes the
            // outline.
            b.Extrude(0, 12.4f, Palette.Concrete, [.. Edge(-0.15f), new(RampFootX + 3, -0.3f), new(DeckHalfLength, -0.3f)]);
            // The walls span 5.6 to 6.6 from the middle, starting where the asphalt ends. The
            // lower edge is reversed so that the outline goes round without crossing itself.
            using (b.With(Finish.Paint))
                b.Mirrored(() => b.Extrude(6.1f, 1, Trim, [.. Edge(1.1f), .. Edge(-0.7f).Reverse()]));
        }
        b.Ribbon(WashPath, 11.2f, Palette.Asphalt, new(0, 0.02f), top, foot);
        // Dashes of 3.5 with gaps as long; the limit makes the last one end at least 0.5 before
        // the foot.
        for (float at = top + 3; at < foot - 4; at += 7)
            b.Ribbon(WashPath, 0.6f, Palette.White, new(0, 0.08f), at, at + 3.5f);

        IEnumerable<Vector2> Edge(float rise) => crest.Select(point => new Vector2(point.X, point.Y + rise));
    }

    private static void BuildLiftTower(MeshBuilder b)
    {
        const float Height = DeckY + 4.5f;
        using var place = b.At(new(LiftX, 0, 0));
        // Mirroring only flips x, so the loop supplies the two z sides and four posts result.
        foreach (int side in (int[])[-1, 1])
        {
            b.Mirrored(() =>
            {
                var foot = new Vector3(LiftHalfLength - 1.2f, 0, side * PostZ);
                b.Block(foot, new(2.8f, 1.8f, 2.4f), Palette.Charcoal);
                b.Block(foot, new(1.6f, Height, 1.4f), Palette.Yellow);
                b.Block(foot with { Y = Height }, new(2.4f, 1.2f, 2.2f), Palette.Charcoal);
                using (b.With(Finish.Glow))
                    b.Taper(foot with { Y = Height + 1.2f }, new(1.3f), new(0.8f), 1, Palette.Orange);
            });
        }
        // One slanting brace and its mirror image make a cross, on the -z side only.
        b.Mirrored(() => b.Cylinder(new(LiftHalfLength - 1.2f, 1, -PostZ), new(1.2f - LiftHalfLength, Height - 1, -PostZ), 0.4f,
            Palette.Slate, 4));
        b.Box(new(0, Height - 0.5f, -PostZ), new(2 * LiftHalfLength - 3, 1, 1), Palette.Yellow);
    }

    private static void BuildCarriage(MeshBuilder b)
    {
        // An odd count gives both ends the same yellow. The 4 below is the middle index, (9 - 1) /
        // 2, and must change with this number.
        const int Stripes = 9;
        const float Pitch = 2 * LiftHalfLength / Stripes;
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < Stripes; i++)
                b.Box(new((i - 4) * Pitch, 0, side * (LaneHalfWidth + 0.8f)), new(Pitch, 1.8f, 1.6f),
                    i % 2 == 0 ? Palette.Yellow : Palette.Charcoal);
        }
    }

    private static void BuildTray(MeshBuilder b)
    {
        // The slab's top is at -0.01, which leaves the strips at 0.01 clear of it.
        b.Box(new(0, -0.3f, LaneHalfWidth / 2), new(2 * LiftHalfLength, 0.58f, LaneHalfWidth), Palette.Steel);
        for (int i = -3; i <= 3; i++)
            b.Patch(new(i * 2.6f, 0.01f, LaneHalfWidth / 2), new(0.6f, LaneHalfWidth - 1.2f), Palette.Roof);
    }

    private static void BuildShutter(MeshBuilder b)
    {
        const int Slats = 7;
        // 8.4 / 7 = 1.2, so the slats fill z from 0 to exactly Headroom.
        const float Pitch = Headroom / Slats;
        for (int i = 0; i < Slats; i++)
        {
            // The last slat, farthest from the roll, is the red one; the rest alternate.
            var color = i == Slats - 1 ? Palette.Red : i % 2 == 0 ? Palette.White : Palette.Steel;
            b.Box(new(0, 0, (i + 0.5f) * Pitch), new(0.5f, 2 * LaneHalfWidth + 1, Pitch), color);
        }
    }

    /// <summary>The doorway round the shutter, with a sign over it.</summary>
    private static void Portal(MeshBuilder b, float depth, float header, Color wall)
    {
        // What is left of the half width beside an opening of 5.1, which is also half the
        // shutter's width.
        const float Pier = DeckHalfWidth - LaneHalfWidth - 0.5f;
        // After this turn local +z points to -x, so the sign and lamps face the trucks coming from
        // the lift.
        using var place = b.At(new(DoorX, DeckY, 0), -90);
        b.Mirrored(() => b.Block(new(DeckHalfWidth - Pier / 2, -0.1f, 0), new(Pier, Headroom + 0.1f, depth), wall));
        // The header stands out 0.4 beyond the piers at front and back, which is why the text
        // needs a larger offset than the lamps.
        using (b.With(Finish.Paint))
            b.Block(new(0, Headroom, 0), new(2 * DeckHalfWidth + 0.8f, header, depth + 0.8f), Trim, 0.7f);
        using var glow = b.With(Finish.Glow);
        b.Text("TRUCKS", new(0, Headroom + header / 2 - 0.2f, depth / 2 + 0.5f), 2.2f, Palette.White);
        b.Mirrored(() => b.Pane(new(DeckHalfWidth - Pier / 2, 6, depth / 2 + 0.06f), new(1.4f), Palette.Green));
    }

    private static void Railing(MeshBuilder b, float fromX, float toX, float z, Color color)
    {
        // Rounding up keeps posts at most 8 apart: a length of 20 gives 3 bays and 4 posts. toX
        // must be greater than fromX, since zero bays would make the post position 0 / 0.
        int bays = (int)MathF.Ceiling((toX - fromX) / 8);
        b.Box(new((fromX + toX) / 2, DeckY + 2, z), new(toX - fromX, 0.45f, 0.45f), color);
        for (int i = 0; i <= bays; i++)
            b.Block(new(Maths.Lerp(fromX, toX, (float)i / bays), DeckY - 0.1f, z), new(0.45f, 2, 0.45f), color);
    }

    private static void WaterTank(MeshBuilder b, Vector3 foot, float radius, float height)
    {
        // Pairs of radius and height from the foot up; the last radius of 0 closes the roof.
        b.Lathe(foot, Palette.White, 10, new(radius, 0), new(radius, height), new(radius * 0.6f, height + radius * 0.4f),
            new(0, height + radius * 0.5f));
        // The band has the tank's 10 sides, so their facets line up, and it starts 4 below the
        // rim, so the height should exceed 4.
        using (b.With(Finish.Paint))
            b.Cylinder(foot + new Vector3(0, height - 4, 0), foot + new Vector3(0, height - 1.2f, 0), radius + 0.15f, Trim, 10);
    }

    private static void RollerDoor(MeshBuilder b, Vector3 foot, Vector2 size, Color color)
    {
        // Frame, door and grooves lie 0.06, 0.12 and 0.18 in front of the wall, so no two share a
        // plane. The door faces +z; turn the builder for other walls.
        var middle = foot + new Vector3(0, size.Y / 2, 0.06f);
        b.Pane(middle, size + new Vector2(1, 0.8f), Palette.Slate);
        b.Pane(middle + new Vector3(0, 0, 0.06f), size, color);
        for (float y = 1.2f; y < size.Y; y += 1.2f)
            b.Pane(foot + new Vector3(0, y, 0.18f), new(size.X, 0.25f), color.Darker(0.2f));
    }
}
