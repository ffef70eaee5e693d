namespace Zorvid.Engine;

/// <summary>
/// A piece of interface that stands in the world, such as a progress bar. The rectangles below its node are painted
/// around the node's place on screen, over the world and under the canvas; they zoom with the camera and take no touches.
/// </summary>
public sealed class WorldCanvas : Component
{
    /// <summary>The size in the world of one canvas unit.</summary>
    public float WorldUnitsPerUnit { get; init; } = 0.125f;

    public Camera? EventCamera { get; set; }
}
