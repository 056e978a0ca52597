namespace Pierside.Tests;

/// <summary>
/// How much of the player the camera loses: the share of the figure's surface, weighed as it faces the camera, that is
/// out of the view or behind something drawn at full strength. What has faded to let the player be seen hides nothing,
/// and nor do the coins and stars in flight, which pass over everything for a moment, the player included.
/// </summary>
public static class PlayerSight
{
    /// <summary>Drawn stronger than this, a thing still hides what is behind it.</summary>
    public const float Hiding = 0.6f;

    /// <summary>With more than this share of the figure out of sight, the player is lost.</summary>
    public const float Lost = 1f / 3f;

    public static bool IsLost() => HiddenShare() > Lost;

    /// <param name="strongerThan">Only what is drawn more strongly than this hides the player.</param>
    public static float HiddenShare(float strongerThan = Hiding)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
        var (eye, player) = (camera.Transform.Position, World.Find<PlayerCharacter>()!.Owner);
        var figure = Facets(player.GetAllBelow<MeshRenderer>(), eye);
        if (figure.Count == 0)
            return 0f;

        var seen = figure.Skip(1).Aggregate(
            new Bounds(figure[0].Point, figure[0].Point), (all, each) => all.Including(each.Point));
        var cone = new SightCone(eye, seen);
        var blockers = MeshRenderer.Shown.ToArray().Where(part => part.Opacity > strongerThan
            && !part.Owner.IsBelow(player) && part.Owner.GetAbove<FXObject>() is null
            && cone.MayBlock(part.WorldBounds)).ToList();

        var (hidden, whole) = (0f, 0f);
        foreach (var (point, weight) in figure)
        {
            whole += weight;
            if (!IsInView(camera, point) || blockers.Exists(part => LineOfSight.Blocks(part, eye, point)))
                hidden += weight;
        }

        return hidden / whole;
    }

    /// <summary>The middle of each triangle of the parts that faces the eye, and its area as seen from it.</summary>
    public static List<(Vector3 Point, float Weight)> Facets(IEnumerable<MeshRenderer> parts, Vector3 eye)
    {
        List<(Vector3, Vector3, Vector3, Vector3)> triangles = [];
        foreach (var part in parts)
            AddFacingTriangles(part, eye, triangles);

        List<(Vector3, float)> facets = [];
        foreach (var (a, b, c, normal) in triangles)
        {
            var middle = (a + b + c) / 3f;
            facets.Add((middle, Vector3.Dot(normal, (eye - middle).Normalized()) / 2f));
        }

        return facets;
    }

    /// <summary>
    /// Adds each solid triangle of a shown part that faces the eye, in the world, with its normal as long as twice its
    /// area.
    /// </summary>
    public static void AddFacingTriangles(
        MeshRenderer part, Vector3 eye, List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> triangles)
    {
        if (part.Mesh is not { } mesh || !part.IsRunning)
            return;

        ref readonly var pose = ref part.Transform.LocalToWorld;
        var front = pose.GetDeterminant() < 0f ? -1f : 1f;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            if (!LineOfSight.IsSolid(part.MaterialOf(slot)))
                continue;

            var indices = mesh.Indices(slot);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(mesh.Vertices[indices[i]].Position, pose);
                var b = Vector3.Transform(mesh.Vertices[indices[i + 1]].Position, pose);
                var c = Vector3.Transform(mesh.Vertices[indices[i + 2]].Position, pose);
                var normal = Vector3.Cross(b - a, c - a) * front;
                if (Vector3.Dot(normal, eye - ((a + b + c) / 3f)) > 0f)
                    triangles.Add((a, b, c, normal));
            }
        }
    }

    private static bool IsInView(Camera camera, Vector3 point) =>
        camera.ToScreenPoint(point) is var place && place.Z > camera.Near
        && place.X >= 0f && place.Y >= 0f && place.X <= Screen.Width && place.Y <= Screen.Height;
}
