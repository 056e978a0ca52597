namespace Morvane.FilteredLoggerConfigurator;

/// <summary>Tells editing tools how to present a field of <see cref="BuildFilterSettings"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BuildFilterSettingsDrawerAttribute(string displayedName) : Attribute
{
    public string DisplayedName => displayedName;

    public bool DisabledAutogenerateCategories { get; init; }
}
