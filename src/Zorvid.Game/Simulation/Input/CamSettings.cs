namespace Zorvid.Game;

/// <summary>A camera preset.</summary>
/// <param name="startLocalPos">The rig's local position after a world switch.</param>
/// <param name="rotation">Degrees: x tilts the camera, y turns the pivot.</param>
/// <param name="size">The orthographic size.</param>
/// <param name="iphoneXSize">The size on a screen with a cut-out at the top.</param>
public sealed record CamSettings(Vector3 startLocalPos, Vector3 rotation, float size, float iphoneXSize);
