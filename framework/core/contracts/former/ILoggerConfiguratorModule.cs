namespace Morvane.Logging;

/// <summary>The earlier name of <see cref="ILoggerConfiguratorService"/>, kept for code that still uses it.</summary>
[Obsolete("ILoggerConfiguratorModule is obsolete. Use ILoggerConfiguratorService instead.")]
public interface ILoggerConfiguratorModule : ILoggerConfiguratorService;
