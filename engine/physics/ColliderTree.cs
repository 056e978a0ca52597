using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>Finds the colliders along a ray without looking at the rest, and keeps each one's neighbours.</summary>
internal sealed class ColliderTree
{
    /// <summary>How far a moving collider can stray to any side before it has to be filed again.</summary>
    private const float Leeway = 0.6f;

    /// <summary>How much further it can go the way it was last going.</summary>
    private const float Lead = 1.5f;

    /// <summary>
    /// How far beyond the distance asked for a ray may enter a reach and still be kept: a shape's own test lets a hit
    /// lie a hair outside its measured bounds.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly DynamicTree tree;
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly Stack<int> open = new();
    private bool isAdding;

    public ColliderTree() => tree = new DynamicTree(Introduce);

    /// <summary>Brings the tree up to date with a fresh measurement.</summary>
    public void File(Presence presence)
    {
        var isCovered = presence.IsThere && presence.Reach?.Contains(presence.Bounds) == true;
        if (isCovered && !presence.NeedsNeighbours)
            return;

        presence.NeedsNeighbours = false;
        if (presence.Reach is not null)
            Remove(presence);
        if (!isCovered)
            presence.Reach = presence.IsThere ? NewReach(presence) : null;
        if (presence.IsThere)
            Add(presence);
    }

    /// <summary>
    /// Those whose reach the ray enters within the distance, give or take <see cref="Slack"/>; the list is good until
    /// the next search. Parts of the tree that the ray enters only further on are never opened.
    /// </summary>
    public List<IDynamicTreeProxy> Along(in Ray ray, float maxDistance)
    {
        found.Clear();
        var (origin, direction) = ((JVector)ray.Origin, (JVector)ray.Direction);
        var nodes = tree.Nodes;
        var limit = maxDistance + Slack;
        if (tree.Root != DynamicTree.NullNode)
            open.Push(tree.Root);
        while (open.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            if (!node.ExpandedBox.RayIntersect(origin, direction, out var entry) || entry > limit)
                continue;
            if (node.IsLeaf)
            {
                found.Add(node.Proxy!);
                continue;
            }

            open.Push(node.Right);
            open.Push(node.Left);
        }

        return found;
    }

    /// <summary>Most colliders never move, so one gets room only when it has.</summary>
    private static Bounds NewReach(Presence presence)
    {
        var bounds = presence.Bounds;
        if (presence.Reach is null)
            return bounds.Grown(SurfaceHit.Skin);

        var ahead = presence.LastMove.Normalized() * Lead;
        return bounds.Including(new Bounds(bounds.Min + ahead, bounds.Max + ahead)).Grown(Leeway);
    }

    private void Add(Presence presence)
    {
        isAdding = true;
        tree.AddProxy(presence, active: false);
        isAdding = false;
    }

    private void Remove(Presence presence)
    {
        tree.RemoveProxy(presence);
        foreach (var neighbour in presence.Neighbours)
            neighbour.Neighbours.Remove(presence);
        presence.Neighbours.Clear();
    }

    /// <summary>
    /// The tree asks about each pair that a new entry makes, which saves searching it a second time. It is told to keep
    /// none itself, as it could only go through all of them at once.
    /// </summary>
    private bool Introduce(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        if (isAdding && first is Presence one && second is Presence other && TriggerContacts.Matters(one, other))
        {
            one.AddNeighbour(other);
            other.AddNeighbour(one);
        }

        return false;
    }
}
