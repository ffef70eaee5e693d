namespace Zorvid.Game;

/// <summary>The camera rig: it pans inside an elastic rectangle, zooms, stands over the world on screen and flies to places.</summary>
public sealed class CameraMover : Component
{
    /// <summary>The rig; its local position is the pan state.</summary>
    public Node camPos = null!;

    /// <summary>The rig's pivot, at the origin of the world on screen.</summary>
    public Node camY = null!;
    public Camera cam = null!;
    public CamSettings lowLevelCam = null!;
    public CamSettings highLevelCam = null!;

    /// <summary>The pan rectangle in the rig's local coordinates, each as (minimum, maximum).</summary>
    public Vector2 clampPosX, clampPosZ;

    /// <summary>The least and the greatest orthographic size.</summary>
    public Vector2 clampZoom;

    /// <summary>How far the pan may go past the rectangle while the finger is down.</summary>
    public float elasticOffset;
    public float elasticBackSpeedMod = 1;

    /// <summary>Scales the pan, across and along the view, from world units per pixel at the current zoom.</summary>
    public Vector2 speedMod = Vector2.One;
    public float zoomSpeed;
    public float movingSpeed = 35;
    public List<WorldCanvasSetter> roundCanvases = [];

    /// <summary>A scripted move runs; panning and zooming wait.</summary>
    public bool moving;

    /// <summary>A lesson has stopped panning and zooming.</summary>
    public bool block;

    private const float refMult = 16f / 9;

    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private InputManager input = null!;
    private UIResizer uiResizer = null!;
    private Vector2 vel;
    private Routine? flight;
    private Action? onArrival;

    public void Construct(DataHolder _data, PlayerGlobalSettings _settings, InputManager _input, UIResizer _uiResizer) =>
        (data, settings, input, uiResizer) = (_data, _settings, _input, _uiResizer);

    /// <summary>Applies a preset over the world on screen.</summary>
    public void ChangeCamera(bool toHighLevel, bool changePosition)
    {
        var preset = toHighLevel ? highLevelCam : lowLevelCam;
        if (changePosition)
            camPos.LocalPosition = preset.startLocalPos;
        cam.Node.LocalEuler = new Vector3(preset.rotation.X, 0, 0);
        camY.LocalEuler = new Vector3(0, preset.rotation.Y, 0);
        cam.Size = uiResizer.isIphoneX() ? preset.iphoneXSize : preset.size;
        camY.Position = new Vector3(data.levelData.map2deltaX, 0, data.levelData.map2deltaZ) * settings.curField;
        PositionCanvases(cam);
    }

    public void PositionCanvases(Camera cam)
    {
        foreach (var canvas in roundCanvases)
        {
            if (!canvas.manualSet)
                canvas.SetCanvas(cam);
        }
    }

    /// <summary>Flies the rig to a local position. It replaces a running move, whose completion action runs first.</summary>
    public void MoveCameraToLocalPos(Vector3 localPosition, Action? callback = null)
    {
        EndFlight();
        moving = true;
        onArrival = callback;
        flight = StartRoutine(Move(localPosition));
    }

    /// <summary>Flies the rig through the local positions of some nodes.</summary>
    public void MoveCamraOnPath(IReadOnlyList<Node>? path, float speed)
    {
        EndFlight();
        if (path is { Count: > 0 })
            flight = StartRoutine(MoveOnPath(path, speed));
    }

    protected override void OnFrame()
    {
        if (moving || block)
            return;
        var touches = Host.Input.Touches;
        var drag = input.GetTouchDelta();
        if (drag.LengthSquared() >= 1e-10f)
            Pan(drag);
        else if (touches.Count == 0)
            SpringBack();
        if (touches.Count == 2)
            Pinch(touches[0], touches[1]);
    }

    private IEnumerable<Wait> Move(Vector3 localPos)
    {
        while (!Maths.Approximately(camPos.LocalPosition, localPos))
        {
            StepToward(localPos, movingSpeed);
            yield return Wait.Frame;
        }
        EndFlight();
    }

    private IEnumerable<Wait> MoveOnPath(IReadOnlyList<Node> path, float speed)
    {
        moving = true;
        foreach (var point in path)
        {
            while (!Maths.Approximately(camPos.LocalPosition, point.LocalPosition))
            {
                StepToward(point.LocalPosition, speed);
                yield return Wait.Frame;
            }
        }
        EndFlight();
    }

    private void StepToward(Vector3 localPos, float speed) =>
        camPos.LocalPosition = Maths.MoveTowards(camPos.LocalPosition, localPos, speed * GameTime.FixedStep);

    private void EndFlight()
    {
        var arrived = onArrival;
        flight?.Stop();
        (flight, onArrival, moving) = (null, null, false);
        arrived?.Invoke();
    }

    private void Pan(Vector2 drag)
    {
        // Windows come in any size, so a pixel is worth what it shows: the ground stays under the pointer.
        var screen = Host.Screen;
        float k = refMult * screen.Width / screen.Height;
        var step = k * speedMod * drag * (2 * cam.Size / screen.Height);
        var rig = camPos.LocalPosition;
        camPos.LocalPosition = rig with
        {
            X = Math.Clamp(rig.X - step.X, clampPosX.X - elasticOffset, clampPosX.Y + elasticOffset),
            Z = Math.Clamp(rig.Z - step.Y, clampPosZ.X - elasticOffset, clampPosZ.Y + elasticOffset),
        };
    }

    private void SpringBack()
    {
        var rig = camPos.LocalPosition;
        camPos.LocalPosition = rig with { X = Spring(rig.X, clampPosX, ref vel.X), Z = Spring(rig.Z, clampPosZ, ref vel.Y) };

        float Spring(float value, Vector2 range, ref float velocity)
        {
            float inside = Math.Clamp(value, range.X, range.Y);
            return value == inside ? value : Maths.SmoothDamp(value, inside, ref velocity, Time.Delta * elasticBackSpeedMod, Time.Delta);
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        input.wasPinched = true;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float closed = (before - Vector2.Distance(first.Position, second.Position)) / Host.Screen.Height;
        cam.Size = Math.Clamp(cam.Size + closed * zoomSpeed, clampZoom.X, clampZoom.Y);
    }
}
