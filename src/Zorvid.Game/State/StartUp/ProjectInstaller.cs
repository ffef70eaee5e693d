namespace Zorvid.Game;

/// <summary>
/// Binds the services that live for the whole run. It sits on the project object, beside the hub and the configuration
/// loader.
/// </summary>
public sealed class ProjectInstaller : Component
{
    public void InstallBindings(Container container)
    {
        var platform = Platform;
        if (!container.IsBound<PlayerGlobalSettings>())
            container.BindLazy(() => new PlayerGlobalSettings(platform));
        container.QueueForInject(container.Bind(new TolvaConfig(platform)));
        container.Bind(Node.Get<DataHolder>());
        container.BindLazy<AnalyticsController>();
        container.BindLazy<AdsManager>();
        container.Bind(Node.Get<TolvaManager>());
        container.Bind(new AndroidVibration(platform.Vibrator));
        container.BindLazy<Haptics>();
    }
}
