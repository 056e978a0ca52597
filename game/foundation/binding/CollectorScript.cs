/// <summary>
/// Finds scene objects by name in a snapshot of all of them, inactive ones and templates included. The snapshot is not
/// kept up to date: later objects are missing from it, and destroyed ones are passed over.
/// </summary>
public sealed partial class CollectorScript : LoggingSingleton<CollectorScript>
{
    private List<SceneObject> m_allGameObjects = [];

    /// <summary>For each name, the first object that has it and is not part of a template.</summary>
    private Dictionary<string, SceneObject> m_allGameObjectsDictionary = [];

    private IEnumerable<SceneObject> Listed => m_allGameObjects.Where(listed => listed.IsAlive());

    /// <summary>Takes the snapshot.</summary>
    public override void Initialize()
    {
        m_allGameObjects = World.AllObjects().FindAll(loaded => loaded.HideFlags == HideFlags.None);
        m_allGameObjectsDictionary = m_allGameObjects
            .Where(listed => listed.Scene is not null)
            .DistinctBy(listed => listed.Name)
            .ToDictionary(listed => listed.Name);
        Log("CollectorScript is Initialized");
        base.Initialize();
    }

    public void Reinitialize() => Initialize();

    public SceneObject? GetSceneGameObject(string _objectNameInScene) =>
        NoteIfMissing(m_allGameObjectsDictionary.GetValueOrDefault(_objectNameInScene).OrNull());

    public SceneObject? GetSceneGameObject(string _objectNameInScene, string _rootName, string _parentName) =>
        NoteIfMissing(FirstUnder(_objectNameInScene, _rootName, _parentName));

    public T? GetSceneGameObject<T>(string _objectNameInScene) where T : Entity =>
        GetSceneGameObject(_objectNameInScene) is { } named ? PartOf<T>(named) : null;

    public T? GetSceneGameObject<T>() where T : Entity
    {
        m_allGameObjects.RemoveAll(listed => listed.IsDestroyed);
        return PartsOf<T>(Listed).FirstOrDefault();
    }

    public SceneObject[] GetSceneGameObjects(string _objectNameInScene) => [.. Named(_objectNameInScene)];

    public T[] GetSceneGameObjects<T>(string _objectNameInScene) where T : Entity =>
        [.. PartsOf<T>(Named(_objectNameInScene))];

    public T[] GetSceneGameObjects<T>() where T : Entity => [.. PartsOf<T>(Listed)];

    public SceneObject[] GetSceneGameObjectsNameContain(string _objectNameContainInScene) =>
        [.. Listed.Where(listed => listed.Name.Contains(_objectNameContainInScene))];

    /// <summary>Both names are parts of names here. With an empty parent name, no ancestor is needed.</summary>
    public List<SceneObject> FindAllWhereAnyParentIs(string _propertyName, string _parentName) =>
    [
        .. GetSceneGameObjectsNameContain(_propertyName).Where(found =>
            string.IsNullOrEmpty(_parentName) || AncestorNames(found).Any(name => name.Contains(_parentName))),
    ];

    protected override void OnWake() => Init();

    private static T? NoteIfMissing<T>(T? result) where T : Entity
    {
        if (result is null)
            Log("Probably you must Re-initialize Collector through context menu");
        return result;
    }

    /// <summary>
    /// The object's component of that kind. The kind <see cref="SceneObject"/> gives the object itself, and the kind
    /// <see cref="Component"/> its first script, which is any component that is not the engine's own.
    /// </summary>
    private static T? PartOf<T>(SceneObject whole) where T : Entity => typeof(T) == typeof(Component)
        ? whole.Components.FirstOrDefault(part => part.GetType().Assembly != typeof(Component).Assembly) as T
        : whole as T ?? whole.Get<T>();

    private static IEnumerable<T> PartsOf<T>(IEnumerable<SceneObject> wholes) where T : Entity =>
        wholes.Select(PartOf<T>).OfType<T>();

    private static IEnumerable<string> AncestorNames(SceneObject descendant)
    {
        for (var ancestor = descendant.Parent; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor.Name;
    }

    private IEnumerable<SceneObject> Named(string name) => Listed.Where(listed => listed.Name == name);

    private SceneObject? FirstUnder(string name, string rootName, string parentName) =>
        Named(name).FirstOrDefault(named => named.Root.Name == rootName && named.Parent?.Name == parentName);
}
