using System.Collections;
using System.Runtime.CompilerServices;

namespace Pierside.Engine;

/// <summary>
/// Makes deep copies of scene objects. Collections, records and handlers are copied with their component; references to
/// objects and components inside the original are redirected to their copies, and those outside it are kept.
/// </summary>
internal static class Copier
{
    // Emptied before anything wakes, so a copy made during a wake finds it free.
    private static readonly Dictionary<object, object> Copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(
        SceneObject original, SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);

        SceneObject copy;
        try
        {
            // It is put together among the templates, where nothing wakes, and so can also go under its own original.
            copy = CopyHierarchy(original, null);
            using var components = Scratch<Component>.Rent();
            copy.CollectBelow(components.Items, includeInactive: true);
            foreach (var component in components.Items)
                Deepen(component);
        }
        finally
        {
            Copies.Clear();
        }

        copy.Name += "(Clone)";
        copy.Place(parent, pose);
        return copy;
    }

    private static SceneObject CopyHierarchy(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, Runtime.Current.Scenes.Templates)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            HideFlags = original.HideFlags,
            IsActive = original.IsActive,
            Transform =
            {
                LocalPosition = original.Transform.LocalPosition,
                LocalRotation = original.Transform.LocalRotation,
                LocalScale = original.Transform.LocalScale,
                Anchor = original.Transform.Anchor,
            },
        };
        Copies[original] = copy;
        Copies[original.Transform] = copy.Transform;
        foreach (var component in original.ComponentSpan[1..])
            Copies[component] = copy.Attach(component.CloneUnattached());
        foreach (var child in original.ChildSpan)
            CopyHierarchy(child, copy);
        return copy;
    }

    /// <summary>Turns a bitwise copy into one that shares nothing but assets with its original.</summary>
    private static object Deepen(object copy)
    {
        var plan = CopyPlan.Of(copy.GetType());
        foreach (var field in plan.Deep)
            field.SetValue(copy, CopyValue(field.GetValue(copy)));

        var fresh = plan.Reset.Length > 0 ? Activator.CreateInstance(copy.GetType(), nonPublic: true) : null;
        foreach (var field in plan.Reset)
            field.SetValue(copy, field.GetValue(fresh));

        if (plan.HasDeepElements && copy is Array array)
            DeepenElements(array, new int[array.Rank], dimension: 0);
        return copy;
    }

    private static void DeepenElements(Array array, int[] place, int dimension)
    {
        for (place[dimension] = 0; place[dimension] < array.GetLength(dimension); place[dimension]++)
        {
            if (dimension < array.Rank - 1)
                DeepenElements(array, place, dimension + 1);
            else
                array.SetValue(CopyValue(array.GetValue(place)), place);
        }
    }

    private static object? CopyValue(object? value)
    {
        if (value is null or Array { Length: 0 })
            return value;
        if (Copies.TryGetValue(value, out var known))
            return known;
        if (value is Delegate handlers)
            return CopyHandlers(handlers);
        if (value is Entity || CopyPlan.Of(value.GetType()).IsShared)
            return value;

        var copy = Deepen(Copies[value] = Clone(value));
        Rehash(copy);
        return copy;
    }

    private static Delegate? CopyHandlers(Delegate handlers)
    {
        Delegate? copy = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            var target = CopyValue(handler.Target);
            copy = Delegate.Combine(
                copy, target == handler.Target ? handler : handler.Method.CreateDelegate(handler.GetType(), target));
        }

        return copy;
    }

    /// <summary>A copied key has a new hash code, so tables and sets have to file their entries again.</summary>
    private static void Rehash(object collection)
    {
        if (collection is IDictionary table)
        {
            var entries = new DictionaryEntry[table.Count];
            table.CopyTo(entries, 0);
            table.Clear();
            foreach (var (key, value) in entries)
                table[key] = value;
        }
        else if (collection.GetType() is { IsGenericType: true } type
            && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            var members = ((IEnumerable)collection).Cast<object?>().ToArray();
            type.GetMethod(nameof(HashSet<>.Clear))!.Invoke(collection, null);
            foreach (var member in members)
                type.GetMethod(nameof(HashSet<>.Add))!.Invoke(collection, [member]);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object Clone(object original);
}
