/*
 * Parses the JSON text into a tree on first use and hands out its branches by path. Whoever
 * changes the tree must call MarkDirty, since UpdateIfDirty, which also runs before serialization,
 * writes the tree back to the text only then.
 */
using Morvane.Serialization.Json;

namespace Morvane;

/// <summary>A node that also carries free-form data: a tree, stored as JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    [DontSerializeToJson]
    public string serializedGenericData = "";

    private PropertyTree? genericData;
    private bool isDirty;

    /// <summary>
    /// The parsed tree is kept, so a later change to the text alone does not show here.
    /// </summary>
    public PropertyTree GenericData => genericData ??= Json.GetPropertyTreeFromJson(serializedGenericData);

    public PropertyTree? GetGenericData(string path) =>
        Walk(path, static (tree, key) => tree.PropertyTrees.GetValueOrDefault(key));

    public PropertyTree? GetOrCreateGenericData(string path) =>
        Walk(path, static (tree, key) => tree.GetOrAddPropertyTree(key));

    public void MarkDirty() => (isDirty, isUpToDateWithConfig) = (true, false);

    public void UpdateIfDirty()
    {
        if (isDirty)
            serializedGenericData = Json.GetJsonFromPropertyTree(GenericData);
        isDirty = false;
    }

    public override void OnWillSerialize() => UpdateIfDirty();

    /// <summary>
    /// Starts at the root and takes one step per path segment. Once a step gives null, the
    /// remaining segments are skipped and the result is null.
    /// </summary>
    private PropertyTree? Walk(string path, Func<PropertyTree, string, PropertyTree?> step) => path
        .Split(PropertyTree.ConfigTreeSeparatorChar)
        .Aggregate((PropertyTree?)GenericData, (tree, key) => tree is null ? null : step(tree, key));
}
