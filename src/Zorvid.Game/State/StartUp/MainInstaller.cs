namespace Zorvid.Game;

/// <summary>Binds the services that are made anew at each load of the game scene.</summary>
public sealed class MainInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindLazy<OfflineEarningManager>();
        container.BindLazy<LocalTimeSaver>();
        container.BindLazy<LoadTimeOfOfflineEarning>();
        container.BindLazy<OfflineProfitCalculator>();
        container.BindLazy<OfflineEarningLimitSetuper>();
        new ExcelDataInstaller().InstallBindings(container);
        container.BindLazy<ExcelManager>();

        // The stamp is a reading of the scene's clock, which is about to start again from zero.
        container.Resolve<PlayerGlobalSettings>().timeRvShowed = 0;
    }
}
