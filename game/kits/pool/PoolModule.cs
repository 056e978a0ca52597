/// <summary>
/// Keeps copies of templates for reuse. They are filed by name, a copy's being its template's followed by "(Clone)",
/// and each comes back just as it was put away.
/// </summary>
public static class PoolModule
{
    private const string CopyMark = "(Clone)";

    public static bool isDebug;
    public static Color debugColor;
    public static Dictionary<string, SceneObject> prefabRegistry = [];
    public static Dictionary<string, Queue<SceneObject>> pool = [];

    static PoolModule() =>
        RunState.OnReset(() => (isDebug, debugColor, prefabRegistry, pool) = (false, default, [], []));

    /// <exception cref="ArgumentException">A template of that name is registered already.</exception>
    public static void RegisterPrefab(SceneObject prefab)
    {
        Log(nameof(RegisterPrefab), prefab.Name);
        if (prefab.Name.Contains(CopyMark))
        {
            DevConsole.Error(
                $"Make sure you are adding prefab without (Clone) postfix here. What was passed: {prefab.Name}");
            return;
        }

        var key = prefab.Name + CopyMark;
        if (!IsRegistered(key))
            prefabRegistry.Remove(key);
        prefabRegistry.Add(key, prefab);
    }

    public static SceneObject? Get(SceneObject go) => Get(go.Name);

    /// <summary>The copy that has waited longest, or else a new one; null for a name that is not registered.</summary>
    public static SceneObject? Get(string goName)
    {
        var lacksMark = !goName.Contains(CopyMark);
        if (isDebug)
            Log(nameof(Get), $"{goName}, {lacksMark}");
        var key = lacksMark ? goName + CopyMark : goName;
        if (!CheckRegistered(key))
            return null;

        MakeSurePoolIsInitialized();
        return IsFirstOccuranceInPool(key) ? InstantiateNew(key) : GetFromPool(key);
    }

    public static void Pool(SceneObject go)
    {
        Log(nameof(Pool), go.Name);
        if (!CheckRegistered(go.Name))
            return;

        MakeSurePoolIsInitialized();
        if (IsFirstOccuranceInPool(go))
            AddFirstKey(go);
        else
            AddToExistingPool(go);
        go.IsActive = false;
    }

    /// <summary>Forgets the templates and the waiting copies.</summary>
    public static void Clear(bool isDestroyPoolGOs)
    {
        Log(nameof(Clear), isDestroyPoolGOs.ToString());
        prefabRegistry = [];
        if (isDestroyPoolGOs && pool is not null)
        {
            foreach (var queue in pool.Values)
            {
                while (queue.TryDequeue(out var copy))
                    copy.Destroy();
            }
        }

        pool = [];
    }

    public static bool IsPrefabRegistryContainsGameObject(SceneObject go) =>
        IsPrefabRegistryContainsGameObject(go.Name);

    public static bool IsPrefabRegistryContainsGameObject(string goName)
    {
        Log(nameof(IsPrefabRegistryContainsGameObject), goName);
        return IsRegistered(goName);
    }

    public static bool IsFirstOccuranceInPool(SceneObject go) => IsFirstOccuranceInPool(go.Name);

    public static bool IsFirstOccuranceInPool(string goName)
    {
        Log(nameof(IsFirstOccuranceInPool), goName);
        return !pool.ContainsKey(goName);
    }

    public static void MakeSurePoolIsInitialized()
    {
        DebugLine.Write(isDebug, debugColor);
        pool ??= [];
    }

    public static void AddFirstKey(SceneObject go)
    {
        Log(nameof(AddFirstKey), go.Name);
        pool.Add(go.Name, new Queue<SceneObject>([go]));
    }

    public static void AddToExistingPool(SceneObject go)
    {
        Log(nameof(AddToExistingPool), go.Name);
        if (!pool[go.Name].Contains(go))
            pool[go.Name].Enqueue(go);
    }

    public static SceneObject InstantiateNew(string goName)
    {
        Log(nameof(InstantiateNew), goName);
        return Activate(prefabRegistry[goName].Copy());
    }

    /// <summary>Passes over copies destroyed while they waited, and makes a new one if none is left.</summary>
    public static SceneObject GetFromPool(string goName)
    {
        while (pool[goName].TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return Activate(copy);
        }

        return InstantiateNew(goName);
    }

    // The registry outlives scenes, but a template goes with its own.
    private static bool IsRegistered(string key) => prefabRegistry.GetValueOrDefault(key).IsAlive();

    private static bool CheckRegistered(string key)
    {
        if (IsPrefabRegistryContainsGameObject(key))
            return true;

        DevConsole.Error($"Please Register({key}) prefab before use it in pool system");
        return false;
    }

    private static SceneObject Activate(SceneObject copy)
    {
        copy.IsActive = true;
        return copy;
    }

    private static void Log(string operation, string argument)
    {
        if (isDebug)
            DebugLine.Write(debugColor, $"{operation} {argument}");
    }
}
