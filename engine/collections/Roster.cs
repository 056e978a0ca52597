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
        if (places.Remove(member, out var place))
            members[place] = null;
    }

    /// <summary>
    /// Visits every member. An error is logged with its member, and the round goes on. Rounds must not nest.
    /// </summary>
    public void Visit<TVisitor>(TVisitor visitor) where TVisitor : struct, IVisitor<T>
    {
        if (used - Count > Count / 4)
            CloseGaps();

        for (int i = 0, end = used; i < end; i++)
        {
            if (members[i] is not { } member)
                continue;

            try
            {
                visitor.Visit(member);
            }
            catch (Exception error)
            {
                DevConsole.Error(error, member);
            }
        }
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
