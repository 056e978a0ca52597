namespace Pierside.Engine;

/// <summary>Two colliders, the older first, whichever way round they were met.</summary>
internal readonly struct ColliderPair(Presence one, Presence other) : IComparable<ColliderPair>
{
    public Presence First { get; } = one.Id < other.Id ? one : other;

    public Presence Second { get; } = one.Id < other.Id ? other : one;

    /// <summary>
    /// The pair's place in the list of all pairs. Two ids side by side in a long would hash alike far too often.
    /// </summary>
    public long Key => (long)Second.Id * (Second.Id - 1) / 2 + First.Id;

    public bool HasLostASide => First.HasLeft || Second.HasLeft;

    public int CompareTo(ColliderPair other) => Key.CompareTo(other.Key);
}
