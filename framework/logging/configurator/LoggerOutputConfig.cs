namespace Morvane.FilteredLoggerConfigurator;

/// <summary>The earlier name of <see cref="LoggerConfiguratorConfigNode"/>, kept for code that still uses it.</summary>
[Obsolete("LoggerOutputConfig is obsolete. Use LoggerConfiguratorConfigNode instead.")]
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;
