namespace Pierside.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A triangle seen from the side where its corners run clockwise, or from both.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, bool twoSided = false)
    {
        var front = Front(a, b, c);
        Triangle(new Vertex(a, front, color), new Vertex(b, front, color), new Vertex(c, front, color));
        return twoSided ? Triangle(a, c, b, color) : this;
    }

    /// <summary>
    /// A quad seen from the side where its corners run clockwise, or from both. A texture's bottom left is at
    /// <paramref name="a"/> and its top left at <paramref name="b"/>.
    /// </summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool twoSided = false)
    {
        var front = Vector3.Cross(c - a, d - b).Normalized();
        var (first, opposite) = (new Vertex(a, front, color), new Vertex(c, front, color, Vector2.One));
        Triangle(first, new Vertex(b, front, color, Vector2.UnitY), opposite);
        Triangle(first, opposite, new Vertex(d, front, color, Vector2.UnitX));
        return twoSided ? Quad(d, c, b, a, color) : this;
    }

    /// <summary>A level rectangle, <paramref name="size"/> along x and z, seen from above.</summary>
    public MeshBuilder Plane(Vector3 at, Vector2 size, Color color, Vector3 turn = default)
    {
        using var frame = At(at, turn);
        var (x, z) = (size.X / 2f, size.Y / 2f);
        return Quad(new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z), color);
    }

    public MeshBuilder Box(Vector3 at, Vector3 size, Color color, Vector3 turn = default)
    {
        using var frame = At(at, turn, size / 2f);
        ReadOnlySpan<Vector3> faces =
            [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var face in faces)
        {
            var up = face.Y == 0f ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(face, up);
            Quad(face - right - up, face - right + up, face + right + up, face + right - up, color);
        }

        return this;
    }

    /// <summary>
    /// A box with soft edges: 44 triangles at <paramref name="detail"/> 1, which is a bevel, and 92 at 2.
    /// </summary>
    public MeshBuilder RoundedBox(
        Vector3 at, Vector3 size, float radius, Color color, Vector3 turn = default, int detail = 1)
    {
        using var frame = At(at, turn);
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);
        var core = size / 2f - new Vector3(radius);
        var steps = detail + 1;
        for (var column = 0; column < 4 * steps; column++)
        {
            var next = (column + 1) % (4 * steps);
            for (var row = 0; row < 2 * steps - 1; row++)
                Facet(Point(row, column), Point(row + 1, column), Point(row + 1, next), Point(row, next));
        }

        foreach (var row in (ReadOnlySpan<int>)[0, 2 * steps - 1])
            Facet(Point(row, 0), Point(row, steps), Point(row, 2 * steps), Point(row, 3 * steps));
        return this;

        // A sphere cut into eighths, each moved out to its corner of the core.
        Vertex Point(int row, int column)
        {
            var (half, quarter) = (row / steps, column / steps);
            var latitude = Outlines.Direction((row - half) * 90f / detail - 90f);
            var around = Outlines.Direction((column - quarter) * 90f / detail) * latitude.X;
            var normal = new Vector3(around.X, latitude.Y, around.Y);
            var corner = new Vector3(quarter is 0 or 3 ? 1f : -1f, half * 2f - 1f, quarter < 2 ? 1f : -1f);
            return new Vertex(core * corner + normal * radius, normal, color);
        }
    }

    /// <summary>A square-cut bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Color color)
    {
        using var frame = At((from + to) / 2f, Rotations.Look(to - from), null);
        return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), color);
    }

    /// <summary>
    /// An outline in x and y, made <paramref name="depth"/> thick along z. It may be concave and run either way round,
    /// but not cross itself. A turn of 90 about x lays it level, with its y along z.
    /// </summary>
    public MeshBuilder Extrude(
        Vector3 at, ReadOnlySpan<Vector2> outline, float depth, Color color, Vector3 turn = default, Color? rim = null)
    {
        using var frame = At(at, turn);
        var points = Outlines.Anticlockwise(outline);
        var (front, back) = (-depth / 2f, depth / 2f);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Triangle(new Vector3(a, back), new Vector3(b, back), new Vector3(c, back), color);
            Triangle(new Vector3(a, front), new Vector3(c, front), new Vector3(b, front), color);
        }

        foreach (var (start, end) in Outlines.Edges(points, isClosed: true))
            Facet(Rim(start, front), Rim(end, front), Rim(end, back), Rim(start, back));
        return this;

        Vertex Rim(OutlinePoint point, float z) => new(new(point.Position, z), new(point.Normal, 0f), rim ?? color);
    }
}
