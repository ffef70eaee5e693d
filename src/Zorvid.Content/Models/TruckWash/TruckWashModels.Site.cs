/*
 * Builds what stands on the truck wash lot apart from the building itself: the old hangars, the
 * notice board and a yard for each country. The meshes are static and built once; Yards follows
 * the order of Enum.GetValues, so its index is a country's place in that order. The Build methods
 * compose shared props with the local helpers Hangar and Container, and the stage builders use
 * Container too.
 */
namespace Zorvid.Content;

public static partial class TruckWashModels
{
    /// <summary>The old hangars that stand on the lot until the truck wash is built.</summary>
    public static readonly Mesh Hangars = Mesh.Build(BuildHangars);

    /// <summary>The board that says what can be built here, standing on the origin.</summary>
    public static readonly Mesh Notice = Mesh.Build(BuildNotice);

    /// <summary>The lot's asphalt, lawns and plants, by country.</summary>
    public static readonly Mesh[] Yards = [.. Enum.GetValues<Country>().Select(country => Mesh.Build(b => BuildYard(b, country)))];

    private static void BuildYard(MeshBuilder b, Country country)
    {
        var theme = Countries.Of(country).Theme;
        // The lane and the forecourt overlap from z = 0 to 9. Asphalt lies higher than kerbs, so
        // it covers the kerb lines where the two meet and they read as one surface.
        b.PavedLot(Rect.Between(-55, -9, 72, 9));
        b.PavedLot(Rect.Between(-1, 0, 38, 24));
        // Three places 11 wide put the lines at x = 2, 13, 24 and 35. The cones at the end of this
        // method stand at 7.5, 18.5 and 29.5, the middle of each place.
        b.ParkingLines(new(18.5f, 0, 16.5f), 3, 11, 13);
        b.RoundedPatch(Rect.Between(41, 14, 72, 24), RoadSurface.FloorY, 3, theme.Lawn);
        b.RoundedPatch(Rect.Between(-53, 12, -35, 24), RoadSurface.FloorY, 3, theme.Lawn);
        b.RoundedPatch(Rect.Between(-53, -24, -37, -12), RoadSurface.FloorY, 3, theme.Lawn);

        b.NativeTree(country, new(-47, 0, -19));
        b.NativeTree(country, new(68, 0, 20), 0.7f);
        b.FlowerBed(new(52, 0, 20), new(14, 4), theme.Flowers);
        b.Bush(new(-49, 0, 20));
        b.Bush(new(-44, 0, 21), 1.8f);
        b.Bench(new(-39, 0, 20));
        b.StreetLamp(new(-2.5f, 0, 24), 135);
        for (int i = 0; i < 3; i++)
            b.TrafficCone(new(7.5f + i * 11, 0, 22));
    }

    private static void BuildHangars(MeshBuilder b)
    {
        Hangar(b, new(16, 0, -8), 12, 30, Palette.Steel, Palette.Orange);
        Hangar(b, new(42, 0, -11), 9.5f, 24, Palette.Cream, Palette.Teal);
        Container(b, new(-12, 0, -20), Palette.Red);
        Container(b, new(-27, 0, -20), Palette.Sky);
        // Stands at y = 5, the height of a container, and rests on both lower ones across the gap
        // of 2 between them.
        Container(b, new(-19, 5, -20), Palette.Yellow);
        // Remainder and whole division by 2 make a square of two by two. The colours are entries 1
        // to 4 of Festive.
        for (int i = 0; i < 4; i++)
            b.Barrel(new(56 + i % 2 * 2.8f, 0, -8 + i / 2 * 2.8f), Palette.Festive[i + 1]);
        using (b.At(new(-44, 0, 0), -90))
            b.Barrier(Vector3.Zero, 11);
        using (b.At(new(62, 0, 0), -90))
            b.Barrier(Vector3.Zero, 11);
    }

    /// <summary>A ribbed half-barrel shed with its door toward +z.</summary>
    private static void Hangar(MeshBuilder b, Vector3 foot, float radius, float length, Color sheet, Color door)
    {
        // An even number of facets puts a corner of the section at the very top, so the ridge is
        // exactly at the radius, where the vent stands. The 2 in the rib loop is the middle index
        // of five ribs and goes with Ribs: a length of 30 puts them at -14.4, -7.2, 0, 7.2 and
        // 14.4.
        const int Facets = 8, Ribs = 5;
        using var place = b.At(foot);
        // Extrude works along x; the quarter turn makes the shed run along z, so that its open end
        // is where the door goes.
        using (b.At(Vector3.Zero, 90))
        {
            b.Extrude(0, length, sheet, Section(radius));
            for (int i = 0; i < Ribs; i++)
                b.Extrude((i - 2) * (length - 1.2f) / (Ribs - 1), 0.8f, sheet.Darker(0.25f), Section(radius + 0.35f));
        }
        RollerDoor(b, new(0, 0, length / 2), new(radius, radius * 0.62f), door);
        b.RoofVent(new(0, radius, 3));

        static Vector2[] Section(float r) =>
        [
            .. from i in Enumerable.Range(0, Facets + 1)
               select new Vector2(MathF.Cos(MathF.PI * i / Facets), MathF.Sin(MathF.PI * i / Facets)) * r,
        ];
    }

    private static void Container(MeshBuilder b, Vector3 foot, Color color)
    {
        b.Block(foot, new(13, 5, 5.5f), color);
        // The ribs lie 0.05 in front of the face at z = 2.75, so the two do not flicker. Only the
        // +z side has them.
        for (int i = -3; i <= 3; i++)
            b.Pane(foot + new Vector3(i * 1.7f, 2.5f, 2.8f), new(0.6f, 4.2f), color.Darker(0.2f));
    }

    private static void BuildNotice(MeshBuilder b)
    {
        b.Mirrored(() => b.Block(new(9, 0, -0.8f), new(0.9f, 5, 0.9f), Palette.Wood));
        b.SignBoard(Title, new(0, 5, 0), 2.8f, Palette.Navy, Palette.Yellow);
    }
}
