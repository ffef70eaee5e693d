namespace Zorvid.Game;

/// <summary>What cars and trucks share: the follower, the state, the bodies with their mud, and the tap boost.</summary>
public abstract class AbstractCar : Component, ISpeedBonus
{
    public PathFollower follower = null!;
    public Node smokeParticle = null!;
    public Node cleanSparklesParticle = null!;

    /// <summary>The tap target, and the body that triggers notice.</summary>
    public BoxCollider col = null!;

    /// <summary>The rear marker, to which the car behind keeps its distance.</summary>
    public Node backPos = null!;
    public CarFront front = null!;
    public CarState state;

    /// <summary>The vehicle belongs to the showroom: it ignores taps and drives at the base speed.</summary>
    public bool fromShop;
    public int curMap;

    /// <summary>The position in the world's car list of the model that this object was made for.</summary>
    public int poolIndex;

    /// <summary>The percentage that the model adds to its payouts.</summary>
    public float profitMod;

    // Handed over by the spawner.
    public WashConSelector selector { get; set; } = null!;

    public PlayerGlobalSettings settings { get; set; } = null!;

    public DataHolder data { get; set; } = null!;

    public MissionsManager missions { get; set; } = null!;

    public InputManager input { get; set; } = null!;

    public BonusController bonus { get; set; } = null!;

    public QueueConSelector line { get; set; } = null!;

    public Node parent { get; set; } = null!;

    public CarMeshes meshes { get; set; } = null!;

    public CarSpeedBonus carSpeedBonus { get; set; } = null!;

    public Node glowParticle { get; set; } = null!;

    public bool touchBoost { get; set; }

    public MeshRenderer thisRend { get; set; } = null!;

    public float currentMud { get; set; }

    public float mudLevel { get; set; }

    public int matID => Material.Dirt;

    /// <summary>Puts the vehicle back at the start of its road, muddy and unboosted.</summary>
    public abstract void ResetAll();

    /// <summary>The per-frame tap test.</summary>
    public abstract void CheckTouch();

    /// <summary>The end of a showroom drive.</summary>
    public abstract void EndCarShop();

    /// <summary>The target speed on the road.</summary>
    public abstract float FullSpeed();

    /// <summary>Sets the dirt and shows it on the body.</summary>
    public void SetMud(float mud) => thisRend.Material.SetFloat(matID, currentMud = mud);

    /// <summary>Ends the tap boost and hides its glow.</summary>
    public void ClearTouchBoost()
    {
        touchBoost = false;
        glowParticle.SetActive(false);
    }

    /// <summary>Slows to a crawl behind the vehicle ahead.</summary>
    public void DecreaseToMinimal() => SteerSpeed(1, FullSpeed() * 5);

    protected override void OnCreate()
    {
        curMap = data.SetCurMap(Node);
        meshes.SetStartPos(backPos, backPos.LocalPosition, Node.LocalScale);
        thisRend = meshes.mainRend;
        mudLevel = thisRend.Material.GetFloat(matID);
    }

    /// <summary>Moves the follow speed toward a target at a rate per second.</summary>
    protected void SteerSpeed(float target, float rate) => follower.Speed = Maths.MoveTowards(follower.Speed, target, rate * Time.Delta);

    /// <summary>A base speed with what the speed bonus and the tap boost add to it.</summary>
    protected float Boosted(float speed)
    {
        var boost = bonus.speedBoost;
        float bonusSpeed = 0;
        if (boost.isActive)
        {
            float percent = data.Config.RV_Bonuses141() ? boost.oldCarBoostPercent : boost.carSpeedBoostPercent;
            bonusSpeed = speed * percent * data.Config.RV_Formula1_Speed() / 100;
        }
        return speed + bonusSpeed + (touchBoost ? speed * data.levelData.carTouchAccelPercent / 100 : 0);
    }

    /// <summary>Starts the tap boost if this frame's tap is on the vehicle and it can take one.</summary>
    protected bool TryTouchBoost()
    {
        if (fromShop || touchBoost || !input.CheckHitCollider(col) || bonus.speedBoost.isActive)
            return false;
        data.missions.AddCarsTapped();
        missions.CheckAvaliableClaim();
        touchBoost = true;
        glowParticle.SetActive(true);
        data.Haptics.Tap();
        return true;
    }

    /// <summary>Undoes whatever the last run left on the vehicle, and puts it at the start of a road.</summary>
    protected void ResetVehicle(Spline road)
    {
        StopAllRoutines();
        front.Clear();
        ClearTouchBoost();
        SetMud(mudLevel);
        meshes.SetTrails(false);
        cleanSparklesParticle.SetActive(false);
        smokeParticle.SetActive(true);
        backPos.LocalPosition = meshes.backStart;
        Node.LocalScale = meshes.startScale;
        state = CarState.forward;
        follower.Enabled = true;
        follower.Offset = Vector2.Zero;
        follower.RotationOffset = Vector3.Zero;
        follower.Restart(road);
    }
}
