using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Morvane;

/// <summary>
/// One level of a configuration or of a parsed JSON document: text values and child trees, by key. A path is one or
/// more keys joined by "/"; a key that itself holds a "/" is found before the path that reads the same.
/// </summary>
[FormerlyKnownAs("Morvane.Data.PropertyTree")]
public partial class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    // Most trees of a document need only one of the two maps, so each is made on first use.
    private OrderedDictionary<string, SmartProperty<string>>? properties;
    private OrderedDictionary<string, PropertyTree>? propertyTrees;

    public PropertyTree()
    {
    }

    /// <summary>A second face of another tree: the two share their content.</summary>
    protected PropertyTree(PropertyTree content) =>
        (properties, propertyTrees, HasSequentialLayout) =
            (content.Properties, content.PropertyTrees, content.HasSequentialLayout);

    public OrderedDictionary<string, SmartProperty<string>> Properties => properties ??= [];

    public OrderedDictionary<string, PropertyTree> PropertyTrees => propertyTrees ??= [];

    /// <summary>The tree stands for an array, and its keys are the indices.</summary>
    public bool HasSequentialLayout { get; set; }

    internal int Count => (properties?.Count ?? 0) + (propertyTrees?.Count ?? 0);

    /// <summary>The values, then the child trees.</summary>
    internal IEnumerable<TreeEntry> Entries => Properties.Select(pair => new TreeEntry(pair.Key, pair.Value, null))
        .Concat(PropertyTrees.Select(pair => new TreeEntry(pair.Key, null, pair.Value)));

    /// <summary>The entries in the order of their indices. Those whose keys are no indices come last.</summary>
    internal IEnumerable<TreeEntry> Elements => Entries.OrderBy(entry => IndexOf(entry.Key) ?? int.MaxValue);

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public bool ContainsPropertyKey(string path) => LastLevelOf(ref path)?.Properties.ContainsKey(path) == true;

    public bool ContainsPropertyTreeKey(string path) => LastLevelOf(ref path)?.PropertyTrees.ContainsKey(path) == true;

    public PropertyTree? GetPropertyTree(string path)
    {
        if (PropertyTrees.TryGetValue(path, out var tree) || Split(path) is not var (first, rest))
            return tree;
        if (PropertyTrees.TryGetValue(first, out var child))
            return child.GetPropertyTree(rest);

        Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", path);
        return null;
    }

    public SmartProperty<string>? GetProperty(string path)
    {
        if (!IsGiven(path))
            return null;
        if (Properties.TryGetValue(path, out var property) || Split(path) is not var (first, rest))
            return property;

        return PropertyTrees.GetValueOrDefault(first)?.GetProperty(rest);
    }

    /// <summary>Finds the value, or adds it along with the trees that lead to it.</summary>
    public SmartProperty<string>? GetProperty(string path, string? defaultValue)
    {
        if (!IsGiven(path))
            return null;
        if (Properties.TryGetValue(path, out var property))
            return property;

        return Split(path) is var (first, rest)
            ? GetOrAddPropertyTree(first)?.GetProperty(rest, defaultValue)
            : AddProperty(path, defaultValue);
    }

    internal static int? IndexOf(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;

    /// <summary>Null when a value has the key.</summary>
    internal PropertyTree? GetOrAddPropertyTree(string key)
    {
        if (!PropertyTrees.ContainsKey(key))
            AddPropertyTree(key, new PropertyTree());
        return PropertyTrees.GetValueOrDefault(key);
    }

    private static (string First, string Remainder)? Split(string path) =>
        path.IndexOf(ConfigTreeSeparatorChar) is var at and >= 0 ? (path[..at], path[(at + 1)..]) : null;

    private static bool IsGiven([NotNullWhen(true)] string? key)
    {
        if (key is null)
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
        return key is not null;
    }

    /// <summary>Walks all keys of the path but the last, and leaves that one in <paramref name="path"/>.</summary>
    private PropertyTree? LastLevelOf(ref string path)
    {
        var level = this;
        while (level is not null && Split(path) is var (first, rest))
            (level, path) = (level.PropertyTrees.GetValueOrDefault(first), rest);
        return level;
    }
}
