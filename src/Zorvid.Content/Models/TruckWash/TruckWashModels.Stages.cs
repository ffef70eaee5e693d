/*
 * Builds the truck wash in three forms, an open gantry, a brick hall and a glass terminal, each
 * added to one MeshBuilder from measures in TruckWashPlan. GroundFloor, GlassBlock and Office are
 * parts they share or repeat. The terminal's glass roof and emblem are separate meshes:
 * VaultProfile shapes both the glass and its neon rim, and EmblemFoot sets where the tower stands
 * and how high. A b.At or b.With scope holds for what is added until it is disposed, so nesting
 * decides position and finish.
 */
using static Zorvid.Content.TruckWashPlan;

namespace Zorvid.Content;

// The camera looks over the +z side, so whatever is tall stands behind the lane and the trucks stay in view.
public static partial class TruckWashModels
{
    private const string Title = "TRUCK WASH";
    /// <summary>
    /// The terminal's railing stops 2.5 before DoorX and the vault starts 2.5 after it, which
    /// leaves 5 units free around the portal.
    /// </summary>
    private const float VaultFrom = DoorX + 2.5f;
    private const float VaultTo = 28;

    /// <summary>
    /// A property has its value whenever it is asked for. A static readonly field might still be
    /// unset while the static meshes are being built, as the order of such fields across the parts
    /// of a partial class is not defined.
    /// </summary>
    private static Color Cladding => Color.Hex(0x5568B5);

    private static Color Neon => Color.Hex(0x7DF3FF);

    /// <summary>The last stage's glass roof.</summary>
    public static readonly Mesh Vault = Mesh.Build(BuildVault);

    /// <summary>The drop that turns on the last stage's tower, standing on the origin.</summary>
    public static readonly Mesh Emblem = Mesh.Build(BuildEmblem);

    /// <summary>
    /// BuildTerminal derives the tower from this point: the walls end 2.5 below it and a gold
    /// pedestal fills the last 1.5. Moving it moves the tower as well.
    /// </summary>
    public static Vector3 EmblemFoot => new(-25, 37.5f, -17);

    /// <summary>An open steel deck on stilts, with a hut and a water tower.</summary>
    private static void BuildGantry(MeshBuilder b)
    {
        const float Pitch = 17.5f;
        Portal(b, 2.4f, 3.6f, Palette.Steel);
        foreach (int side in (int[])[-1, 1])
        {
            float z = side * (DeckHalfWidth - 0.8f);
            Railing(b, -DeckHalfLength, DeckHalfLength, side * (DeckHalfWidth - 0.3f), Palette.White);
            for (int i = -2; i <= 2; i++)
            {
                b.Block(new(i * Pitch, 0, z), new(2.8f, 1, 2.8f), Palette.Concrete);
                using (b.With(Finish.Paint))
                    b.Block(new(i * Pitch, 0, z), new(1.5f, DeckY - 1.4f, 1.5f), Trim);
                // The braces zigzag between heights 1 and 7, each starting where the last one
                // ended. The test is for zero because i goes below zero and -1 % 2 is -1 in C#.
                // The last post has no neighbour to be joined to.
                if (i < 2)
                    b.Cylinder(new(i * Pitch, i % 2 == 0 ? 1 : 7, z), new((i + 1) * Pitch, i % 2 == 0 ? 7 : 1, z), 0.45f,
                        Palette.Slate, 4);
            }
        }

        using (b.At(new(-20, 0, -16)))
        {
            // One leaning leg is turned four times. The legs end at y = 15 within the round
            // platform, and the tank stands on top of it.
            for (int leg = 0; leg < 4; leg++)
            {
                using (b.At(Vector3.Zero, leg * 90))
                    b.Cylinder(new(4, 0, 4), new(2.6f, 15, 2.6f), 0.55f, Palette.Slate, 4);
            }
            b.Cylinder(new(0, 14.4f, 0), new(0, 15, 0), 5.4f, Palette.Slate, 10);
            WaterTank(b, new(0, 15, 0), 4.6f, 7);
        }
        using (b.At(new(14, 0, -10.5f)))
        {
            b.Mirrored(() => b.Block(new(12, 0, -0.8f), new(1, 25, 1), Palette.Slate));
            b.SignBoard(Title, new(0, 24.5f, 0), 3.4f, Palette.Navy, Palette.White);
        }
        Office(b, new(-18, 0, 17), new(13, 6, 8), Palette.Cream);
        Container(b, new(48, 0, -15), Palette.Sky);
        Container(b, new(49, 5, -15), Palette.Yellow);
        Container(b, new(63, 0, -15), Palette.Red);
        // Written in site coordinates, outside the tower's placement. It starts 2 from the tank's
        // axis in both x and z, so its end is hidden inside the tank.
        b.Cylinder(new(-18, 16, -14), new(-8, DeckY + 11, -7.5f), 0.55f, Palette.White, 5);
        b.Barrel(new(4, 0, 11.5f), Palette.Sky);
        b.Barrel(new(7, 0, 12), Palette.Pink);
        b.Person(new(-8, 0, 21), Palette.Orange, -45);
    }

