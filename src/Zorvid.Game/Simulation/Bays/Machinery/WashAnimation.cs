/*
 * Drives a bay's towers, animators and emitters from the state of its Wash. The wash's start and
 * end events set the towers' towerBack flags, and OnFrame reads them to choose between Follow,
 * which moves a tower with the car, and Return, which brings it home. During a wash the animator
 * speeds are refreshed from the car's speed, and the end event puts them back to 1. Car triggers
 * switch the door, brushes and roller from outside.
 */
namespace Zorvid.Game;

/// <summary>A bay's machinery, which is only for show: towers that follow the car, and animators that keep pace with it.</summary>
public sealed class WashAnimation : Component
{
    /// <summary>The car speed at which the animators run as authored.</summary>
    private const float referenceSpeed = 9.357348f;
    private const int FramesPerSpeedUpdate = 5;

    public Wash wash = null!;
    public WashAnimObjects[] movingTowers = [];

    /// <summary>The towers keep their spacing as they follow the car.</summary>
    public bool moveAllTowers;
    public float sprinklerAnimSpeed = 1;

    /// <summary>The overhead roller; inactive in bays that have none.</summary>
    public Node monolit = null!;
    public Animator doorAnim = null!, sprinklerAnim = null!, spinnersAnim = null!, monolitAnim = null!;
    public Animator? dryerAnim;
    public ParticleEmitter[] spinnerPS = [], dryerPS = [];
    public ParticleEmitter monolithPS = null!, wheelSteamPS = null!;

    private DataHolder data = null!;
    /// <summary>
    /// The x spacing of the first two towers, used for the whole row; without moveAllTowers it
    /// stays 0 and each tower aims for the car's own x.
    /// </summary>
    private float towerDelta;
    private int counter;

    public void Construct(DataHolder _data) => data = _data;

    public void SetSprinkler()
    {
        SendTowers(back: false);
        if (movingTowers.Length > 0)
            movingTowers[0].towerPs.Play();
        sprinklerAnim.Fire("clean");
    }

    public void DefaultAnimSpeed()
    {
        SendTowers(back: true);
        SetSpeeds(1, 1);
    }

    public void SetAnimSpeed()
    {
        // At twice the reference speed, about 18.71, this gives 2. A boost raises CarSpeed, so the
        // machinery quickens with the car.
        float speed = 1 / referenceSpeed * wash.CarSpeed();
        SetSpeeds(speed, speed * sprinklerAnimSpeed);
    }

    /// <summary>Brings the brushes in and starts their foam, or takes them back.</summary>
    public void RunSpinners(bool on)
    {
        spinnersAnim.Fire(on ? "OnPos" : "Back");
        spinnerPS.Switch(on);
    }

    /// <summary>Lowers or raises the overhead roller, if the bay has one.</summary>
    public void RunMonolit(bool on)
    {
        if (!monolit.ActiveInHierarchy)
            return;
        monolitAnim.Fire(on ? "Down" : "Up");
        monolithPS.Switch(on);
    }

    protected override void OnCreate()
    {
        wash.washStartAction += SetSprinkler;
        wash.washEndAction += DefaultAnimSpeed;
        foreach (var tower in movingTowers)
        {
            // The start must be stored first, because SetStartPos adds the tower's travel to it.
            tower.SetMovingTowerStart();
            tower.SetStartPos();
        }
        if (moveAllTowers)
            towerDelta = movingTowers[1].movingTowerStart.X - movingTowers[0].movingTowerStart.X;
    }

    protected override void OnEnable() => SendTowers(back: false);

    protected override void OnFrame()
    {
        for (int i = 0; i < movingTowers.Length; i++)
        {
            var tower = movingTowers[i];
            if (wash.washing && !tower.towerBack)
                Follow(tower, wash.currentCar!.Node.Position.X + towerDelta * i);
            // Follow may just have set the flag, so a tower can begin its return in the same
            // frame.
            if (tower.towerBack)
                Return(tower);
        }
        if (!wash.washing)
            return;
        counter = (counter + 1) % FramesPerSpeedUpdate;
        if (counter == 0)
            SetAnimSpeed();
    }

    private void Follow(WashAnimObjects tower, float x)
    {
        x = MathF.Max(x, tower.movingTowerStart.X);
        tower.movingTower.Position = tower.movingTowerStart with { X = x };
        if (x > tower.movingTowerStart.X)
            tower.towerPs.Switch(true);
        // A tower whose travel exceeds 1 turns 2 units early: start 0 and travel 10 give a turn at
        // x = 8.
        if (x < tower.washTowerEnd - (tower.towerDelta > 1 ? 2 : 0))
            return;
        tower.towerBack = true;
        sprinklerAnim.Fire("stopClean");
    }

    private void Return(WashAnimObjects tower)
    {
        // The tower waits with its emitter still on until the sprinkler animator stops; a hidden
        // animator does not hold it.
        if (sprinklerAnim.Node.ActiveInHierarchy && sprinklerAnim.IsPlaying)
            return;
        tower.towerPs.Switch(false);
        var position = Maths.MoveTowards(tower.movingTower.Position, tower.movingTowerStart, data.MoveSpeed() / 1.5f * Time.Delta);
        tower.movingTower.Position = position;
        // During a wash the flag stays set even at the start, or the tower would follow the same
        // car again.
        if (position == tower.movingTowerStart && !wash.washing)
            tower.towerBack = false;
    }

    private void SendTowers(bool back)
    {
        foreach (var tower in movingTowers)
            tower.towerBack = back;
    }

    private void SetSpeeds(float speed, float sprinklerSpeed)
    {
        dryerAnim?.Speed = speed;
        doorAnim.Speed = spinnersAnim.Speed = monolitAnim.Speed = speed;
        sprinklerAnim.Speed = sprinklerSpeed;
    }
}
