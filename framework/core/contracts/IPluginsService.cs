namespace Morvane.Plugins;

/// <summary>The layer of native plug-ins: remote configuration, tracking and the system's own dialogs.</summary>
[ServiceTypeKey(ServicesConfig.Path + "pluginsServiceType", "Morvane.TestPlugins.TestPluginsService")]
public interface IPluginsService : ICoreService
{
    event Action? PluginsInitialized;

    /// <summary>A new remote configuration has arrived.</summary>
    event Action? ConfigurationDownloaded;

    event Action? SystemBusyStarted;

    event Action? SystemBusyEnded;

    /// <summary>The plug-ins may become ready later than the service.</summary>
    bool ArePluginsInitialized { get; }

    string GetRemoteParameter(string key, string defaultValue);

    void LogTrackingEvent(string name);
}
