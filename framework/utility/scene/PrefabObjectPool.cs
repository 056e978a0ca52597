using Callback = System.Action<Pierside.Engine.SceneObject>;

namespace Morvane;

/// <summary>A pool that hands out the copies themselves.</summary>
public sealed class PrefabObjectPool : PrefabObjectPool<SceneObject>
{
    public PrefabObjectPool(
        SceneObject template, SceneObject? parent = null, bool applyScale = false, Callback? objectCreated = null,
        Callback? willDestroyObject = null, Callback? objectTaken = null, Callback? objectReturned = null)
        : base(template, parent, applyScale, objectCreated, willDestroyObject, objectTaken, objectReturned)
    {
    }

    public PrefabObjectPool(
        string resourcePath, SceneObject? parent = null, bool applyScale = false, Callback? objectCreated = null,
        Callback? willDestroyObject = null, Callback? objectTaken = null, Callback? objectReturned = null)
        : base(resourcePath, parent, applyScale, objectCreated, willDestroyObject, objectTaken, objectReturned)
    {
    }
}
