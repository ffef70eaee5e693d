namespace Zorvid.Content;

/// <summary>Shapes that the mall and the tyre shop share.</summary>
internal static class FacilityProps
{
    public const float SlabHeight = 0.8f;

    /// <summary>One set of stage meshes for each country, each built when it is first asked for.</summary>
    public static Lazy<Mesh[]>[] PerCountry(params Action<MeshBuilder, Country>[] stages) => Array.ConvertAll(
        Enum.GetValues<Country>(),
        country => new Lazy<Mesh[]>(() => Array.ConvertAll(stages, stage => Mesh.Build(b => stage(b, country)))));

    /// <summary>A concrete slab of a size (x, z) with the stumps of its columns and a pile of planks.</summary>
    public static void Slab(this MeshBuilder b, Vector3 foot, Vector2 size)
    {
        using var place = b.At(foot);
        b.Block(Vector3.Zero, new(size.X, SlabHeight, size.Y), Palette.Concrete, 0.3f);
        int columns = (int)(size.X / 14) + 1;
        for (int i = 0; i < 2 * columns; i++)
        {
            var stump = new Vector3((size.X - 4) * ((float)(i / 2) / (columns - 1) - 0.5f), SlabHeight, (size.Y - 3) * (i % 2 - 0.5f));
            b.Block(stump, new(1.8f, 2.4f, 1.8f), Palette.Stone);
            b.Block(stump, new(0.5f, 4.2f, 0.5f), Palette.Brick);
        }
        for (int i = 0; i < 3; i++)
            b.Block(new(5 - size.X / 2, SlabHeight + i * 0.7f, 0.4f * i), new(4 - i, 0.7f, 10), Palette.Wood.Lighter(i % 2 * 0.2f));
    }

    /// <summary>A pole with a pennant that flies across the view.</summary>
    public static void Pennant(this MeshBuilder b, Vector3 foot, float height, Color color)
    {
        using var place = b.At(foot, Markers.FacingCamera);
        b.Block(Vector3.Zero, new(0.45f, height, 0.45f), Palette.White);
        b.FaceToward(Vector3.UnitZ, color, new(0, height, 0), new(-4.6f, height - 1.5f, 0), new(0, height - 3, 0));
    }

    /// <summary>A sign board on two legs, which stand on a point.</summary>
    public static void RoofSign(this MeshBuilder b, string text, Vector3 foot, float letterHeight, Color board, Color letters)
    {
        using var place = b.At(foot);
        float legX = Lettering.Width(text, letterHeight) * 0.35f;
        b.Mirrored(() => b.Block(new(legX, 0, -0.7f), new(0.8f, 1 + letterHeight, 0.8f), Palette.Slate));
        b.SignBoard(text, new(0, 1 + letterHeight * 0.8f, 0), letterHeight, board, letters);
    }
}
