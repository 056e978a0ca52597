/*
 * Bakes a collider's measurements and world matrix into one shape that serves ray casts, volumes,
 * bounds and the collision library. Box, Sphere and Capsule go through the private constructor,
 * which splits the matrix into centre, axes and scale, and then fold that scale into Half and
 * Radius. The value is a snapshot in world lengths, so a moved transform needs a new one.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>
/// Every point within <see cref="Radius"/> of a box, in world space. A plain box has no radius, a capsule's box is a
/// line along <see cref="Y"/>, and a sphere's is a point.
/// </summary>
internal readonly partial record struct RoundedBox : ISupportMappable
{
    private RoundedBox(in Matrix4x4 toWorld, Vector3 center, out Vector3 scale)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        scale = new Vector3(x.Length(), y.Length(), z.Length());
        // An axis scaled to zero becomes 0 / float.Epsilon, a zero vector; dividing by the scale
        // itself would give NaN.
        var divisor = Vector3.Max(scale, new Vector3(float.Epsilon));
        (X, Y, Z) = (x / divisor.X, y / divisor.Y, z / divisor.Z);
        Center = Vector3.Transform(center, toWorld);
    }

    public Vector3 Center { get; private init; }

    public Vector3 X { get; private init; }

    public Vector3 Y { get; private init; }

    public Vector3 Z { get; private init; }

    /// <summary>Half the inner box's size along each of the unit axes.</summary>
    public Vector3 Half { get; private init; }

    public float Radius { get; private init; }

    /// <summary>
    /// A cylinder plus a ball: Radius 0.5 and Half.Y 0.5 give π * 0.25 * (1 + 0.667), about 1.31.
    /// </summary>
    public float Volume => Radius > 0f
        ? MathF.PI * Radius * Radius * (2f * Half.Y + 4f / 3f * Radius)
        : 8f * Half.X * Half.Y * Half.Z;

    public Bounds Bounds
    {
        get
        {
            // Absolute values add up the worst case over all corners: a cube of half size 1,
            // turned 45° about y, reaches 1.41 along x and z.
            var reach = Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z;
            return new Bounds(Center - reach, Center + reach).Grown(Radius);
        }
    }

    public static RoundedBox Box(in Matrix4x4 toWorld, Vector3 center, Vector3 size) =>
        new(toWorld, center, out var scale) { Half = Vector3.Abs(size) * scale / 2f };

    public static RoundedBox Sphere(in Matrix4x4 toWorld, Vector3 center, float radius) =>
        new(toWorld, center, out var scale)
        {
            Radius = MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)),
        };

    public static RoundedBox Capsule(in Matrix4x4 toWorld, Vector3 center, float radius, float height)
    {
        var frame = new RoundedBox(toWorld, center, out var scale);
        radius = MathF.Abs(radius) * MathF.Max(scale.X, scale.Z);
        // Height includes the round ends: height 2 and radius 0.5 at scale 1 leave a half line of
        // 0.5. The floor of 0 makes a low capsule a ball.
        return frame with { Radius = radius, Half = Vector3.UnitY * MathF.Max(0f, height * scale.Y / 2f - radius) };
    }

    /// <summary>The same shape in the unscaled space of something with that pose.</summary>
    public RoundedBox SeenFrom(Vector3 position, Quaternion rotation)
    {
        var back = rotation.Inverse();
        var center = back.Turn(Center - position);
        return this with { Center = center, X = back.Turn(X), Y = back.Turn(Y), Z = back.Turn(Z) };
    }

    /// <summary>The two differ by no more than rounding.</summary>
    public bool IsCloseTo(in RoundedBox other)
    {
        // Axes are compared one by one, so a cube given a quarter turn counts as different.
        var difference = Vector3.Abs(Center - other.Center) + Vector3.Abs(Half - other.Half)
            + Vector3.Abs(X - other.X) + Vector3.Abs(Y - other.Y) + Vector3.Abs(Z - other.Z);
        return Vector3.Sum(difference) + MathF.Abs(Radius - other.Radius) < 1e-3f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        // The farthest corner takes its signs from the direction, which relies on Half not being
        // negative. The radius is then added along the direction, unless that is zero.
        var corner = Center + FromAxes(Vector3.CopySign(Half, ToAxes(toward)));
        var length = toward.Length();
        result = length > 0f ? corner + toward * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = Center;

    /// <summary>
    /// Undoes FromAxes only while the axes are unit length and at right angles.
    /// </summary>
    private Vector3 ToAxes(Vector3 world) => new(Vector3.Dot(world, X), Vector3.Dot(world, Y), Vector3.Dot(world, Z));

    private Vector3 FromAxes(Vector3 local) => X * local.X + Y * local.Y + Z * local.Z;
}
