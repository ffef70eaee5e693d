using static Zorvid.Game.AnalyticsController;

namespace Zorvid.Game;

/// <summary>The rules of the missions: five daily counters, each with a ladder of targets, and six challenges per world.</summary>
public sealed partial class MissionSettings
{
    /// <summary>Index = world.</summary>
    public LongTermMission[] longTerm = [];

    public PlayerGlobalSettings settings = null!;
    public TolvaConfig config = null!;
    public MapEnabler enabler = null!;

    private Missions Saved => settings.missions;

    public void AddCarsWashed() => Add(MissionType.ZezOroz);

    public void AddCarsTapped() => Add(MissionType.CarTap);

    public void AddCarsInMall() => Add(MissionType.CarMall);

    public void AddTyreShopCars() => Add(MissionType.CarTyreShop);

    public void AddTrucksWashed() => Add(MissionType.TruckWash);

    public bool CanClaimCarsWashed() => CanClaim(MissionType.ZezOroz);

    public bool CanClaimCarsTapped() => CanClaim(MissionType.CarTap);

    public bool CanClaimCarsInMall() => CanClaim(MissionType.CarMall);

    public bool CanClaimTyreShopCars() => CanClaim(MissionType.CarTyreShop);

    public bool CanClaimTrucksWashed() => CanClaim(MissionType.TruckWash);

    public void ClaimCarsWashed() => Claim(MissionType.ZezOroz);

    public void ClaimCarsTapped() => Claim(MissionType.CarTap);

    public void ClaimCarsInMall() => Claim(MissionType.CarMall);

    public void ClaimTyreShopCars() => Claim(MissionType.CarTyreShop);

    public void ClaimTrucksWashed() => Claim(MissionType.TruckWash);

    public bool CanClaim(MissionType type) => CurrentTarget(type) <= Count(type);

    /// <summary>A counter's ladder, one target for each tier.</summary>
    public float[] Targets(MissionType type) => type switch
    {
        MissionType.ZezOroz => config.Missions_Wash_Cars(),
        MissionType.CarTap => config.Missions_Tap_Cars(),
        MissionType.CarMall => config.Missions_Mall_Cars(),
        MissionType.CarTyreShop => config.Missions_TyreShop_Cars(),
        _ => config.Missions_Wash_Trucks(),
    };

    /// <summary>The saved count toward a counter's current tier.</summary>
    public ref int Count(MissionType type)
    {
        switch (type)
        {
            case MissionType.ZezOroz: return ref Saved.carsWashed;
            case MissionType.CarTap: return ref Saved.carsTapped;
            case MissionType.CarMall: return ref Saved.carsInMall;
            case MissionType.CarTyreShop: return ref Saved.tyreShopCars;
            default: return ref Saved.trucksWashed;
        }
    }

    /// <summary>The saved number of a counter's tiers claimed today.</summary>
    public ref int Claimed(MissionType type)
    {
        switch (type)
        {
            case MissionType.ZezOroz: return ref Saved.claimedCarsWashed;
            case MissionType.CarTap: return ref Saved.claimedCarsTapped;
            case MissionType.CarMall: return ref Saved.claimedCarsInMall;
            case MissionType.CarTyreShop: return ref Saved.claimedTyreShopCars;
            default: return ref Saved.claimedTrucksWashed;
        }
    }

    /// <summary>Null with missions switched off, and once the day's ladder has been climbed.</summary>
    private float? CurrentTarget(MissionType type)
    {
        float[] targets = Targets(type);
        return config.Missions() && Claimed(type) < targets.Length ? targets[Claimed(type)] : null;
    }

    /// <summary>The count stops at the target until the tier is claimed.</summary>
    private void Add(MissionType type)
    {
        if (Count(type) < CurrentTarget(type))
        {
            Count(type)++;
            settings.SaveToDefaultPath();
        }
    }

    private void Claim(MissionType type)
    {
        if (!CanClaim(type))
            return;
        Claimed(type)++;
        settings.SaveToDefaultPath();
    }
}
