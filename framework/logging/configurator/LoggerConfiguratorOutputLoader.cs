/*
 * Loads the "logger" node, keeps it in a static property that LoggerConfiguratorService also
 * reads, and listens for its external updates. An update is announced as a change from the node to
 * itself, which has LoggerOutputInitializer remove the configuration and add it again, so that its
 * entry is built anew.
 */
using Morvane.FilteredLogger;
using Morvane.FilteredLogger.Config;

namespace Morvane.FilteredLoggerConfigurator;

/// <summary>Hands the configuration's "logger" node to the logger, and again whenever a patch changes it.</summary>
public class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    static LoggerConfiguratorOutputLoader() => RunState.OnReset(() => LoggerOutputConfig = null);

    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public static LoggerConfiguratorConfigNode? LoggerOutputConfig { get; private set; }

    public bool AutogenerateCategories =>
        LoggerOutputConfig?.CurrentBuildFilterSettings.autogenerateCategories ?? false;

    /// <summary>Gives nothing outside a run, where there is no configuration to read.</summary>
    public ILoggerOutputConfig? Load()
    {
        if (!Runtime.IsRunning)
            return null;

        // Unsubscribes first, so that a repeated Load neither leaves this loader listening to an
        // old node nor subscribes it twice to the same one.
        LoggerOutputConfig?.UpdatedExternally -= OnNodeUpdated;
        LoggerOutputConfig = ConfigTools.LoadConfig()
            .GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        LoggerOutputConfig.UpdatedExternally += OnNodeUpdated;
        return LoggerOutputConfig;
    }

    protected void OnLoggerOutputConfigChangedFrom(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig) =>
        LoggerOutputConfigChangedFrom?.Invoke(newConfig, oldConfig);

    private void OnNodeUpdated() => OnLoggerOutputConfigChangedFrom(LoggerOutputConfig, LoggerOutputConfig);
}
