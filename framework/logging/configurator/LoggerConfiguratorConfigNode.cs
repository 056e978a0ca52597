/*
 * Holds the log's settings from the "logger" node and presents them to the logger as an output
 * configuration. The severity mask and the output type come from the release build settings, while
 * the categories of three sources are flattened into one list on first use. Validate sets the
 * output type anew where it still has a former name, then runs the base check.
 */
using Morvane.FilteredLogger.Config;
using Morvane.FilteredLogger.Output;

namespace Morvane.FilteredLoggerConfigurator;

/// <summary>The log's settings. A record or list that the JSON sets to null counts as left out.</summary>
public class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";
    public const string DefaultNodeFileName = "Logger Config Node";

    [BuildFilterSettingsDrawer("Release build")]
    public BuildFilterSettings? releaseBuildFilterSettings = new();

    [BuildFilterSettingsDrawer("Development build")]
    public BuildFilterSettings? devBuildFilterSettings = new();

    [BuildFilterSettingsDrawer("Editor")]
    public BuildFilterSettings? editorFilterSettings = new();

    public CategoryGroup? predefinedCategories = new("Predefined Categories", disableCategoriesChanges: true);
    public List<CategoryConfig>? customCategories = [];
    public List<CategoryGroup?>? groupedCategories = [];

    /// <summary>
    /// Holds the same filter objects as the lists above, so a changed value shows through, while a
    /// filter added to a list later does not.
    /// </summary>
    private List<CategoryConfig>? allCategories;

    public override string Key => ConfigKey;

    /// <summary>
    /// Stores the new settings when the record is null, so that every reader gets the same object.
    /// </summary>
    public BuildFilterSettings CurrentBuildFilterSettings => releaseBuildFilterSettings ??= new();

    /// <summary>Gathered once: a patch can change these filters, but not add to them.</summary>
    public IReadOnlyList<CategoryConfig> Categories => allCategories ??=
    [
        .. new[] { predefinedCategories?.categories, customCategories }
            .Concat(groupedCategories?.Select(group => group?.categories) ?? [])
            .SelectMany(list => list?.OfType<CategoryConfig>() ?? []),
    ];

    public Severity TypeFilter => CurrentBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => CurrentBuildFilterSettings.OutputProviderType;

    /// <summary>
    /// Makes the logger take its built-in output out of the list for as long as this configuration
    /// is in it.
    /// </summary>
    public bool DisableBuiltInOutput => true;

    public override bool Validate()
    {
        foreach (var settings in new[] { releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings })
        {
            if (settings?.outputType == EngineConsoleOutput.FormerName)
                settings.OutputProviderType = typeof(EngineConsoleOutput);
        }

        return base.Validate();
    }
}
