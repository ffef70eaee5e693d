namespace Zorvid.Content;

/// <summary>The pivot, the rig that pans, the camera, and the ring that answers a touch.</summary>
public static class CameraRig
{
    private const float Height = 210;
    private const float Tilt = 38;
    private const float Yaw = 135;

    /// <summary>The way the camera looks, at every pan and zoom.</summary>
    public static readonly Vector3 Forward = Vector3.Transform(Vector3.UnitZ, Maths.Euler(Tilt, Yaw, 0));

    /// <summary>How far behind the ground in the middle of the view the rig hangs.</summary>
    private static readonly float Setback = Height / MathF.Tan(Tilt * Maths.RadiansPerDegree);

    private static readonly ParticleStyle TouchRing = new()
    {
        Shape = ParticleShape.Ring, Burst = 1, Lifetime = 0.35f, StartSize = 4, EndSize = 17, FadeFrom = 0.3f,
    };

    public static void Build(SceneParts parts)
    {
        var mover = parts.CameraMover;
        mover.camY = parts.Scene.AddRoot("Camera pivot");
        mover.camPos = mover.camY.AddChild("Rig");
        mover.cam = parts.Scene.Camera = mover.camPos.AddChild("Camera").Add(new Camera());

        var angles = new Vector3(Tilt, Yaw, 0);
        mover.lowLevelCam = new CamSettings(RigOver(SitePlan.StartFocus), angles, size: 116, iphoneXSize: 138);
        mover.highLevelCam = new CamSettings(RigOver(SitePlan.P(72, 128)), angles, size: 128, iphoneXSize: 148);

        var range = SitePlan.PanRange;
        mover.clampPosX = new Vector2(range.Min.X, range.Max.X);
        mover.clampPosZ = new Vector2(range.Min.Y - Setback, range.Max.Y - Setback);
        mover.elasticOffset = 16;
        mover.elasticBackSpeedMod = 7;
        mover.speedMod = new Vector2(1, 1 / MathF.Sin(Tilt * Maths.RadiansPerDegree));
        mover.movingSpeed = 260;

        // Much wider, and the busiest view would pass its triangle budget and the far ground the tap ray's reach.
        mover.clampZoom = new Vector2(55, 148);
        mover.zoomSpeed = 170;

        parts.Input.touchPS = parts.Scene.AddRoot("Touch").Add(new ParticleEmitter(TouchRing));
    }

    private static Vector3 RigOver(Vector3 ground)
    {
        var view = SitePlan.ToView(ground);
        return new Vector3(view.X, Height, view.Y - Setback);
    }
}
