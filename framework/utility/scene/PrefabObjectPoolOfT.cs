namespace Morvane;

/// <summary>Reuses copies of a template, making a new one only when none is free.</summary>
/// <typeparam name="T">What the pool hands out: the copy itself, or a component on it.</typeparam>
/// <param name="applyScale">Gives a copy the template's local scale instead of keeping its size in the world.</param>
public class PrefabObjectPool<T>(
    SceneObject? template,
    SceneObject? parent = null,
    bool applyScale = false,
    Action<T>? objectCreated = null,
    Action<T>? willDestroyObject = null,
    Action<T>? objectTaken = null,
    Action<T>? objectReturned = null)
    where T : Entity
{
    private readonly Stack<T> free = [];

    /// <param name="resourcePath">The name of a template that the loaded content has made.</param>
    public PrefabObjectPool(
        string resourcePath,
        SceneObject? parent = null,
        bool applyScale = false,
        Action<T>? objectCreated = null,
        Action<T>? willDestroyObject = null,
        Action<T>? objectTaken = null,
        Action<T>? objectReturned = null)
        : this(Load(resourcePath), parent, applyScale, objectCreated, willDestroyObject, objectTaken, objectReturned)
    {
    }

    /// <summary>A free element, or a new one. Switching it on and off is up to the callbacks.</summary>
    public T Take()
    {
        T? element;
        while (free.TryPop(out element) && element.IsDestroyed)
            continue;

        element ??= Create();
        objectTaken?.Invoke(element);
        return element;
    }

    public void Return(T element)
    {
        free.Push(element);
        objectReturned?.Invoke(element);
    }

    /// <summary>Destroys the free elements.</summary>
    public void Clear()
    {
        foreach (var element in free.Where(element => element.IsAlive()))
        {
            willDestroyObject?.Invoke(element);
            ((element as Component)?.Owner ?? (Entity)element).Destroy();
        }

        free.Clear();
    }

    private static SceneObject? Load(string path)
    {
        var found = World.AllObjects().Find(item => item is { Scene: null, Parent: null } && item.Name == path);
        if (found is null)
        {
            Exceptions.Throw(
                new ArgumentException($"Resource Load Exception. The resource under {path} can't be found!"));
        }

        return found;
    }

    private T Create()
    {
        var original = template ?? throw new InvalidOperationException("The pool has no template to copy.");
        var copy = original.CopyAt(Vector3.Zero, Quaternion.Identity);
        copy.SetParent(parent);
        if (applyScale)
            copy.Transform.LocalScale = original.Transform.LocalScale;

        var element = copy as T ?? copy.Require<T>();
        objectCreated?.Invoke(element);
        return element;
    }
}
