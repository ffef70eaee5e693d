namespace Zorvid.Game;

/// <summary>Sends a plane across the world on screen at a fixed interval, and keeps the planes for reuse.</summary>
public sealed partial class FlyBonus : Component
{
    /// <summary>How much further from the camera than the near side the planes of the left and right sides start.</summary>
    private const float FlankSetback = 40;
    private const int MaxFlankTurn = 60;

    /// <summary>How long the spin after a tap takes, in seconds.</summary>
    public float touchAnimTime;
    public float spawnTime = 30;
    public float planeSpeed;

    /// <summary>The flight height in the world.</summary>
    public float posY = 110;

    // The area, relative to the camera rig, on whose sides planes start.
    public float camPosLocalZ = 190;
    public float camPosLocalZMax;
    public float camPosLocalX = 70;

    // The flight bounds of the first world.
    public float xMin = -130;
    public float xMax = 340;
    public float zMin = -100;
    public float zMax = 400;

    public Template<PlaneController>[] planeTemplates = [];
    public string analyticsName = "FlyingBonus";

    private readonly List<PlaneController> made = [];
    private CameraMover camMover = null!;
    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private MoneyCounter money = null!;
    private TolvaConfig config = null!;
    private AdsManager ads = null!;
    private AnalyticsController analytics = null!;
    private Side spawnPlace;
    private float time;

    private enum Side
    {
        Far,
        Near,
        Left,
        Right,
    }

    /// <summary>Every plane made so far, in flight or not.</summary>
    public IReadOnlyList<PlaneController> planes => made;

    public void Construct(
        CameraMover _cameraMover, DataHolder _data, MoneyCounter _money, PlayerGlobalSettings _settings, TolvaConfig _config,
        AdsManager _ads, AnalyticsController _analytics)
    {
        (camMover, data, money, settings) = (_cameraMover, _data, _money, _settings);
        (config, ads, analytics) = (_config, _ads, _analytics);
    }

    public void SpawnPlane()
    {
        spawnPlace = (Side)Random.Int(0, 4);
        var plane = GetPlane();
        SetPlanePos(plane);
        SetPlaneRot(plane);
        SetPlanePrefs(plane);
    }

    /// <summary>How far a point lies inside a world's flight bounds; negative outside them.</summary>
    public float DepthInBounds(Vector3 point, int world)
    {
        float x = point.X - data.levelData.map2deltaX * world;
        float z = point.Z - data.levelData.map2deltaZ * world;
        return MathF.Min(MathF.Min(x - xMin, xMax - x), MathF.Min(z - zMin, zMax - z));
    }

    protected override void OnFirstFrame()
    {
        Enabled = config.RV_FlyingBonus();
        RewardBut.AddListener(AskForVideo);
        NoBut.AddListener(() => FlyBonusBannerState(false));
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time < spawnTime)
            return;
        Platform.Adverts.NoteOpportunity(analyticsName);
        analytics.FlyingDisplayed();
        SpawnPlane();
        time = 0;
    }

    private PlaneController GetPlane()
    {
        int kind = Random.Int(0, planeTemplates.Length);
        if (made.Find(idle => !idle.Node.ActiveInHierarchy && idle.index == kind) is { } reused)
            return reused;
        var plane = planeTemplates[kind].Instantiate(camMover.camPos);
        plane.Node.SetParent(null);
        plane.index = kind;
        made.Add(plane);
        return plane;
    }

    private void SetPlanePos(PlaneController plane)
    {
        var (x, z) = spawnPlace switch
        {
            Side.Far => (Random.Range(-camPosLocalX, camPosLocalX), camPosLocalZMax),
            Side.Near => (Random.Range(-camPosLocalX, camPosLocalX), camPosLocalZ),
            Side.Left => (-camPosLocalX, Random.Range(camPosLocalZ + FlankSetback, camPosLocalZMax)),
            _ => (camPosLocalX, Random.Range(camPosLocalZ + FlankSetback, camPosLocalZMax)),
        };
        var rig = camMover.camPos;
        plane.Node.Position = rig.ToWorld(new Vector3(x, posY - rig.Position.Y, z));
    }

    private void SetPlaneRot(PlaneController plane)
    {
        int turn = spawnPlace switch
        {
            Side.Right => Random.Int(0, MaxFlankTurn),
            Side.Left => Random.Int(-MaxFlankTurn, 0),
            _ => 0,
        };
        plane.Node.Forward = (Scene.Camera!.Node.Position - plane.Node.Position) with { Y = 0 };
        plane.Node.Rotation *= Maths.Euler(0, turn, 0);
    }

    private void SetPlanePrefs(PlaneController plane)
    {
        plane.flyBonus = this;
        plane.touched = false;
        plane.curMap = settings.curField;
        plane.Node.SetActive(true);
    }
}
