using Morvane.Serialization.Json;

namespace Morvane;

/// <summary>
/// The loaded configuration. It hands out typed nodes, which are shared for as long as somebody holds them and are
/// updated in place by patches.
/// </summary>
public sealed class Config(PropertyTree? content = null) : PropertyTree(content ?? new PropertyTree())
{
    private readonly Dictionary<PropertyTree, WeakReference> typedObjects = [];
    private readonly Dictionary<string, WeakReference> defaultObjects = [];

    /// <inheritdoc cref="GetDeserializedPropertyTree(Type, string)"/>
    public T GetDeserializedPropertyTree<T>(string key) => (T)GetDeserializedPropertyTree(typeof(T), key);

    /// <summary>
    /// The typed node for a top-level key. One that is missing or malformed has its class's defaults.
    /// </summary>
    public object GetDeserializedPropertyTree(Type type, string key)
    {
        try
        {
            if (GetPropertyTree(key) is { } tree && DeserializePropertyTree(tree, type) is { } node)
                return node;
        }
        catch (Exception error)
        {
            ConfigLog.Error(
                $"Error while deserializing config for key {key}:\n"
                + $"{error.GetType().Name}\n{error.Message}\n{error.StackTrace}. Defaulting values");
        }

        return GetDefault(type, key);
    }

    /// <summary>
    /// The shared typed object for one of the child trees; null when the tree does not map onto the type.
    /// </summary>
    public object? DeserializePropertyTree(PropertyTree tree, Type type)
    {
        if (TypedObjectOf(tree) is { } cached)
        {
            if (type.IsInstanceOfType(cached))
                return cached;

            ConfigLog.Error(
                $"Requested property tree as type '{type.FullName}' is incompatible with instance cache "
                + $"(type '{cached.GetType().FullName}'). This error might be caused because an incorrect type or "
                + "property tree key was selected for getting a deserialized property tree from Config.");
        }

        try
        {
            var made = Json.DeserializeFromPropertyTree(type, tree);
            typedObjects[tree] = new WeakReference(made);
            return made;
        }
        catch (Exception error)
        {
            ConfigLog.Error($"Json deserialization exception.\n{error}");
            return null;
        }
    }

    public T GetDeserializedContainer<T>(string key) => GetDeserializedPropertyTree<T>(key);

    public object GetDeserializedContainer(Type type, string key) => GetDeserializedPropertyTree(type, key);

    public object? DeserializeContainer(PropertyTree tree, Type type) => DeserializePropertyTree(tree, type);

    /// <summary>Makes the next requests build new typed nodes.</summary>
    public void ClearWeakReferences() => typedObjects.Clear();

    public override void Update(PropertyTree patch)
    {
        base.Update(patch);
        foreach (var (key, changes) in patch.PropertyTrees)
        {
            if (PropertyTrees.TryGetValue(key, out var tree) && TypedObjectOf(tree) is { } node)
                Refresh(key, node, changes);
        }
    }

    public override void OnObjectChanged()
    {
        base.OnObjectChanged();
        var typedRoot = TypedObjectOf(this);
        (typedRoot as IContainerUpdateWatcher)?.OwnerContainerUpdated();
        (typedRoot as IPropertyTreeUpdateWatcher)?.OwnerPropertyTreeUpdated();
    }

    private static void Refresh(string key, object node, PropertyTree changes)
    {
        try
        {
            ContentUpdater.Update(node, changes);
        }
        catch (Exception error)
        {
            ConfigLog.Error($"The patch for key {key} does not fit its node:\n{error}");
        }
    }

    private object? TypedObjectOf(PropertyTree tree) => typedObjects.GetValueOrDefault(tree)?.Target;

    private object GetDefault(Type type, string key)
    {
        if (defaultObjects.GetValueOrDefault(key)?.Target is { } cached && type.IsInstanceOfType(cached))
            return cached;

        ConfigLog.Info($"Could not find property tree data under {key}. Defaulting values!");
        var made = ReflectionUtility.CreateInstance(type)!;
        defaultObjects[key] = new WeakReference(made);
        return made;
    }
}
