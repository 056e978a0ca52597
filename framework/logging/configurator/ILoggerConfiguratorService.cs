/*
 * Lets other code read the log's settings as a core service, whose failed start is set to fail the
 * core's start as well.
 */
using Morvane.FilteredLogger.Config;

namespace Morvane.Logging;

/// <summary>Gives access to the log's settings.</summary>
[ServiceTypeKey(
    ServicesConfig.Path + "loggerConfiguratorServiceType",
    "Morvane.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : ICoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}
