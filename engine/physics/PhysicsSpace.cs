/*
 * Passes colliders through two lists: stale holds those to measure and file in the tree, changed
 * those measured since the last step. A ray empties only the first, so the next step still learns
 * of what it measured. A step runs the bodies, updates the triggers, and announces last.
 */
namespace Pierside.Engine;

/// <summary>
/// The run's colliders and bodies. Changes are only noted as they happen, and worked in before the next ray or physics
/// step, so what keeps still costs nothing.
/// </summary>
internal sealed class PhysicsSpace : IDisposable
{
    private readonly ColliderTree tree = new();
    private readonly TriggerContacts triggers = new();
    private readonly List<Presence> stale = [];
    private readonly List<Presence> changed = [];
    private readonly List<Body> changedBodies = [];
    private int arrivals;

    // Made for the first dynamic body: most runs never have one.
    private Solver? solver;

    public Presence Admit(Collider collider) => new(collider, arrivals++);

    public void Remove(Presence presence)
    {
        presence.HasLeft = true;
        NoteChange(presence);
    }

    public void NoteMove(Presence presence)
    {
        // The flag keeps a presence in the list once, however often it moves between measurings.
        if (!presence.IsStale)
            stale.Add(presence);
        presence.IsStale = true;
    }

    public void NoteChange(Presence presence)
    {
        // Without this, the tree skips a presence whose bounds still fit its reach, and its
        // neighbours stay as they were.
        presence.NeedsNeighbours = true;
        NoteMove(presence);
    }

    /// <summary>The body may have become dynamic, or ceased to be.</summary>
    public void NoteRole(Body body)
    {
        changedBodies.Add(body);
        using var colliders = Scratch<Collider>.Rent();
        body.Owner.CollectBelow(colliders.Items, includeInactive: false);
        foreach (var collider in colliders.Items)
            collider.Reconsider();
    }

    public bool Cast(in Ray ray, float maxDistance, int layerMask, out RayHit hit)
    {
        MeasureStale();
        var (nearest, target) = (SurfaceHit.Miss, (Presence?)null);
        foreach (Presence candidate in tree.Along(ray, maxDistance))
        {
            if ((layerMask & Layers.MaskOf(candidate.Collider.Owner.Layer)) == 0)
                continue;

            var entry = candidate.Cast(ray);
            // On a tie the earlier arrival wins, whatever order the tree gives. With no target
            // yet, comparing with null is false, so a mere miss is not taken.
            var isNearer = entry.Distance < nearest.Distance
                || entry.Distance == nearest.Distance && candidate.Id < target?.Id;
            if (isNearer && entry.Distance <= maxDistance)
                (nearest, target) = (entry, candidate);
        }

        hit = target is null ? default : new RayHit(target.Collider, nearest.Point, nearest.Normal, nearest.Distance);
        return target is not null;
    }

    public void Step()
    {
        Guard.Run(this, static space => space.StepBodies());
        MeasureStale();
        triggers.Update(changed);
        // Emptied before announcing, because a ray cast by the game's code there can already add
        // entries for the next step.
        changed.Clear();

        // Only now, with everything worked out, is the game's code let in.
        triggers.Announce();
        solver?.Announce();
    }

    public void Dispose() => solver?.Dispose();

    private void StepBodies()
    {
        if (solver is null && changedBodies.Exists(static body => body.IsDynamic))
        {
            solver = new Solver();
            // Changes from before the solver existed were never mirrored to it, so all colliders
            // are asked again.
            World.FindAll<Collider>().ForEach(static collider => collider.Reconsider());
        }

        foreach (var body in changedBodies)
            solver?.Mirror(body);
        changedBodies.Clear();
        if (solver is null)
            return;

        // Fills the changed list before it is mirrored; the list is kept, as the triggers need it
        // too.
        MeasureStale();
        foreach (var presence in changed)
            solver.Mirror(presence);
        solver.Step();
    }

    private void MeasureStale()
    {
        foreach (var presence in stale)
        {
            presence.IsStale = false;
            presence.Measure();
            tree.File(presence);
            if (!presence.HasChanged)
                changed.Add(presence);
            presence.HasChanged = true;
        }

        stale.Clear();
    }
}
