/*
 * The speed boost's start and stop events each launch a routine that walks the pool's cars, then
 * its trucks, and changes the look of those on the road. Vehicles activated later get theirs from
 * SetLook, which asks whether the boost is active. The events are subscribed to only while the
 * component is enabled.
 */
namespace Zorvid.Game;

// Spreading the racing look over the world's vehicles, and taking it back, one vehicle a frame.
public sealed partial class CarEnabler
{
    private Routine? startBonus;
    private Routine? stopBonus;

    public void BonusStart()
    {
        // A stop walk still under way would go on taking the look back from vehicles that this
        // start walk has already changed.
        stopBonus?.Stop();
        startBonus?.Stop();
        startBonus = StartRoutine(_BonusStart());
    }

    public void BonusStopped()
    {
        // Takes up the current box data, from which CarSpawnTime reads its delays.
        CheckTolvaBalance();
        stopBonus?.Stop();
        stopBonus = StartRoutine(_BonusStopped());
    }

    protected override void OnEnable()
    {
        bonus.speedBoost.startedEvent += BonusStart;
        bonus.speedBoost.stoppedEvent += BonusStopped;
    }

    protected override void OnDisable()
    {
        bonus.speedBoost.startedEvent -= BonusStart;
        bonus.speedBoost.stoppedEvent -= BonusStopped;
    }

    private void SetLook(AbstractCar vehicle)
    {
        if (bonus.speedBoost.isActive)
            vehicle.carSpeedBonus.EnableBoost();
        else
            vehicle.carSpeedBonus.SetNormalRend();
    }

    private IEnumerable<Wait> _BonusStart() => WalkVehicles(static look => look.EnableBoost());

    private IEnumerable<Wait> _BonusStopped() => WalkVehicles(static look => look.DisableBoost());

    private IEnumerable<Wait> WalkVehicles(Action<CarSpeedBonus> change)
    {
        foreach (var vehicles in new IReadOnlyList<AbstractCar>[] { pool.cars, pool.trucks })
        {
            // By index, since the pool grows while the walk waits.
            for (int i = 0; i < vehicles.Count; i++)
            {
                // Skipping costs no frame: with 3 of 10 cars active, the walk spends 3 frames on
                // them.
                if (!vehicles[i].Node.ActiveInHierarchy)
                    continue;
                change(vehicles[i].carSpeedBonus);
                yield return Wait.Frame;
            }
        }
    }
}
