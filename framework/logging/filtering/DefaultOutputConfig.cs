/*
 * Describes the output that the logger's constructor sets up first: no category filters, a full
 * severity mask, and no claim to replace anything.
 */
using Morvane.FilteredLogger.Output;

namespace Morvane.FilteredLogger.Config;

/// <summary>The built-in output: everything, to the engine's console.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public IReadOnlyList<CategoryConfig>? Categories => null;

    public Severity TypeFilter => CategoryConfig.EverySeverity;

    public Type? OutputProviderType { get; set; } = typeof(EngineConsoleOutput);

    public bool DisableBuiltInOutput => false;
}
