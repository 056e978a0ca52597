namespace Pierside.Tests;

/// <summary>
/// What is drawn of a site at the height of the player's body, seen from above: the parts of its triangles between a
/// step above the deck and the shoulders, the vendor's included. Paint, mats and the takings on the deck lie below,
/// and awnings, signs and roofs above, where the player walks under them.
/// </summary>
public static class Drawing
{
    public const float Low = 0.15f;
    public const float High = 1.1f;

    /// <summary>Convex shapes, some of them no more than a line where a wall stands.</summary>
    public static List<Vector2[]> Of(SceneObject site) =>
        [.. Pieces(site).Select(piece => piece.Corners.Select(point => new Vector2(point.X, point.Z)).ToArray())];

    /// <summary>The same shapes as they stand, with the side that is drawn; or those between other heights.</summary>
    public static List<Piece> Pieces(SceneObject site, float low = Low, float high = High)
    {
        List<Piece> pieces = [];
        foreach (var part in site.GetAllBelow<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh || IsLeftOut(part.Owner, site))
                continue;

            var (vertices, toWorld) = (mesh.Vertices.ToArray(), part.Transform.LocalToWorld);
            var side = toWorld.GetDeterminant() < 0f ? -1f : 1f;
            for (var slot = 0; slot < mesh.SlotCount; slot++)
            {
                if (part.MaterialOf(slot).IsTransparent)
                    continue;

                var corners = mesh.Indices(slot).ToArray();
                for (var i = 0; i + 2 < corners.Length; i += 3)
                {
                    Vector3[] triangle = [.. corners.AsSpan(i, 3).ToArray()
                        .Select(corner => Vector3.Transform(vertices[corner].Position, toWorld))];
                    var cut = Cut(Cut(triangle, low, above: true), high, above: false);
                    if (cut.Length > 0)
                    {
                        // A mirrored part's triangles are turned back as they are drawn, so that its outside shows.
                        var facing = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]) * side;
                        pieces.Add(new(cut, facing));
                    }
                }
            }
        }

        return pieces;
    }

    /// <summary>How far a point on the deck is from the nearest shape; 0 inside one.</summary>
    public static float Distance(List<Vector2[]> shapes, Vector2 point) =>
        shapes.Count == 0 ? float.PositiveInfinity : shapes.Min(shape => Distance(shape, point));

    private static float Distance(Vector2[] shape, Vector2 point)
    {
        var (nearest, left, right) = (float.PositiveInfinity, false, false);
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (edge, toPoint) = (to - from, point - from);
            var along = Math.Clamp(Vector2.Dot(toPoint, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(from + edge * along, point));
            var cross = edge.X * toPoint.Y - edge.Y * toPoint.X;
            (left, right) = (left || cross > 0f, right || cross < 0f);
        }

        return shape.Length > 2 && left != right ? 0f : nearest;
    }

    private static bool IsLeftOut(SceneObject part, SceneObject site) =>
        part != site && (part.Name == "Player spot" || part.Parent is { } parent && IsLeftOut(parent, site));

    /// <summary>What of a polygon lies above, or below, a level.</summary>
    private static Vector3[] Cut(Vector3[] polygon, float level, bool above)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (isIn, goesIn) = (from.Y >= level == above, to.Y >= level == above);
            if (isIn)
                kept.Add(from);
            if (isIn != goesIn)
                kept.Add(Vector3.Lerp(from, to, (level - from.Y) / (to.Y - from.Y)));
        }

        return [.. kept];
    }

    /// <summary>A convex piece of a triangle, and a normal on the side of it that is drawn.</summary>
    public readonly record struct Piece(Vector3[] Corners, Vector3 Facing);
}