    /// <summary>A brick hall with workshops under the floor and a windowed wall behind it.</summary>
    private static void BuildHall(MeshBuilder b)
    {
        const float WallTop = DeckY + 14;
        Portal(b, 4, 4.2f, Palette.Brick);
        GroundFloor(b, Palette.Brick, Palette.Yellow);
        // Only the near side needs a railing here, as the hall's wall stands behind the lane.
        Railing(b, -DeckHalfLength, DeckHalfLength, DeckHalfWidth - 0.3f, Palette.White);

        using (b.At(new(3, 0, -13.2f)))
        {
            b.Block(Vector3.Zero, new(68, WallTop, 10), Palette.Brick);
            b.WindowRow(new(0, DeckY + 8, 5), 8, 8.2f, new(5, 6.5f));
            using (b.With(Finish.Paint))
                b.Block(new(0, WallTop - 1.2f, 0), new(68.8f, 1.2f, 10.8f), Trim);
            b.FlatRoof(new(0, WallTop, 0), new(68, 10), Palette.Cream);
            b.SignBoard(Title, new(4, WallTop + 5, 3), 4.6f, Palette.Navy, Palette.Yellow);
            // The 1.2 is the height of the wall that FlatRoof builds; what stands on a roof is
            // raised by it throughout these stages.
            b.AirConditioner(new(-27, WallTop + 1.2f, 0));
            b.RoofVent(new(30, WallTop + 1.2f, 0));
            // Moves to the wall's end at x = -68 / 2 and turns so that +z points to -x, since
            // windows and doors are built facing +z.
            using (b.At(new(-34, 0, 0), -90))
            {
                b.Window(new(0, DeckY + 8, 0), new(5, 6.5f));
                RollerDoor(b, Vector3.Zero, new(6, 6), Palette.Steel);
            }
        }
        WaterTank(b, new(44, 0, -14), 5, 17);
        WaterTank(b, new(55, 0, -14), 4.2f, 12);
        Office(b, new(-20, 0, 17.5f), new(20, 6.5f, 9), Palette.Cream);
        b.Barrel(new(34, 0, 11), Palette.Sky);
        Container(b, new(66, 0, -17), Palette.Red);
        b.Person(new(-6, 0, 21), Palette.Orange, -45);
        b.Person(new(30, 0, 13), Palette.Sky, 20);
    }

