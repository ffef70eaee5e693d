namespace Zorvid.Game;

public sealed partial class CarShopAnim
{
    private const float DoorOpenTime = 1;
    private const float LegendDropHeight = 100;

    /// <summary>The camera rig's local x and z that show the legendary car's landing.</summary>
    private static readonly Vector2 LegendView = new(-254, -375);

    private LevelData Tuning => dataHolder.levelData;

    /// <summary>Sends the displayed car of the unlocked model's place on its way and brings in the next.</summary>
    public void StartMovement(CarData data)
    {
        if (GetPlace(data) is not { } place)
            return;
        place.animation?.Stop();
        place.animation = StartRoutine(DoorUp(place));
    }

    /// <summary>Flies the camera to the showroom and drops this world's legendary car in front of it.</summary>
    public void SpawnLegendCar()
    {
        var car = SetCar(legendCar, legendSpline);
        car.Node.Position = legendSpline.Start + Vector3.UnitY * LegendDropHeight;
        var view = new Vector3(LegendView.X, camMover.camPos.Position.Y, LegendView.Y);
        camMover.MoveCameraToLocalPos(view, () => StartRoutine(MoveLegendDown(car)));
    }

    private IEnumerable<Wait> DoorUp(CarShopPlace place)
    {
        foreach (var wait in MoveDoor(place.door, Tuning.doorEndZ))
            yield return wait;
        if (place.currentCar is { } leaving)
            Release(leaving);
        yield return Wait.Seconds(DoorOpenTime);
        foreach (var wait in MoveDoor(place.door, Tuning.doorStartZ))
            yield return wait;

        SetUnlocked(place, fromStart: false);
        if (place is not { currentCar: { } arriving, curData: { } model })
            yield break;
        var delivery = FadeGlass(0)
            .Concat(MoveTo(arriving.Node, place.startLocalPos, Tuning.carDownSpeed))
            .Concat(FadeGlass(startAlpha.A));
        foreach (var wait in delivery)
            yield return wait;
        model.afterAnim = true;
        model.callback?.SetCarData(true, false);
        place.animation = null;
    }

    private IEnumerable<Wait> MoveLegendDown(AbstractCar car)
    {
        foreach (var wait in MoveTo(car.Node, car.Node.LocalPosition + legendSpline.Start - car.Node.Position, Tuning.carDownSpeed))
            yield return wait;
        Release(car);
    }

    private void Release(AbstractCar car)
    {
        car.follower.Enabled = true;
        car.state = CarState.forward;
        car.smokeParticle.SetActive(true);
        effect.Node.Position = car.Node.Position;
        effect.Play();
    }

    private IEnumerable<Wait> MoveDoor(Node door, float z) => MoveTo(door, door.LocalPosition with { Z = z }, Tuning.doorSpeed);

    private IEnumerable<Wait> MoveTo(Node node, Vector3 localTarget, float speed)
    {
        while (node.LocalPosition != localTarget)
        {
            node.LocalPosition = Maths.MoveTowards(node.LocalPosition, localTarget, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Each fade keeps its own alpha, so that two places fading opposite ways cannot hold each other up.</summary>
    private IEnumerable<Wait> FadeGlass(float target)
    {
        for (float alpha = glass.Material.GetColor(Material.BaseColor).A; alpha != target;)
        {
            alpha = Maths.MoveTowards(alpha, target, Tuning.alphaChangeSpeed * Time.Delta);
            glass.Material.SetColor(Material.BaseColor, startAlpha.WithAlpha(alpha));
            yield return Wait.Frame;
        }
    }
}
