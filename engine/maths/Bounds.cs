/*
 * Immutable box arithmetic: each operation returns a new value. Nothing here sorts the corners, so
 * the tests and Transformed rely on Min being at most Max on each axis.
 */
namespace Pierside.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>
    /// The larger Min and the smaller Max bound the overlap, so spans 0..1 and 1..2 touch at 1.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        // Each matrix row is a transformed axis. Their absolute parts add up, so a 2 by 1 by 1 box
        // turned 45 degrees about y becomes 2.12 wide.
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z);
    }
}
