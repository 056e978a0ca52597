namespace Pierside.Engine;

/// <summary>
/// The directions from an eye to a box, and how far the box reaches: rules out cheaply what cannot stand between the
/// eye and anything in the box, before the triangles are asked.
/// </summary>
public readonly struct SightCone
{
    private readonly Vector3 right, up, ahead;
    private readonly Vector2 low, high;
    private readonly float reach;
    private readonly bool isInside;

    public SightCone(Vector3 eye, in Bounds target)
    {
        Eye = eye;
        Hull = target.Including(eye).Grown(1e-3f);
        ahead = (target.Center - eye).Normalized();
        right = Vector3.Cross(MathF.Abs(ahead.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY, ahead).Normalized();
        up = Vector3.Cross(ahead, right);
        (low, high, reach, isInside) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f, false);
        for (var corner = 0; corner < 8; corner++)
        {
            var (place, depth) = Project(Corner(target, corner));
            isInside |= depth <= Maths.Tiny;
            (low, high, reach) = (Vector2.Min(low, place), Vector2.Max(high, place), MathF.Max(reach, depth));
        }
    }

    public Vector3 Eye { get; }

    /// <summary>A box along the axes around every sight line from the eye into the target, grown against rounding.</summary>
    public Bounds Hull { get; }

    /// <summary>False only when nothing in the box can stand in the way.</summary>
    public bool MayBlock(in Bounds box)
    {
        // Most of what is drawn lies well away from the eye and the target, which a look along the axes settles.
        if (!Hull.Touches(box))
            return false;

        if (isInside)
            return true;

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var (place, depth) = Project(Corner(box, corner));
            (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            (nearest, farthest) = (MathF.Min(nearest, depth), MathF.Max(farthest, depth));
        }

        if (nearest >= reach || farthest <= Maths.Tiny)
            return false;

        // A box that reaches behind the eye spreads over any direction.
        return nearest <= Maths.Tiny
            || (Vector2.LessThanOrEqualAll(least, high) && Vector2.LessThanOrEqualAll(low, most));
    }

    private static Vector3 Corner(in Bounds box, int corner) => new(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z);

    private (Vector2 Place, float Depth) Project(Vector3 point)
    {
        var from = point - Eye;
        var depth = Vector3.Dot(from, ahead);
        return (new Vector2(Vector3.Dot(from, right), Vector3.Dot(from, up)) / MathF.Max(depth, Maths.Tiny), depth);
    }
}
