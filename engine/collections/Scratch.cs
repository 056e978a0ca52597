namespace Pierside.Engine;

/// <summary>
/// An empty list on loan, for snapshots that would otherwise be garbage. Main thread only; loans may nest.
/// </summary>
internal readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
