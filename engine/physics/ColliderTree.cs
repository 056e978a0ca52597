using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>Finds the colliders near a box or a ray without looking at the rest.</summary>
internal sealed class ColliderTree
{
    /// <summary>How far a collider that has moved once can go on before it has to be filed again.</summary>
    private const float Leeway = 0.5f;

    // The tree's own pairing is turned off: it would keep every pair, wanted or not.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];

    /// <summary>Brings the tree up to date with a fresh measurement, and answers whether the reach has changed.</summary>
    public bool File(Presence presence)
    {
        var reach = presence.Reach;
        if (presence.IsThere ? reach?.Contains(presence.Bounds) == true : reach is null)
            return false;

        if (reach is not null)
            tree.RemoveProxy(presence);
        presence.Reach = presence.IsThere ? presence.Bounds.Grown(reach is null ? SurfaceHit.Skin : Leeway) : null;
        if (presence.IsThere)
            tree.AddProxy(presence, active: false);
        return true;
    }

    /// <summary>The list is good until the next search.</summary>
    public List<IDynamicTreeProxy> Near(in Bounds bounds)
    {
        found.Clear();
        tree.Query(found, new JBoundingBox(bounds.Min, bounds.Max));
        return found;
    }

    /// <inheritdoc cref="Near"/>
    public List<IDynamicTreeProxy> Along(in Ray ray)
    {
        found.Clear();
        tree.Query(found, (JVector)ray.Origin, (JVector)ray.Direction);
        return found;
    }
}