    /// <summary>A glass tunnel edged with neon, in front of an office block with a tower.</summary>
    private static void BuildTerminal(MeshBuilder b)
    {
        const float BlockTop = DeckY + 18;
        Portal(b, 5, 5.4f, Palette.White);
        GroundFloor(b, Cladding, Palette.Yellow);
        Railing(b, -DeckHalfLength, DoorX - 2.5f, DeckHalfWidth - 0.3f, Palette.White);
        using (b.With(Finish.Glow))
        {
            // The outer outline followed by the inner one reversed makes a closed band 0.6 wide.
            // Without the reversal the outline would cross itself.
            b.Extrude(VaultTo, 0.7f, Neon, [.. VaultProfile(0.4f), .. VaultProfile(-0.2f).Reverse()]);
            // The strips are (height over the deck, z). The middle one lies just over the crown of
            // the vault, which is at 9.5 + 5 = 14.5.
            foreach (var (y, z) in new[] { (0.3f, DeckHalfWidth - 0.2f), (14.6f, 0), (12.2f, -6.8f) })
                b.Box(new((VaultFrom + VaultTo) / 2, DeckY + y, z), new(VaultTo - VaultFrom, 0.5f, 0.5f), Neon);
        }

        using (b.At(new(10, 0, -16.4f)))
        {
            GlassBlock(b, new(54, BlockTop, 16), DeckY + 4.5f);
            b.SignBoard(Title, new(1, BlockTop + 6, 6), 5.4f, Palette.Navy, Palette.Yellow);
            b.AirConditioner(new(-20, BlockTop + 1.2f, -3));
        }
        // The tower is 16 wide around x = -25, so it ends at x = -17, exactly where the office
        // block begins (10 - 54 / 2).
        using (b.At(EmblemFoot with { Y = 0 }))
        {
            GlassBlock(b, new(16, EmblemFoot.Y - 2.5f, 17), 5.5f);
            b.Cylinder(new(0, EmblemFoot.Y - 1.5f, 0), new(0, EmblemFoot.Y, 0), 3.6f, Palette.Gold, 10, 2.4f);
        }
        // Tanks of radius 4.8 stand 10.4 apart, which leaves 0.8 between them, and step down from
        // 22 to 17 to 12. The pipe at height 8 passes in front of all three.
        for (int i = 0; i < 3; i++)
            WaterTank(b, new(44 + i * 10.4f, 0, -15), 4.8f, 22 - i * 5);
        b.Cylinder(new(37, 8, -9.6f), new(65, 8, -9.6f), 0.7f, Palette.Sky, 5);

        Office(b, new(-17, 0, 17.5f), new(28, 6.5f, 9), Palette.White);
        // 7.7 is the office's height of 6.5 plus the 1.2 of its roof wall.
        b.Skylight(new(-12, 7.7f, 17.5f), new(10, 4));
        for (int i = 0; i < 3; i++)
            b.Flag(new(46 + i * 7, 0, 16), 11, Palette.Festive[i * 2]);
        b.Person(new(1, 0, 21), Palette.Orange, -45);
        b.Person(new(30, 0, 13), Palette.Sky, 20);
    }

    private static void GroundFloor(MeshBuilder b, Color wall, Color doors)
    {
        const float Front = DeckHalfWidth - 0.4f;
        b.Block(Vector3.Zero, new(2 * DeckHalfLength - 0.6f, DeckY - 1.5f, 2 * Front), wall);
        // Runs from DeckY - 1.7 to DeckY - 0.3 and so hides the top edge of the wall at DeckY -
        // 1.5.
        using (b.With(Finish.Paint))
            b.Box(new(0, DeckY - 1, DeckHalfWidth), new(2 * DeckHalfLength, 1.4f, 0.5f), Trim);
        // The doors stand at x = 6, 17 and 28, and the windows from x = -30 to -6, so the two
        // groups keep clear of each other.
        for (int i = 0; i < 3; i++)
            RollerDoor(b, new(6 + i * 11, 0, Front), new(7.5f, 5.6f), doors);
        b.WindowRow(new(-18, 4, Front), 4, 8, new(5, 3));
    }

    /// <summary>A block with rows of windows on the two sides that are seen, from a height upward.</summary>
    private static void GlassBlock(MeshBuilder b, Vector3 size, float lowestWindow)
    {
        const float Storey = 6.2f;
        b.Block(Vector3.Zero, size, Cladding);
        // The 2.5 leaves half a unit over a frame, which reaches 2 above its window's centre. The
        // tower, 35 high from 5.5, gets rows at 5.5, 11.7, 17.9, 24.1 and 30.3; a sixth at 36.5
        // would not fit.
        for (float y = lowestWindow; y + 2.5f < size.Y; y += Storey)
        {
            // One window for each full 5 units of width: 16 gives three, 54 gives ten, and less
            // than 5 gives none.
            b.WindowRow(new(0, y, size.Z / 2), (int)(size.X / 5), 5, new(4, 3.2f));
            using (b.At(new(-size.X / 2, 0, 0), -90))
                b.WindowRow(new(0, y, 0), (int)(size.Z / 5), 5, new(4, 3.2f));
        }
        using (b.With(Finish.Paint))
            b.Block(new(0, size.Y - 1.4f, 0), new(size.X + 1.4f, 2.2f, size.Z + 1.4f), Trim);
        b.FlatRoof(new(0, size.Y, 0), new(size.X - 1, size.Z - 1), Palette.White);
    }

