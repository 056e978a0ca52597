namespace Morvane;

// Trees were once called containers. Code that still uses those names is told so.
public partial class PropertyTree
{
    public OrderedDictionary<string, PropertyTree> Containers => throw Retired(nameof(PropertyTrees));

    public bool ContainsContainerKey(string key) => throw Retired(nameof(ContainsPropertyTreeKey));

    public void AddContainer(string key, PropertyTree container) => throw Retired(nameof(AddPropertyTree));

    public bool RemoveContainer(string key) => throw Retired(nameof(RemovePropertyTree));

    public PropertyTree GetContainer(string key) => throw Retired(nameof(GetPropertyTree));

    internal static NotSupportedException Retired(string successor) =>
        new($"Containers are no longer supported. Use {successor} instead.");
}
