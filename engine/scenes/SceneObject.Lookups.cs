using System.Runtime.CompilerServices;

namespace Pierside.Engine;

// Look-ups go depth first, in the order of children and of components. They find components that have not woken.
public sealed partial class SceneObject
{
    /// <summary>The object's first component of that kind.</summary>
    public T? Get<T>() where T : class
    {
        // Most kinds asked for are sealed, and a component is of one exactly when its type is, which is cheaper to ask
        // than whether it can be cast.
        if (SealedKind<T>.Type is { } exact)
        {
            foreach (var component in ComponentSpan)
            {
                if (component.GetType() == exact && !component.IsDestroyed)
                    return Unsafe.As<T>(component);
            }

            return null;
        }

        foreach (var component in ComponentSpan)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of that kind on this object or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of that kind on this object or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in ChildSpan)
        {
            if ((includeInactive || child.IsActive) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of that kind on this object and its descendants.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    internal void CollectBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.IsActive)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The kind itself where no other kind can be cast to it; otherwise null.</summary>
    private static class SealedKind<T>
    {
        public static readonly Type? Type = typeof(T) is { IsSealed: true, IsClass: true } type ? type : null;
    }
}
