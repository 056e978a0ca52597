using Jitter2;

namespace Pierside.Engine;

/// <summary>
/// Keeps a twin of every dynamic body and solid collider in the physics library's world, and steps it. A collider that
/// is a part of no dynamic body is a fixed obstacle there, put wherever its transform goes.
/// </summary>
internal sealed class Solver : IDisposable
{
    // Nothing is put to sleep: a slow drift is kept up, and a body falls as soon as what it rests on is taken away.
    private readonly Jitter2.World world = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    private readonly List<Solid> moving = [];
    private readonly Dictionary<Body, Solid> solidsOfBodies = [];
    private readonly Dictionary<Presence, Solid> solidsOfColliders = [];
    private readonly Collisions collisions = new();

    /// <summary>Gives the body a twin, or takes it away, as its role now asks.</summary>
    public void Mirror(Body body)
    {
        if (body.IsDynamic && !solidsOfBodies.ContainsKey(body))
        {
            moving.Add(solidsOfBodies[body] = new Solid(world, body.Transform, body));
        }
        else if (!body.IsDynamic && solidsOfBodies.Remove(body, out var solid))
        {
            moving.Remove(solid);
            foreach (var part in solid.Parts)
                solidsOfColliders.Remove(part.Presence);
            solid.Remove();
        }
    }

    /// <summary>Follows a change to a collider. Changes to bodies have to be mirrored first.</summary>
    public void Mirror(Presence presence)
    {
        var isSolid = presence.IsThere && !presence.Collider.IsTrigger;
        var carrier = isSolid ? presence.Collider.Carrier : null;
        if (solidsOfColliders.TryGetValue(presence, out var solid) && (!isSolid || solid.Body != carrier))
        {
            solidsOfColliders.Remove(presence);
            if (solid.Body is null)
                solid.Remove();
            else
                solid.Drop(presence);
            solid = null;
        }

        if (!isSolid)
            return;

        solid ??= solidsOfColliders[presence] =
            carrier is null ? new Solid(world, presence.Collider.Transform, null) : solidsOfBodies[carrier];
        solid.Hold(presence);
        if (carrier is null)
            solid.Follow();
    }

    public void Step()
    {
        if (moving.Count > 0)
        {
            foreach (var solid in moving)
                solid.BeforeStep();
            world.Step(Clock.PhysicsStep, multiThread: false);
            foreach (var solid in moving)
                solid.AfterStep();
            PutBackNestedBodies();
        }

        collisions.Update(moving);
    }

    public void Announce() => collisions.Announce();

    public void Dispose() => world.Dispose();

    /// <summary>Moving an object takes its children along, but a child that is a body has a pose of its own.</summary>
    private void PutBackNestedBodies()
    {
        for (var isSettled = false; !isSettled;)
        {
            isSettled = true;
            foreach (var solid in moving)
            {
                if (!solid.IsDisplaced)
                    continue;

                solid.Lead();
                isSettled = false;
            }
        }
    }
}
