namespace Pierside.Engine;

/// <summary>
/// Loads scenes and searches what is loaded: the current scene depth first, then the objects kept across loads.
/// </summary>
public static class World
{
    public static Scene CurrentScene => Scenes.Current;

    public static int SceneCount => Scenes.Definitions.Count;

    private static SceneLoader Scenes => Runtime.Current.Scenes;

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void Load(int index)
    {
        if (index >= 0 && index < SceneCount)
            Scenes.Request(index);
        else
            DevConsole.Error($"There is no scene with the index {index}.");
    }

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name)
    {
        if (Scenes.IndexOf(name) is var index and >= 0)
            Scenes.Request(index);
        else
            DevConsole.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>
    /// The first component of that kind on an active object, whether or not it has woken or is enabled.
    /// </summary>
    public static T? Find<T>() where T : class => FindIn<T>(Scenes.Current) ?? FindIn<T>(Scenes.Kept);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Current.TopLevel.Concat(Scenes.Kept.TopLevel))
        {
            if (includeInactive || root.IsActive)
                root.CollectBelow(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => FindAll<Transform>().Find(t => t.Owner.Name == name)?.Owner;

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => FindAll<Transform>().Find(t => t.Owner.Tag == tag)?.Owner;

    /// <summary>Every object there is, inactive ones included, with the templates last.</summary>
    public static List<SceneObject> AllObjects() =>
    [
        .. new[] { Scenes.Current, Scenes.Kept, Scenes.Templates, Scenes.KeptTemplates }
            .SelectMany(scene => scene.TopLevel)
            .SelectMany(root => root.SelfAndDescendants()),
    ];

    private static T? FindIn<T>(Scene scene) where T : class
    {
        foreach (var root in scene.TopLevel)
        {
            if (root.IsActive && root.GetBelow<T>() is { } found)
                return found;
        }

        return null;
    }
}
