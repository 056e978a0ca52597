/*
 * Turns the solver's contacts into one announcement for each pair of colliders that begins to
 * touch. Update runs after a step, notes the pairs in contact and queues those absent from the
 * step before. Announce later tells the listeners of both sides and empties the queue, so meetings
 * from several updates can wait there together.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Pierside.Engine;

/// <summary>
/// Picks out the solid colliders that touch after a step and did not after the one before, and announces them.
/// </summary>
internal sealed class Collisions
{
    private readonly List<Meeting> begun = [];
    private HashSet<long> touching = [];
    private HashSet<long> touchedBefore = [];

    public void Update(List<Solid> moving)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this set holds the step before last, which is no longer needed.
        touching.Clear();
        foreach (var solid in moving)
        {
            foreach (var arbiter in solid.Twin.Contacts)
                Note(arbiter);
        }

        // Makes the order of announcements depend on the pairs, not on the order in which contacts
        // were found.
        begun.Sort(static (a, b) => a.Pair.CompareTo(b.Pair));
    }

    public void Announce()
    {
        foreach (var (one, other, point, normal) in begun)
        {
            // Checked for each meeting in turn, since a listener told earlier in this loop may
            // have changed things.
            if (one.Presence.HasLeft || other.Presence.HasLeft)
                continue;

            // Each side gets a normal that points from the other collider towards its own.
            Tell(one, new Collision(other.Presence.Collider, point, -normal));
            Tell(other, new Collision(one.Presence.Collider, point, normal));
        }

        begun.Clear();
    }

    private static void Tell(Side side, Collision collision)
    {
        // Listeners are copied first, so one that adds or removes components does not disturb the
        // walk.
        using var listeners = Scratch<Component>.Rent();
        listeners.Items.AddRange(side.Listener.ComponentSpan);
        Component.Tell(
            CollectionsMarshal.AsSpan(listeners.Items),
            collision,
            static (listener, news) => listener.RunCollision(news));
    }

    /// <summary>
    /// Tries both shape ids, so the caller need not know which one belongs to this body.
    /// </summary>
    private static Side SideOf(RigidBody twin, in ArbiterKey shapes)
    {
        var solid = (Solid)twin.Tag!;
        foreach (var part in solid.Parts)
        {
            if (part.Owns(shapes.Key1) || part.Owns(shapes.Key2))
                return new Side(part.Presence, solid.Body?.Owner ?? part.Presence.Collider.Owner);
        }

        throw new InvalidOperationException("The solver has a contact with a shape that belongs to no collider.");
    }

    private void Note(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var inUse = data.UsageMask & ContactData.MaskContactAll;
        if (inUse == 0)
            return;

        var (one, other) = (SideOf(arbiter.Body1, data.Key), SideOf(arbiter.Body2, data.Key));
        var key = new ColliderPair(one.Presence, other.Presence).Key;
        // Add comes first so that a lasting contact is recorded for the next step too; it returns
        // false when another arbiter already gave this pair.
        if (!touching.Add(key) || touchedBefore.Contains(key))
            return;

        // Takes the lowest contact in use: a mask of binary 0110 gives Contact1.
        var contact = BitOperations.TrailingZeroCount(inUse) switch
        {
            0 => data.Contact0,
            1 => data.Contact1,
            2 => data.Contact2,
            _ => data.Contact3,
        };
        begun.Add(new Meeting(one, other, arbiter.Body1.Position + contact.RelativePosition1, contact.Normal));
    }

    private readonly record struct Side(Presence Presence, SceneObject Listener);

    /// <param name="Normal">Points from <paramref name="One"/> to <paramref name="Other"/>.</param>
    private readonly record struct Meeting(Side One, Side Other, Vector3 Point, Vector3 Normal)
    {
        public ColliderPair Pair => new(One.Presence, Other.Presence);
    }
}
