namespace Morvane.Logging;

[Obsolete("ILoggerConfiguratorModule is obsolete. Use ILoggerConfiguratorService instead.")]
public interface ILoggerConfiguratorModule : ILoggerConfiguratorService;
