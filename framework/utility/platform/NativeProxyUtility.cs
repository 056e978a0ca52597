namespace Morvane;

/// <summary>
/// Keeps the named objects that Java sends its messages to. They outlive scene loads. Main thread only.
/// </summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    private static readonly Dictionary<(Type Type, string Name), Component> proxies = [];
    private static SceneObject? nativeProxyParent;

    static NativeProxyUtility() => RunState.OnReset(proxies.Clear);

    public static SceneObject NativeProxyParent
    {
        get
        {
            if (!nativeProxyParent.IsAlive())
            {
                nativeProxyParent = new SceneObject(NativeProxyParentName);
                nativeProxyParent.KeepAcrossScenes();
            }

            return nativeProxyParent;
        }
    }

    public static T GetOrAddNativeProxy<T>(string objectName, params Type[] additionalComponents)
        where T : Component, new() => GetOrAddNativeProxy<T>(objectName, initializer: null, additionalComponents);

    /// <param name="initializer">Gets a new proxy and all components of its object, before any of them wakes.</param>
    public static T GetOrAddNativeProxy<T>(
        string objectName, Action<T, IReadOnlyList<Component>>? initializer, params Type[] additionalComponents)
        where T : Component, new()
    {
        if (GetNativeProxy<T>(objectName) is { } existing)
            return existing;

        var owner = new SceneObject(objectName, NativeProxyParent) { IsActive = false };
        var proxy = owner.Add<T>();
        foreach (var type in additionalComponents)
            owner.Add((Component)ReflectionUtility.CreateInstance(type)!);
        proxies[(typeof(T), objectName)] = proxy;
        initializer?.Invoke(proxy, owner.Components);
        owner.IsActive = true;
        return proxy;
    }

    public static T? GetNativeProxy<T>(string objectName) where T : Component =>
        (T?)proxies.GetValueOrDefault((typeof(T), objectName)).OrNull();

    /// <summary>Answers whether there was a live proxy to destroy.</summary>
    public static bool RemoveNativeProxy<T>(string objectName) where T : Component
    {
        if (!proxies.Remove((typeof(T), objectName), out var proxy) || !proxy.IsAlive())
            return false;

        // Until the end of the frame it would otherwise take the messages meant for a successor of the same name.
        proxy.Owner.IsActive = false;
        proxy.Owner.Destroy();
        return true;
    }
}
