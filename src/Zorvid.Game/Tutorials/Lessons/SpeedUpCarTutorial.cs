/*
 * Picks the first car to reach the trigger and points the hand at it. Initialize listens to the
 * trigger, GetCar keeps the car and listens for a tap, and ShowHand does nothing until there is a
 * car. ExecuteSuccess clears up, called either by the tap event or by a check that finds the car
 * already boosted.
 */
namespace Zorvid.Game;

/// <summary>The first lesson: a tap makes a car go faster.</summary>
public sealed class SpeedUpCarTutorial : DormantTutorial, IInitializable
{
    private static readonly Vector2 BelowCar = new(0, -50);

    private SpeedUpTutSettings tutSettings = null!;
    private DataHolder data = null!;
    private SpeedUpCarTrigger trigger = null!;
    private CarController? car;

    public CameraCarFollowPath carFollowPath { get; private set; } = null!;

    public void Construct(
        SpeedUpTutSettings _tutSettings, DataHolder _data, CameraCarFollowPath _carFollowPath, SpeedUpCarTrigger _trigger) =>
        (tutSettings, data, carFollowPath, trigger) = (_tutSettings, _data, _carFollowPath, _trigger);

    public void Initialize()
    {
        car = null;
        trigger.onCarEnter += GetCar;
    }

    /// <summary>Moves the hand to the chosen car, unless the player taps that first.</summary>
    public void ShowHand()
    {
        if (car is not null)
            data.StartRoutine(PointAtCar(car));
    }

    public void ExecuteSuccess()
    {
        CarController.onPushOnCar -= ExecuteSuccess;
        if (car is not null)
            UnsetupTouchebleLayer(car.Node);
        tutSettings.blackBlocker?.SetActive(false);
        ReleaseHand();
    }

    private void GetCar(CarController entered)
    {
        // One car is enough: dropping the handler here keeps a later car from replacing it.
        trigger.onCarEnter -= GetCar;
        car = entered;
        CarController.onPushOnCar += ExecuteSuccess;
        ExecuteTutorialAction();
        if (entered.touchBoost)
            ExecuteSuccess();
    }

    private IEnumerable<Wait> PointAtCar(CarController target)
    {
        foreach (var wait in PointAt(target.Node, BelowCar, HandSpeed, tutSettings.speedUpController))
        {
            yield return wait;
            if (!target.touchBoost)
                continue;
            // Leaving the loop abandons PointAt before it starts the gesture, which would
            // otherwise play on a hand already put back to rest.
            ExecuteSuccess();
            break;
        }
    }
}
