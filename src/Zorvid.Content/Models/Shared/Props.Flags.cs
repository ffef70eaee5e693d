namespace Zorvid.Content;

public static partial class Props
{
    /// <summary>A pennant on a pole, flying across the view.</summary>
    public static void Flag(this MeshBuilder b, Vector3 foot, float height, Color color)
    {
        using var place = b.At(foot, Markers.FacingCamera - 90);
        b.Taper(Vector3.Zero, new(0.6f), new(0.35f), height, Palette.White);
        b.Extrude(0, 0.2f, color, new(0, height), new(0, height - 3.4f), new(5.5f, height - 1.9f));
    }
}
