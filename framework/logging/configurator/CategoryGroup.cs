using Morvane.FilteredLogger.Config;
using Morvane.Serialization.Json;

namespace Morvane.FilteredLoggerConfigurator;

/// <summary>A named list of category filters.</summary>
public sealed class CategoryGroup()
{
    [DontSerializeToJson]
    public bool disableNameChanges;

    [DontSerializeToJson]
    public bool disableCategoriesChanges;

    public string name = "New Group";
    public List<CategoryConfig>? categories = [];

    /// <summary>A group whose name editing tools leave alone.</summary>
    public CategoryGroup(string name, bool disableCategoriesChanges = false) : this() =>
        (this.name, disableNameChanges, this.disableCategoriesChanges) = (name, true, disableCategoriesChanges);

    public bool DisableNameChanges => disableNameChanges;

    public bool DisableCategoriesChanges => disableCategoriesChanges;
}
