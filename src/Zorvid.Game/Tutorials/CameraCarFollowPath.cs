namespace Zorvid.Game;

/// <summary>Lets the camera travel beside the car of the first lesson.</summary>
public sealed class CameraCarFollowPath
{
    /// <summary>How much faster than the car the camera goes, so that it catches up.</summary>
    private const float Lead = 5;

    private Settings settings = null!;
    private CameraMover mover = null!;

    public void Inject(Settings _settings, CameraMover cameraMover) => (settings, mover) = (_settings, cameraMover);

    public void FollowCar(float speed) => mover.MoveCamraOnPath([.. settings.points], speed + Lead);

    /// <summary>The camera rig's waypoints.</summary>
    public sealed class Settings
    {
        public List<Node> points = [];
    }
}
