using System.Runtime.CompilerServices;

namespace Pierside.Engine;

/// <summary>
/// Members in the order they joined, who may join and leave while they are being visited. One who leaves is not visited
/// any more; one who joins is visited from the next round.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private T?[] members = new T?[16];
    private int used;

    // The place being visited, and the member who left from it while it was visited, so that an error it raises on its
    // way out is still logged with it.
    private int visiting = -1;
    private T? departed;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (!places.TryAdd(member, used))
            return;

        if (used == members.Length)
            Array.Resize(ref members, used * 2);
        members[used++] = member;
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;

        members[place] = null;
        if (place == visiting)
            departed = member;
    }

    /// <summary>
    /// Visits every member. An error is logged with its member, and the round goes on. Rounds must not nest.
    /// </summary>
    public void Visit<TVisitor>(TVisitor visitor) where TVisitor : struct, IVisitor<T>
    {
        if (used - Count > Count / 4)
            CloseGaps();

        for (int next = 0, end = used; next < end;)
        {
            try
            {
                next = VisitRun(visitor, next, end);
            }
            catch (Exception error)
            {
                DevConsole.Error(error, members[visiting] ?? departed);
                next = visiting + 1;
            }
        }

        (visiting, departed) = (-1, null);
    }

    // Kept apart from the handler above, which would otherwise keep this loop's counters in memory rather than in
    // registers: with thousands of members, that is most of what a round costs.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int VisitRun<TVisitor>(TVisitor visitor, int start, int end) where TVisitor : struct, IVisitor<T>
    {
        for (var i = start; i < end; i++)
        {
            if (members[i] is not { } member)
                continue;

            visiting = i;
            visitor.Visit(member);
        }

        return end;
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < used; i++)
        {
            if (members[i] is not { } member)
                continue;

            members[i] = null;
            members[kept] = member;
            places[member] = kept++;
        }

        used = kept;
    }
}
