namespace Pierside.Engine;

/// <summary>
/// Boxes that surely hold every world point within some radius of a moved object's origin, found from the world pose
/// of its nearest ancestor whose pose is known, without working out, or keeping, any other. Each moved ancestor is
/// worked out once for a whole search, however many meshes hang below it, as a walking figure's limbs all hang below
/// the figure. Start afresh with <see cref="Forget"/> whenever anything may have moved.
/// </summary>
/// <remarks>
/// A turn keeps a distance and a scale stretches it at most by its largest factor, so a ball of points stays within a
/// ball around the parent's origin as far off as the local position; and so on up to the topmost moved ancestor.
/// </remarks>
internal sealed class BallBoxes
{
    /// <summary>
    /// For each moved ancestor met since <see cref="Forget"/>: a ball of radius r around its origin lies within a ball
    /// of radius <c>Add + Scale * r</c> around the origin of its topmost moved ancestor, the one in <see cref="tops"/>
    /// at <c>Top</c>. Each transform keeps its place here in <see cref="Transform.WalkMark"/>.
    /// </summary>
    private (Transform Place, float Add, float Scale, int Top)[] links = new (Transform, float, float, int)[64];

    /// <summary>
    /// For each topmost moved ancestor: its origin in the world, how far the world box of a ball of radius 1 around it
    /// reaches along each axis, and how far its own scale stretches such a ball.
    /// </summary>
    private (Vector3 Center, Vector3 Spread, float Stretch)[] tops = new (Vector3, Vector3, float)[16];

    private Transform[] path = new Transform[8];
    private int linkCount, topCount;

    public void Forget() => (linkCount, topCount) = (0, 0);

    /// <summary>
    /// A box around the points within the radius of the object's origin. False where the object's own pose is known,
    /// as the exact answer then costs as little.
    /// </summary>
    public bool TryBoundAround(Transform place, float radius, out Bounds box)
    {
        if (place.IsPoseKnown)
        {
            box = default;
            return false;
        }

        var reach = Transform.Stretch(place.LocalScale) * radius;
        if (place.ParentTransform is { IsPoseKnown: false } parent)
        {
            // Worked out first, as it may make room in the list; most meshes have siblings, which found it already.
            var link = IsLinked(parent, out var mark) ? mark : Link(parent);
            var (_, add, scale, at) = links[link];
            var top = tops[at];
            reach = Margin(top.Stretch * (add + (scale * (Offset(place) + reach))));
            box = new Bounds(top.Center - (top.Spread * reach), top.Center + (top.Spread * reach));
            return true;
        }

        // The object is the topmost that moved, and its own scale the last step.
        var (center, spread) = Origin(place);
        reach = Margin(reach);
        box = new Bounds(center - (spread * reach), center + (spread * reach));
        return true;
    }

    /// <summary>The place in <see cref="links"/> of a moved object, after those of its moved ancestors.</summary>
    private int Link(Transform moved)
    {
        var (steps, at, known) = (0, moved, -1);
        while (known < 0)
        {
            if (IsLinked(at, out var mark))
                known = mark;
            else if (at.ParentTransform is not { IsPoseKnown: false } up)
                known = Add(at, 0f, 1f, Top(at));
            else
            {
                if (steps == path.Length)
                    Array.Resize(ref path, 2 * steps);
                (path[steps++], at) = (at, up);
            }
        }

        // Each step down takes the child's offset from its parent, and its scale, into the topmost's terms.
        while (steps > 0)
        {
            var (child, (_, add, scale, top)) = (path[--steps], links[known]);
            known = Add(child, add + (scale * Offset(child)), scale * Transform.Stretch(child.LocalScale), top);
        }

        return known;
    }

    /// <summary>Whether the object has its place in <see cref="links"/> already, in this search.</summary>
    private bool IsLinked(Transform place, out int mark)
    {
        mark = place.WalkMark;
        return mark < linkCount && ReferenceEquals(links[mark].Place, place);
    }

    private int Add(Transform place, float add, float scale, int top)
    {
        if (linkCount == links.Length)
            Array.Resize(ref links, 2 * linkCount);
        links[linkCount] = (place, add, scale, top);
        place.WalkMark = linkCount;
        return linkCount++;
    }

    private int Top(Transform top)
    {
        if (topCount == tops.Length)
            Array.Resize(ref tops, 2 * topCount);
        var (center, spread) = Origin(top);
        tops[topCount] = (center, spread, Transform.Stretch(top.LocalScale));
        return topCount++;
    }

    /// <summary>Where the object's origin is in the world, and how its parent's pose stretches a ball around it.</summary>
    private static (Vector3 Center, Vector3 Spread) Origin(Transform place)
    {
        var local = place.LocalPosition + place.Anchor;
        if (place.ParentTransform is not { } known)
            return (local, Vector3.One);

        ref readonly var matrix = ref known.LocalToWorld;
        return (Vector3.Transform(local, matrix),
            Vector3.Abs(matrix.X.AsVector3()) + Vector3.Abs(matrix.Y.AsVector3()) + Vector3.Abs(matrix.Z.AsVector3()));
    }

    /// <summary>Room for rounding, which the exact bounds go through differently.</summary>
    private static float Margin(float radius) => (radius * 1.001f) + 1e-3f;

    private static float Offset(Transform child) => (child.LocalPosition + child.Anchor).Length();
}
