using Morvane.FilteredLogger.Config;
using Morvane.FilteredLogger.Output;

namespace Morvane.FilteredLoggerConfigurator;

/// <summary>Where one kind of build sends its log, and how much of it.</summary>
public sealed class BuildFilterSettings
{
    public string? outputType = typeof(EngineConsoleOutput).FullName;
    public Severity typeFilter = CategoryConfig.EverySeverity;
    public bool autogenerateCategories = true;

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName;
    }
}
