namespace Pierside.Engine;

/// <summary>
/// The overlaps in which one side is a trigger and somebody listens. A step announces the exits, then the stays, oldest
/// contact first, then the enters, in the order in which the colliders were enabled.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly List<ColliderPair> lasting = [];
    private readonly List<ColliderPair> begun = [];
    private readonly List<ColliderPair> ended = [];
    private readonly HashSet<long> known = [];

    public static bool Matters(Presence one, Presence other) =>
        one.Listeners.Length + other.Listeners.Length > 0
        && one.IsThere && other.IsThere
        && (one.Collider.IsTrigger || other.Collider.IsTrigger)
        && one.Collider.Owner != other.Collider.Owner;

    /// <summary>
    /// Works out what has begun and ended, and clears <see cref="Presence.HasChanged"/>. Calls nobody.
    /// </summary>
    public void Update(List<Presence> changed)
    {
        if (changed.Count == 0)
            return;

        FindEnded();
        foreach (var presence in changed)
            FindBegun(presence);
        begun.Sort();
    }

    public void Announce()
    {
        foreach (var pair in ended)
            Tell(pair, static (listener, other) => listener.RunTriggerExit(other));
        ended.Clear();

        foreach (var pair in lasting)
        {
            if (!pair.HasLostASide)
                Tell(pair, static (listener, other) => listener.RunTriggerStay(other));
        }

        foreach (var pair in begun)
        {
            // A contact that an earlier callback has cut short never began, so it is owed no exit either.
            if (pair.HasLostASide)
                continue;

            lasting.Add(pair);
            known.Add(pair.Key);
            Tell(pair, static (listener, other) => listener.RunTriggerEnter(other));
        }

        begun.Clear();
    }

    private static void Tell(ColliderPair pair, Action<Component, Collider> callback)
    {
        Component.Tell(pair.First.Listeners, pair.Second.Collider, callback);
        Component.Tell(pair.Second.Listeners, pair.First.Collider, callback);
    }

    private void FindEnded()
    {
        var kept = 0;
        for (var i = 0; i < lasting.Count; i++)
        {
            var pair = lasting[i];
            var (first, second) = (pair.First, pair.Second);
            if (!first.HasChanged && !second.HasChanged || Matters(first, second) && first.Overlaps(second))
            {
                lasting[kept++] = pair;
            }
            else
            {
                ended.Add(pair);
                known.Remove(pair.Key);
            }
        }

        lasting.RemoveRange(kept, lasting.Count - kept);
    }

    private void FindBegun(Presence presence)
    {
        presence.HasChanged = false;
        foreach (var other in presence.Neighbours)
        {
            // When both have changed, the pair is left to the one whose turn is still to come.
            if (!presence.Bounds.Touches(other.Bounds) || other.HasChanged)
                continue;

            var pair = new ColliderPair(presence, other);
            if (!known.Contains(pair.Key) && pair.First.Overlaps(pair.Second))
                begun.Add(pair);
        }
    }
}
