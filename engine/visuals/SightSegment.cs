namespace Pierside.Engine;

/// <summary>
/// A sight line in a mesh's own space, with what a look at a box needs of it worked out once. It is asked only about
/// the boxes round runs of triangles, which are grown against rounding, so that a product in place of a quotient, and
/// the axes taken all at once, cannot change what the triangles are found to hide.
/// </summary>
internal readonly struct SightSegment
{
    private readonly Vector3 inverse;
    private readonly bool isLevel;

    public SightSegment(Vector3 from, Vector3 to)
    {
        (From, To) = (from, to);
        var way = Vector3.Abs(to - from);
        isLevel = MathF.Min(way.X, MathF.Min(way.Y, way.Z)) < 1e-6f;
        inverse = Vector3.One / (to - from);
    }

    public Vector3 From { get; }

    public Vector3 To { get; }

    public bool Crosses(in Bounds box)
    {
        // Along an axis that it hardly moves on, a line is in or out of the box as a whole.
        if (isLevel)
            return LineOfSight.Crosses(box, From, To);

        var (near, far) = ((box.Min - From) * inverse, (box.Max - From) * inverse);
        var (enter, leave) = (Vector3.Min(near, far), Vector3.Max(near, far));
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0f))
            <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1f));
    }
}
