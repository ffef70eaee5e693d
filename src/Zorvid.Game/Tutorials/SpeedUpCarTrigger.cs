namespace Zorvid.Game;

public delegate void OnCarEnterTriggerSpeedUpTutorial(CarController car);

/// <summary>The spot on the road at which the first lesson would pick its car. With the lessons finished it switches itself off.</summary>
public sealed class SpeedUpCarTrigger : Component
{
    public int layerMask = 1 << InputManager.TapLayer;

    private PlayerGlobalSettings settings = null!;

    public event OnCarEnterTriggerSpeedUpTutorial? onCarEnter;

    public void Construct(PlayerGlobalSettings globalSettings) => settings = globalSettings;

    protected override void OnFirstFrame() => Node.SetActive(settings.tutorialStep != TutorialStep.finished);

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if ((layerMask >> other.Node.Layer & 1) == 0 || other.Node.FindInParents<CarController>() is not { } car)
            return;
        onCarEnter?.Invoke(car);
        Node.SetActive(false);
    }
}
