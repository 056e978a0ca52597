namespace Morvane;

/// <summary>Operations on sequences.</summary>
public static class ExtensionMethods
{
    /// <summary>A sequence of just this item.</summary>
    public static IEnumerable<T> Yield<T>(this T item) => [item];

    /// <summary>The items in their own order, except that each comes after its dependencies.</summary>
    /// <param name="dependencies">Asked once for each item.</param>
    /// <param name="throwOnCycle">Without it, the dependency that closes a cycle is passed over.</param>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> items, Func<T, IEnumerable<T>> dependencies, bool throwOnCycle = false)
    {
        List<T> sorted = [];
        HashSet<T> visited = [];
        foreach (var item in items)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            if (visited.Add(item))
            {
                foreach (var dependency in dependencies(item))
                    Visit(dependency);
                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }
}
