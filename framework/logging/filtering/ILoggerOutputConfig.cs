namespace Morvane.FilteredLogger.Config;

/// <summary>Describes one output of the log and what it lets through.</summary>
public interface ILoggerOutputConfig
{
    IReadOnlyList<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    /// <summary>An <see cref="Output.ILoggerOutput"/> class with a constructor that takes nothing.</summary>
    Type? OutputProviderType { get; }

    /// <summary>Whether this output replaces the built-in one instead of joining it.</summary>
    bool DisableBuiltInOutput { get; }
}
