/*
 * Registers nine settings records and then eight classes, seven lessons and the camera path, in
 * the container passed to InstallBindings. Records go through a local helper that skips a type
 * already bound, while the classes are bound without that check. The records come from required
 * members, so whoever creates the installer must supply them all.
 */
namespace Zorvid.Game;

/// <summary>Binds the lessons and their records in the game scene's container.</summary>
public sealed class TutorialInstaller
{
    public required CameraCarFollowPath.Settings cameraCarFollowPathSettings;
    public required Tutorial.TutorialSettings tutorialSettings;
    public required SpeedUpTutSettings speedUpTutSettings;
    public required LevelUpTutSettings levelUpTutSettings;
    public required FormulaBonusTutSettings formulaBonusTutSettings;
    public required MonsterTutSettings monsterTutSettings;
    public required PriceTutSettings upgradePriceTutorial;
    public required CapacityTutSettings upgradeCapacityTutorial;
    public required MollTutSettings upgradeMollTutorial;

    public void InstallBindings(Container container)
    {
        BindRecord(cameraCarFollowPathSettings);
        BindRecord(tutorialSettings);
        BindRecord(speedUpTutSettings);
        BindRecord(levelUpTutSettings);
        BindRecord(formulaBonusTutSettings);
        BindRecord(monsterTutSettings);
        BindRecord(upgradePriceTutorial);
        BindRecord(upgradeCapacityTutorial);
        BindRecord(upgradeMollTutorial);

        container.BindWithInterfaces<SpeedUpCarTutorial>();
        container.BindWithInterfaces<UpgradePriceTutorial>();
        container.BindWithInterfaces<LevelUpTutorial>();
        container.BindWithInterfaces<FormulaBonusTutorial>();
        container.BindWithInterfaces<CapacityUpgradeTutorial>();
        container.BindWithInterfaces<MollUgradeTutorial>();
        container.BindWithInterfaces<MonsterTruckTutorial>();
        container.BindWithInterfaces<CameraCarFollowPath>();

        void BindRecord<T>(T record) where T : class
        {
            // T is inferred from the member's declared type, so each record is bound under its own
            // settings class. If that type is bound already, the earlier binding stays and this
            // record is passed over without an error.
            if (!container.IsBound<T>())
                container.Bind(record);
        }
    }
}
