namespace Pierside.Content;

/// <summary>
/// The level shapes of the marks on the deck, drawn white so that a material's tint gives them their colour.
/// </summary>
internal static class MatShapes
{
    private const int StepsPerCorner = 4;

    private static readonly Color Fill = Color.White.WithAlpha(0.28f);
    private static readonly Color Edge = Color.White.WithAlpha(0.95f);

    /// <summary>
    /// A soft rectangle with a solid rim and rounded corners, seen from above. Corners as large as half its size make a
    /// disc.
    /// </summary>
    public static MeshBuilder Mat(this MeshBuilder mesh, Vector2 halfSize, float corner, float rim)
    {
        var outer = Outline(halfSize, corner);
        var inner = Outline(halfSize - new Vector2(rim), MathF.Max(corner - rim, 0f));
        for (var i = 0; i < outer.Count; i++)
        {
            var next = (i + 1) % outer.Count;
            mesh.Triangle(default, Level(inner[next]), Level(inner[i]), Fill);
            mesh.Quad(Level(outer[i]), Level(inner[i]), Level(inner[next]), Level(outer[next]), Edge);
        }

        return mesh;
    }

    /// <summary>A pair of bare footprints that walk toward +z.</summary>
    public static MeshBuilder Footprints(this MeshBuilder mesh, Vector3 at, float spread, float length, Color color)
    {
        using var pair = mesh.At(at);
        return mesh.BothSides(side =>
        {
            using var foot = side.At(new(spread / 2f + 0.02f, 0.004f, 0f), new(0f, 8f, 0f));
            side.Ring(new(0f, 0f, -length * 0.32f), 0f, length * 0.2f, color, sides: 6);
            using (side.At(new(0f, 0f, length * 0.18f), scale: new Vector3(0.62f, 1f, 1f)))
                side.Ring(default, 0f, length * 0.42f, color, sides: 8);
        });
    }

    /// <summary>
    /// Points round the shape, anticlockwise seen from above. A side of no length, as between the quarters of a disc,
    /// has no point of its own.
    /// </summary>
    private static List<Vector2> Outline(Vector2 halfSize, float corner)
    {
        var core = halfSize - new Vector2(corner);
        List<Vector2> points = [];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var sign = new Vector2(quarter is 0 or 3 ? 1f : -1f, quarter < 2 ? 1f : -1f);
            for (var step = 0; step <= StepsPerCorner; step++)
            {
                var degrees = 90f * (quarter + (float)step / StepsPerCorner);
                var point = core * sign + Outlines.Direction(degrees) * corner;
                if (points.Count == 0 || Vector2.Distance(point, points[^1]) > 0.001f)
                    points.Add(point);
            }
        }

        if (Vector2.Distance(points[0], points[^1]) <= 0.001f)
            points.RemoveAt(points.Count - 1);
        return points;
    }

    private static Vector3 Level(Vector2 point) => new(point.X, 0f, point.Y);
}
