/*
 * Searches outward from all scene objects through components, children, lists and public fields.
 * Notice queues an object the first time it is met, and PartsOf opens it when Search takes it off
 * the queue. An instance serves one search, as its seen set is never cleared.
 */
using System.Collections;
using System.Reflection;

namespace Pierside.Content.Tests;

/// <summary>
/// Finds public fields that are declared non-nullable and left null: on components, in the lists and records they
/// hold, and in the templates they refer to.
/// </summary>
internal sealed class ReferenceCheck
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by identity, so two records with equal contents are both searched, while objects
    /// that refer to each other do not loop.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Value, string Path)> waiting = [];

    public static IEnumerable<string> Faults() => new ReferenceCheck().Search();

    private IEnumerable<string> Search()
    {
        World.AllObjects().ForEach(found => Notice(found, ""));
        while (waiting.TryDequeue(out var next))
        {
            foreach (var (value, path, isRequired) in PartsOf(next.Value, next.Path))
            {
                if (value is not null)
                    Notice(value, path);
                else if (isRequired)
                    yield return $"{path} is not set.";
            }
        }
    }

    private void Notice(object value, string path)
    {
        // An entity starts the path afresh with its own name, which keeps a sentence short however
        // deep the entity was found.
        if (value is not (ValueType or string or Delegate) && seen.Add(value))
            waiting.Enqueue((value, value is Entity ? $"{value}" : path));
    }

    /// <summary>
    /// Null list items count as faults, since IsRequired defaults to true; only fields consult
    /// their declared nullability.
    /// </summary>
    private IEnumerable<Part> PartsOf(object value, string path) => value switch
    {
        SceneObject owner => owner.Components.Concat<object>(owner.Children).Select(part => new Part(part, path)),
        IList list => list.Cast<object?>().Select((item, index) => new Part(item, $"{path}[{index}]")),
        _ => value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => new Part(
            field.GetValue(value),
            $"{path}: {field.Name}",
            nullability.Create(field).ReadState == NullabilityState.NotNull)),
    };

    private readonly record struct Part(object? Value, string Path, bool IsRequired = true);
}
