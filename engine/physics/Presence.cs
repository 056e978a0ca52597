using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>
/// A collider's stay in the <see cref="PhysicsSpace"/>, from enable to disable, and its shape as last measured.
/// </summary>
internal sealed class Presence(Collider collider, int id) : IDynamicTreeProxy
{
    private static readonly Bounds Universe = Bounds.Around(Vector3.Zero, new Vector3(1e7f));

    public Collider Collider => collider;

    /// <summary>Counts up in the order of enabling. It settles every tie, so that a run can be repeated.</summary>
    public int Id => id;

    public RoundedBox Hull { get; private set; }

    /// <summary>Null unless the collider is a mesh.</summary>
    public List<Triangle>? Triangles { get; } = collider is MeshCollider ? [] : null;

    public Bounds Bounds { get; private set; }

    public Vector3 LastMove { get; private set; }

    /// <summary>
    /// What the tree knows: <see cref="Bounds"/> with room to move in. Null while it is not in the tree.
    /// </summary>
    public Bounds? Reach { get; set; }

    /// <summary>False once it has left, and while it is scaled to nothing.</summary>
    public bool IsThere { get; private set; }

    public bool HasLeft { get; set; }

    /// <summary>It has to be measured again.</summary>
    public bool IsStale { get; set; }

    /// <summary>It has been measured again since the last physics step.</summary>
    public bool HasChanged { get; set; }

    /// <summary>
    /// Its object's running components that take trigger callbacks. Replaced, never changed: a callback may add one.
    /// </summary>
    public Component[] Listeners { get; set; } = [];

    /// <summary>Those within its reach with which it could make a trigger contact that somebody hears of.</summary>
    public List<Presence> Neighbours { get; } = [];

    public bool NeedsNeighbours { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Reach!.Value.Min, Reach.Value.Max);

    public void AddNeighbour(Presence other)
    {
        // Room for a crowd from the first, or each list would go on making garbage at every new record.
        Neighbours.EnsureCapacity(32);
        Neighbours.Add(other);
    }

    public void Measure()
    {
        IsThere = !HasLeft && collider.HasExtent;
        if (!IsThere)
            return;

        var hull = collider.Hull;
        (LastMove, Hull, Bounds) = (hull.Center - Hull.Center, hull, hull.Bounds);

        // The tree throws at a box that is enormous or not a number.
        IsThere = Universe.Contains(Bounds);
        if (Triangles is not null)
        {
            Triangles.Clear();
            ((MeshCollider)collider).CollectTriangles(Triangles);
        }
    }

    public SurfaceHit Cast(in Ray ray)
    {
        if (Triangles is null)
            return Hull.Cast(ray);

        var nearest = SurfaceHit.Miss;
        foreach (var triangle in Triangles)
            nearest = nearest.OrNearer(triangle.Cast(ray));
        return nearest;
    }

    public bool Overlaps(Presence other)
    {
        if (Triangles is null)
            return other.Overlaps(Hull, Bounds);

        foreach (var triangle in Triangles)
        {
            if (other.Overlaps(triangle, triangle.Bounds))
                return true;
        }

        return false;
    }

    private static bool Overlap<TA, TB>(in TA a, in TB b) where TA : ISupportMappable where TB : ISupportMappable =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, JVector.Zero);

    private bool Overlaps<T>(in T shape, in Bounds around) where T : ISupportMappable
    {
        if (!Bounds.Touches(around))
            return false;
        if (Triangles is null)
            return Overlap(Hull, shape);

        foreach (var triangle in Triangles)
        {
            if (triangle.Bounds.Touches(around) && Overlap(triangle, shape))
                return true;
        }

        return false;
    }
}