    private static void Office(MeshBuilder b, Vector3 foot, Vector3 size, Color wall)
    {
        using var place = b.At(foot);
        b.Block(Vector3.Zero, size, wall);
        b.FlatRoof(new(0, size.Y, 0), new(size.X, size.Z), Palette.Orange);
        b.AirConditioner(new(3.5f - size.X / 2, size.Y + 1.2f, 0));
        // The row is shifted by -2 and counted from the width less 5 to leave room for the door at
        // the +x end. Widths of 13, 20 and 28 give 2, 3 and 5 windows.
        b.WindowRow(new(-2, 2.8f, size.Z / 2), (int)((size.X - 5) / 4), 4, new(3, 2.6f));
        // The door is a tall window with dark glass, centred at 2.1 so that its 4 units of glass
        // start just over the ground.
        b.Window(new(size.X / 2 - 2.2f, 2.1f, size.Z / 2), new(2.2f, 4), glass: Palette.DarkGlass);
        b.Awning(new(0, size.Y - 0.3f, size.Z / 2), size.X - 1, 2, Palette.Orange);
        using (b.At(new(-size.X / 2, 0, 0), -90))
            b.Window(new(0, 3.2f, 0), new(size.Z - 3.5f, 2.6f));
    }

    /// <summary>The vault's section as (z, y) points, grown outward by a margin.</summary>
    private static IEnumerable<Vector2> VaultProfile(float margin)
    {
        const int Facets = 6;
        const float Eaves = DeckY + 9.5f;
        // The margin widens the arch and raises its crown, but the feet stay at DeckY, so outlines
        // of different margins end level with each other.
        float radius = DeckHalfWidth - 0.3f + margin;
        yield return new Vector2(radius, DeckY);
        // Half an ellipse on upright walls: i = 0 is the +z eave, i = 3 the crown and i = 6 the -z
        // eave. With the two feet that makes nine points.
        for (int i = 0; i <= Facets; i++)
            yield return new Vector2(radius * MathF.Cos(MathF.PI * i / Facets), Eaves + (5 + margin) * MathF.Sin(MathF.PI * i / Facets));
        yield return new Vector2(-radius, DeckY);
    }

    private static void BuildVault(MeshBuilder b)
    {
        using var glass = b.With(Finish.Glass);
        var profile = VaultProfile(0).ToArray();
        // Pairs each point with the next, so nine points give eight panes. Zip stops at the
        // shorter list, and the open floor between the feet gets none.
        foreach (var (near, far) in profile.Zip(profile[1..]))
        {
            // The direction is twice the way from the middle of the deck to the middle of the
            // pane, which points outward for walls and roof alike. Only its side matters, not its
            // length. A profile point holds z in X and height in Y.
            b.FaceToward(new(0, near.Y + far.Y - 2 * DeckY, near.X + far.X), Palette.Glass,
                new(VaultFrom, near.Y, near.X), new(VaultTo, near.Y, near.X), new(VaultTo, far.Y, far.X), new(VaultFrom, far.Y, far.X));
        }
    }

    private static void BuildEmblem(MeshBuilder b)
    {
        // The profile is (radius, height): closed at both ends, widest at 4.2 and drawn out to a
        // point at 12.
        using (b.With(Finish.Glass))
            b.Lathe(Vector3.Zero, Palette.Water, 8, new(0, 0), new(2.8f, 0.7f), new(4.2f, 3.2f), new(3.5f, 6), new(1.5f, 9), new(0, 12));
        for (int i = 0; i < 3; i++)
        {
            // The balls climb around the drop at heights 3, 5.4 and 7.8 while they shrink from 1.5
            // to 1. The largest comes to 6.2 - 1.5 = 4.7 from the axis, clear of the drop's 4.2.
            using (b.At(Vector3.Zero, i * 120))
                b.Ball(new(6.2f, 3 + 2.4f * i, 0), new(1.5f - 0.25f * i), Palette.White, 6, 3);
        }
    }
}
