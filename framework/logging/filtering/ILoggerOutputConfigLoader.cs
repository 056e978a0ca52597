using Morvane.FilteredLogger.Config;

namespace Morvane.FilteredLogger;

/// <summary>
/// A source of one output configuration. The logger makes one of every registered class of this kind.
/// </summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Carries the new configuration, then the one it replaces.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}
