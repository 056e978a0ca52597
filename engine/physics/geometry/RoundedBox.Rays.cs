namespace Pierside.Engine;

// Rays are solved in closed form: the library's iterative cast is only good to a few decimals, and floors get compared
// by height.
internal readonly partial record struct RoundedBox
{
    /// <summary>Where the ray enters. A ray that starts inside misses.</summary>
    public SurfaceHit Cast(in Ray ray)
    {
        var (origin, direction) = (ToAxes(ray.Origin - Center), ToAxes(ray.Direction));
        var hit = Radius > 0f
            ? CastAtCapsule(origin, direction)
            : CastAtBox(origin, direction, isLevel: MathF.Abs(ray.Direction.Y) < SurfaceHit.Skin);
        return new SurfaceHit(Center + FromAxes(hit.Point), FromAxes(hit.Normal), hit.Distance);
    }

    private SurfaceHit CastAtBox(Vector3 origin, Vector3 direction, bool isLevel)
    {
        // A level ray counts as a hair higher than it is, so that one along the floor is not stopped by the next tile.
        var lift = isLevel ? ToAxes(Vector3.UnitY * (2f * SurfaceHit.Skin)) : Vector3.Zero;
        var nearest = SurfaceHit.Miss;
        for (var axis = 0; axis < 3; axis++)
        {
            var side = direction[axis] < 0f ? 1f : -1f;
            var gap = origin[axis] * side - Half[axis];
            if (gap < 0f || MathF.Abs(direction[axis]) < SurfaceHit.Skin)
                continue;

            var distance = gap / MathF.Abs(direction[axis]);
            var point = (origin + direction * distance).WithElement(axis, Half[axis] * side);
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(point + lift), Half + new Vector3(SurfaceHit.Skin)))
                nearest = nearest.OrNearer(new SurfaceHit(point, Vector3.Zero.WithElement(axis, side), distance));
        }

        return nearest;
    }

    private SurfaceHit CastAtCapsule(Vector3 origin, Vector3 direction)
    {
        if (FromSpine(origin).Length() < Radius)
            return SurfaceHit.Miss;

        var distance = MathF.Min(DistanceToBall(origin - Half, direction), DistanceToBall(origin + Half, direction));
        var toSide = DistanceToBall(origin with { Y = 0f }, direction with { Y = 0f });
        if (toSide < distance && MathF.Abs(origin.Y + direction.Y * toSide) <= Half.Y)
            distance = toSide;
        if (float.IsInfinity(distance))
            return SurfaceHit.Miss;

        var point = origin + direction * distance;
        return new SurfaceHit(point, FromSpine(point).Normalized(), distance);
    }

    private Vector3 FromSpine(Vector3 point) => point - Vector3.Clamp(point, -Half, Half);

    /// <summary>
    /// In lengths of <paramref name="direction"/>, to a ball of this radius around zero; infinite for a miss.
    /// </summary>
    private float DistanceToBall(Vector3 origin, Vector3 direction)
    {
        var lengthSquared = direction.LengthSquared();
        if (lengthSquared < Maths.Tiny)
            return float.PositiveInfinity;

        var closest = -Vector3.Dot(origin, direction) / lengthSquared;
        var depthSquared = Radius * Radius - (origin + direction * closest).LengthSquared();
        var entry = closest - MathF.Sqrt(depthSquared / lengthSquared);
        return depthSquared >= 0f && entry >= 0f ? entry : float.PositiveInfinity;
    }
}
