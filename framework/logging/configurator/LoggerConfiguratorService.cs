using Morvane.FilteredLogger.Config;
using Morvane.Logging;

namespace Morvane.FilteredLoggerConfigurator;

/// <summary>Makes the settings that the logger has loaded for itself reachable through <see cref="Core"/>.</summary>
[RequiredServices]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfigurator")]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfiguratorService")]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.LoggerOutputConfig;

    protected override void Initialize(Action<bool> callback) => callback(true);

    protected override void Deinitialize(Action callback) => callback();
}
