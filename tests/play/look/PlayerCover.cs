namespace Pierside.Tests;

/// <summary>
/// Finds the labels in the world that cover the player: more than a tenth of the figure as it is drawn on screen, or
/// any of the ring round its feet, which lights up to say what is in reach. Labels are drawn over everything, so depth
/// does not save the player; one faint enough lets the figure show through.
/// </summary>
public static class PlayerCover
{
    /// <summary>The share of the figure that a label may cover.</summary>
    public const float MostOfFigure = 0.1f;

    /// <summary>Names each label that covers the player in the frame last stepped.</summary>
    public static List<string> Plates(TestGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
        var (figure, ring) = Figure(game.Player.Owner, camera);
        var whole = figure.Sum(facet => facet.Weight);
        var found = new List<string>();
        foreach (var (label, box, strength) in LabelCover.Drawing())
        {
            if (strength <= PlayerSight.Hiding)
                continue;

            var covered = figure.Where(facet => box.Holds(facet.Point)).Sum(facet => facet.Weight);
            if (whole > 0f && covered / whole > MostOfFigure)
                found.Add($"{LabelCover.Name(label.Owner)} covers {covered / whole:P0} of the player");
            else if (ring.Exists(box.Holds))
                found.Add($"{LabelCover.Name(label.Owner)} covers the ring at the player's feet");
        }

        return found;
    }

    /// <summary>
    /// The middle of each triangle of the figure that faces the camera, weighed by its area on screen, and the points
    /// of the ring.
    /// </summary>
    private static (List<(Vector2 Point, float Weight)> Figure, List<Vector2> Ring) Figure(
        SceneObject player, Camera camera)
    {
        var (eye, figure, ring) = (camera.Transform.Position, new List<(Vector2, float)>(), new List<Vector2>());
        List<(Vector3, Vector3, Vector3, Vector3)> triangles = [];
        foreach (var part in player.GetAllBelow<MeshRenderer>())
        {
            // The coins that fly from the player to a sign are not the player.
            if (part.Mesh is not { } mesh || !part.IsRunning || part.Owner.GetAbove<FXObject>() is not null)
                continue;

            ref readonly var pose = ref part.Transform.LocalToWorld;
            if (part.Owner.Name == "Marker")
            {
                foreach (var vertex in mesh.Vertices)
                    ring.Add(Seen(Vector3.Transform(vertex.Position, pose)));
                continue;
            }

            triangles.Clear();
            PlayerSight.AddFacingTriangles(part, eye, triangles);
            foreach (var (a, b, c, _) in triangles)
            {
                var (sa, sb, sc) = (Seen(a), Seen(b), Seen(c));
                var area = MathF.Abs(((sb.X - sa.X) * (sc.Y - sa.Y)) - ((sc.X - sa.X) * (sb.Y - sa.Y))) / 2f;
                figure.Add(((sa + sb + sc) / 3f, area));
            }
        }

        return (figure, ring);

        Vector2 Seen(Vector3 point) => camera.ToScreenPoint(point).AsVector2();
    }
}
