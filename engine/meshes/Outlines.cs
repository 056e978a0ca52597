namespace Pierside.Engine;

/// <summary>
/// Flat outlines, to extrude or to spin with a <see cref="MeshBuilder"/>. Angles run from +x toward +y.
/// </summary>
public static class Outlines
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve: about 50 degrees.</summary>
    private const float SmoothBend = 0.64f;

    /// <summary>The unit vector at an angle; exact at every quarter turn, so that seams close.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    /// <summary>Points along a circle, both ends included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. ArcPoints(center, radius, fromDegrees, toDegrees, steps).Select(point => point.Position)];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => Direction(90f + i * 180f / points) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    internal static OutlinePoint[] ArcPoints(
        Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Direction(fromDegrees + (toDegrees - fromDegrees) * step / steps))
            .Select(normal => new OutlinePoint(center + normal * radius, normal)),
    ];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = WithoutRepeats(outline, isClosed: true);
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0f)
            points.Reverse();
        return [.. points];
    }

    /// <summary>The edges, facing to the right of the way they run, with normals blended across gentle bends.</summary>
    internal static (OutlinePoint Start, OutlinePoint End)[] Edges(ReadOnlySpan<Vector2> outline, bool isClosed)
    {
        var points = WithoutRepeats(outline, isClosed);
        var count = isClosed ? points.Count : Math.Max(0, points.Count - 1);
        return [.. Enumerable.Range(0, count).Select(i => (End(i, i, i - 1), End(i, i + 1, i + 1)))];

        Vector2 Point(int index) => points[(index + points.Count) % points.Count];

        Vector2 Facing(int edge) => new(Point(edge + 1).Y - Point(edge).Y, Point(edge).X - Point(edge + 1).X);

        // Weighting by length keeps a wide face flat up to a narrow bevel.
        OutlinePoint End(int edge, int point, int neighbour)
        {
            var blends = (isClosed || (uint)neighbour < count)
                && Vector2.Dot(Facing(edge).Normalized(), Facing(neighbour).Normalized()) > SmoothBend;
            return new OutlinePoint(Point(point), (Facing(edge) + (blends ? Facing(neighbour) : default)).Normalized());
        }
    }

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles, one corner at a time.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            var corner = Enumerable.Range(0, left.Count).FirstOrDefault(CanCut, -1);
            if (corner < 0 && left.All(point => MathF.Abs(Side(left[0], left[1], point)) < 1e-6f))
                yield break;
            if (corner < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));

            yield return Corner(corner);
            left.RemoveAt(corner);
        }

        (Vector2, Vector2, Vector2) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool CanCut(int i)
        {
            var (a, b, c) = Corner(i);
            return Side(a, b, c) > 0f && !left.Any(point => point != a && point != b && point != c
                && Side(a, b, point) >= 0f && Side(b, c, point) >= 0f && Side(c, a, point) >= 0f);
        }
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> outline, bool isClosed)
    {
        List<Vector2> points = [];
        foreach (var point in outline)
        {
            if (points.Count == 0 || !Coincide(point, points[^1]))
                points.Add(point);
        }

        if (isClosed && points.Count > 1 && Coincide(points[0], points[^1]))
            points.RemoveAt(points.Count - 1);
        return points;

        static bool Coincide(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-6f;
    }
}
