using System.Collections;
using System.Reflection;

/// <summary>Goes through an object's fields, lists and nested records in search of name-bound references.</summary>
/// <param name="ignoredNote">What is logged after the type of a value that is passed over.</param>
internal sealed class FieldWalk(string ignoredNote, FieldWalk.Visitor visit)
{
    // Containers may list each other.
    private readonly HashSet<object> entered = new(ReferenceEqualityComparer.Instance);

    /// <summary>Answers false to have the reference logged as passed over.</summary>
    /// <param name="suffix">Inside a list's element, its index in brackets.</param>
    public delegate bool Visitor(NameBoundReference reference, string fieldName, string suffix);

    public void Walk(object? container, string suffix)
    {
        // The engine's private fields would lead from one scene object to everything below it.
        if (container is null || container.GetType().Assembly == typeof(Entity).Assembly || !entered.Add(container))
            return;

        foreach (var field in FieldsOf(container.GetType()))
        {
            var value = field.GetValue(container);
            var isHandled = value is NameBoundReference reference
                ? visit(reference, field.Name, suffix)
                : TryEnter(value, container);
            if (!isHandled)
                DevConsole.Info((value?.GetType().Name ?? "???") + ignoredNote);
        }

        entered.Remove(container);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => Depth(field.DeclaringType))
            .ThenBy(field => field.MetadataToken);

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private bool TryEnter(object? value, object container)
    {
        if (value is IList list)
        {
            DevConsole.Info("ListExtraction " + list.GetType().Name);
            foreach (var (index, element) in list.Cast<object?>().Index())
                Walk(element, $" ({index})");
            return true;
        }

        if (value is null or Enum or Delegate || value.GetType().DeclaringType != container.GetType())
            return false;

        DevConsole.Info("SerializableClassExtraction " + value.GetType().Name);
        Walk(value, "");
        return true;
    }
}
