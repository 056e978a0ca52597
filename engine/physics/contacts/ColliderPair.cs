namespace Pierside.Engine;

/// <summary>Two colliders, the older first, whichever way round they were met.</summary>
internal readonly struct ColliderPair(Presence one, Presence other) : IComparable<ColliderPair>
{
    public Presence First { get; } = one.Id < other.Id ? one : other;

    public Presence Second { get; } = one.Id < other.Id ? other : one;

    public long Key => (long)First.Id << 32 | (uint)Second.Id;

    public bool HasLostASide => First.HasLeft || Second.HasLeft;

    public int CompareTo(ColliderPair other) => Key.CompareTo(other.Key);
}
