namespace Morvane;

public partial class PropertyTree
{
    private bool isMerging;

    /// <summary>Something was added, removed or merged at this level.</summary>
    public event Action? ObjectChanged;

    /// <summary>Null when the key is missing or taken.</summary>
    public SmartProperty<string>? AddProperty(string key, string? text)
    {
        var property = new SmartProperty<string>(text);
        return AddProperty(key, property) ? property : null;
    }

    // Generic, because a subclass would otherwise convert to a text just as well and make the call ambiguous.
    public bool AddProperty<TProperty>(string key, TProperty property) where TProperty : SmartProperty<string>
    {
        if (!IsGiven(key))
            return false;
        if (propertyTrees?.ContainsKey(key) != true && Properties.TryAdd(key, property))
            return NoteChange();

        Exceptions.Throw(new ArgumentException(
            $"A property with the same key '{key}' already exists in the property tree. "
            + "Consider using AddOrUpdateProperty method if you want different behaviour."));
        return false;
    }

    public bool AddPropertyTree(string key, PropertyTree tree)
    {
        if (!IsGiven(key))
            return false;
        if (properties?.ContainsKey(key) != true && PropertyTrees.TryAdd(key, tree))
            return NoteChange();

        Exceptions.Throw(
            new ArgumentException($"A property tree with the same key '{key}' already exists in the property tree."));
        return false;
    }

    /// <summary>A path that leads to no value is added as one key.</summary>
    public SmartProperty<string>? AddOrUpdateProperty(string path, string? text)
    {
        if (!IsGiven(path))
            return null;
        if (GetProperty(path) is not { } property)
            return AddProperty(path, text);

        property.Value = text;
        NoteChange();
        return property;
    }

    public bool RemoveProperty(string key) => IsGiven(key) && Properties.Remove(key) && NoteChange();

    public bool RemovePropertyTree(string key) => IsGiven(key) && PropertyTrees.Remove(key) && NoteChange();

    /// <summary>
    /// Merges a patch into this tree, taking over its trees and values instead of copying them. A level's changes are
    /// announced once it is wholly merged.
    /// </summary>
    public virtual void Update(PropertyTree patch)
    {
        List<(SmartProperty<string> Property, string? Previous)> changed = [];
        isMerging = true;
        try
        {
            foreach (var (key, tree) in patch.PropertyTrees)
                MergeTree(key, tree);
            foreach (var (key, property) in patch.Properties)
                MergeValue(key, property, changed);
        }
        finally
        {
            isMerging = false;
        }

        foreach (var (property, previous) in changed)
            property.SendUpdateEvent(previous);
        OnObjectChanged();
    }

    public virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    private void MergeTree(string key, PropertyTree tree)
    {
        if (PropertyTrees.TryGetValue(key, out var own))
        {
            own.Update(tree);
            return;
        }

        RemoveProperty(key);
        AddPropertyTree(key, tree);
    }

    private void MergeValue(string key, SmartProperty<string> property, List<(SmartProperty<string>, string?)> changed)
    {
        if (Properties.TryGetValue(key, out var own))
        {
            var previous = own.Value;
            if (own.UpdateFrom(property))
                changed.Add((own, previous));
        }
        else if (PropertyTrees.ContainsKey(key) && property.Value != "null")
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
        }
        else
        {
            RemovePropertyTree(key);
            AddProperty(key, property);
        }
    }

    private bool NoteChange()
    {
        if (!isMerging)
            OnObjectChanged();
        return true;
    }
}
