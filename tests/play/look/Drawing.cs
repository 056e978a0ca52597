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
    public static List<Vector2[]> Of(SceneObject site)
    {
        List<Vector2[]> shapes = [];
        foreach (var part in site.GetAllBelow<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh || IsLeftOut(part.Owner, site))
                continue;

            var (vertices, toWorld) = (mesh.Vertices.ToArray(), part.Transform.LocalToWorld);
            for (var slot = 0; slot < mesh.SlotCount; slot++)
            {
                if (part.MaterialOf(slot).IsTransparent)
                    continue;

                var corners = mesh.Indices(slot).ToArray();
                for (var i = 0; i + 2 < corners.Length; i += 3)
                {
                    Vector3[] triangle = [.. corners.AsSpan(i, 3).ToArray()
                        .Select(corner => Vector3.Transform(vertices[corner].Position, toWorld))];
                    var cut = Cut(Cut(triangle, Low, above: true), High, above: false);
                    if (cut.Length > 0)
                        shapes.Add([.. cut.Select(point => new Vector2(point.X, point.Z))]);
                }
            }
        }

        return shapes;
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
}
