namespace Pierside.Tests;

/// <summary>
/// Whether a player stopped at a place sees what stopped it: something of the thing drawn at the height of the body
/// within a short step, and something of it above the deck there (a parasol over a table will do) on screen and in
/// front of anything else on the pier, from the game's camera as it stands when the player is there. What the camera
/// fades once the player is behind it still hides: until then it stood in the way at full strength, and a player who
/// walks up behind it never saw what it hid. The player's own figure, turned the way they walked, hides what is behind
/// it too: a player who stands still against something small just beyond their feet cannot see why, though one who
/// sees a thing stand out beside their figure can. The customers and the coins and stars that pass by hide nothing.
/// </summary>
public sealed class BodySight(TestGame game)
{
    /// <summary>How far apart the points are that stand for what is drawn.</summary>
    private const float Spacing = 0.1f;

    /// <summary>The most points looked at for one stop, spread over those within the step.</summary>
    private const int MostLooks = 40;

    /// <summary>How much further than the step the thing may show beside the player's figure, about its width.</summary>
    private const float BesideFigure = 0.5f;

    private readonly Dictionary<SceneObject, (List<Vector2[]> Body, List<Point> Seen)> drawings = [];
    private readonly Dictionary<(SceneObject, int, int, Vector3), Seen> known = [];

    public enum Seen
    {
        /// <summary>Nothing of the thing is drawn within the step.</summary>
        NotDrawn,

        /// <summary>What is drawn within the step is out of view or behind something.</summary>
        Hidden,
        InView,
    }

    /// <summary>
    /// What the player standing at a place, turned toward a heading, sees of a thing within a distance of its middle.
    /// </summary>
    public Seen Look(SceneObject thing, Vector3 at, Vector3 heading, float within)
    {
        var key = (thing, (int)MathF.Round(at.X / Spacing), (int)MathF.Round(at.Z / Spacing), heading);
        if (known.TryGetValue(key, out var seen))
            return seen;

        if (!drawings.TryGetValue(thing, out var drawing))
        {
            var above = Drawing.Pieces(thing, high: float.PositiveInfinity);
            drawings[thing] = drawing = (Drawing.Of(thing), Spread(above));
        }

        if (Drawing.Distance(drawing.Body, new(at.X, at.Z)) > within)
            return known[key] = Seen.NotDrawn;

        Stand(at, heading);
        var isSeen = IsAnySeen(Near(drawing.Seen, at, within), throughFigure: true)
            && IsAnySeen(Near(drawing.Seen, at, within + BesideFigure), throughFigure: false);
        return known[key] = isSeen ? Seen.InView : Seen.Hidden;
    }

    private static List<Point> Near(List<Point> drawing, Vector3 at, float within) =>
        [.. drawing.Where(each => Vector2.Distance(new(each.Place.X, each.Place.Z), new(at.X, at.Z)) <= within)];

    /// <summary>Puts the player there, turned as walking that way turns them, and the camera where it follows them to.</summary>
    private void Stand(Vector3 at, Vector3 heading)
    {
        game.Player.Transform.Position = at.WithY(game.Player.Transform.Position.Y);
        foreach (var model in game.Player.ModelOptions)
            model.Transform.LocalRotation = Rotations.Look(heading.WithY(0f));
        var mover = CameraMover.Instance;
        mover.SetAndMoveToTarget(mover.defaultViewTr, isInstantMove: true, CameraMover.DefaultSpeed);
    }

    /// <param name="throughFigure">Whether the player's own figure hides nothing.</param>
    private bool IsAnySeen(List<Point> points, bool throughFigure)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
        var eye = camera.Transform.Position;
        var facing = points.Where(each => Vector3.Dot(eye - each.Place, each.Facing) > 0f
            && IsOnScreen(camera, each.Place)).Select(each => each.Place).ToList();
        if (facing.Count == 0)
            return false;

        var stride = Math.Max(1, facing.Count / MostLooks);
        facing = [.. facing.Where((_, i) => i % stride == 0)];

        var seen = facing.Skip(1).Aggregate(new Bounds(facing[0], facing[0]), (all, each) => all.Including(each));
        var cone = new SightCone(eye, seen);
        var player = game.Player.Owner;
        var blockers = MeshRenderer.Shown.ToArray().Where(part => cone.MayBlock(part.WorldBounds)
            && (part.Owner.GetAbove<LevelTile>() is not null || (!throughFigure && part.Owner.IsBelow(player)))
            && part.Owner.GetAbove<FXObject>() is null).ToList();
        return facing.Exists(point => !blockers.Exists(part => LineOfSight.Blocks(part, eye, point)));
    }

    private static bool IsOnScreen(Camera camera, Vector3 point) =>
        camera.ToScreenPoint(point) is var place && place.Z > camera.Near
        && place.X >= 0f && place.Y >= 0f && place.X <= Screen.Width && place.Y <= Screen.Height;

    /// <summary>Points over each piece, no further apart than the spacing, each with the side that is drawn.</summary>
    private static List<Point> Spread(List<Drawing.Piece> pieces)
    {
        List<Point> points = [];
        foreach (var (corners, facing) in pieces)
        {
            for (var i = 1; i + 1 < corners.Length; i++)
            {
                var (a, b, c) = (corners[0], corners[i], corners[i + 1]);
                var steps = (int)MathF.Ceiling(MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(a, c),
                    Vector3.Distance(b, c))) / Spacing);
                steps = Math.Max(steps, 1);
                for (var u = 0; u <= steps; u++)
                {
                    for (var v = 0; u + v <= steps; v++)
                        points.Add(new(a + (b - a) * u / steps + (c - a) * v / steps, facing));
                }
            }
        }

        return points;
    }

    /// <summary>A point of what is drawn, and a normal on the side of it that is drawn.</summary>
    private readonly record struct Point(Vector3 Place, Vector3 Facing);
}
