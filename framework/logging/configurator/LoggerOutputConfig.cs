namespace Morvane.FilteredLoggerConfigurator;

[Obsolete("LoggerOutputConfig is obsolete. Use LoggerConfiguratorConfigNode instead.")]
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;
