namespace Pierside.Engine;

/// <summary>Holds the run's objects, and replaces the current scene when asked to.</summary>
internal sealed class SceneLoader(IReadOnlyList<SceneDefinition> definitions)
{
    private int? requested;

    public IReadOnlyList<SceneDefinition> Definitions => definitions;

    public Scene Current { get; private set; } = new("");

    public Scene Kept { get; } = new("Kept");

    public Scene Templates { get; } = new("", holdsTemplates: true);

    public Scene KeptTemplates { get; } = new("", holdsTemplates: true);

    /// <summary>A scene's builder or an edit is running, so nothing may wake.</summary>
    public bool IsBuilding { get; private set; }

    public bool IsEditing { get; private set; }

    public int IndexOf(string name) => definitions.Select(scene => scene.Name).ToList().IndexOf(name);

    public void Request(int index) => requested = index;

    /// <summary>Builds and wakes the scene that was asked for, if there is one.</summary>
    public bool LoadRequested()
    {
        if (requested is not { } index)
            return false;

        requested = null;
        foreach (var component in Current.TopLevel.SelectMany(root => root.GetAllBelow<Component>(true)).ToArray())
            component.NotifySceneEnd();
        Current.DestroyAll();
        Templates.DestroyAll();
        Current = new Scene(definitions[index].Name, index);
        IsBuilding = true;
        try
        {
            definitions[index].Build();
        }
        finally
        {
            IsBuilding = false;
        }

        WakeAll();
        return true;
    }

    public void Edit(Action edit)
    {
        var before = (IsBuilding, IsEditing);
        IsBuilding = IsEditing = true;
        try
        {
            edit();
        }
        finally
        {
            (IsBuilding, IsEditing) = before;
            if (!IsBuilding)
                WakeAll();
        }
    }

    public void DestroyEverything()
    {
        // The last callbacks in one scene may make objects in another that is already empty.
        Scene[] scenes = [Current, Kept, Templates, KeptTemplates];
        while (Array.Find(scenes, scene => scene.TopLevel.Count > 0) is { } scene)
            scene.DestroyAll();
    }

    private void WakeAll()
    {
        foreach (var root in Current.TopLevel.Concat(Kept.TopLevel).ToArray())
            root.RefreshComponents();
    }
}
