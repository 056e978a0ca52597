namespace Pierside.Tests;

/// <summary>
/// Walks the player through the real game, joystick held all the way over, in the lanes that people walk: along every
/// railing, out from the middle of every tile in eight directions, and from every place of work and every price sign
/// along the rows and columns of the pier, each walk to the edge of its tile; and tells each stop that a player would
/// not expect.
/// <para>
/// A stop is expected at the deck's edge, where the ground that the walk check feels for ends or a verge stands for a
/// tile still for sale, and at the body of an attraction (the obstacles that a stall, machine, ride or job is built
/// with, named "Obstacle") where something of it is drawn within a short step of the player. Every other stop is a
/// snag: a bench, a planter, a table, a crate or anything else that stands in a lane, a footprint that reaches out past
/// what is drawn, or a stop that nothing explains.
/// </para>
/// </summary>
public sealed class SnagWalk(TestGame game)
{
    /// <summary>
    /// Where a player who walks beside a railing has its middle: where the ground ends, and half a body more.
    /// </summary>
    public const float RailLane = 0.7f;

    private const string Body = "Obstacle";

    /// <summary>How much further than the walk check looks a drawing may lie from a player stopped at its footprint.</summary>
    private const float Slack = 0.2f;

    private readonly Dictionary<SceneObject, List<Vector2[]>> drawings = [];

    private static readonly Vector3[] Headings =
    [
        new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, 0f), new(1f, 0f, -1f),
        new(0f, 0f, -1f), new(-1f, 0f, -1f), new(-1f, 0f, 0f), new(-1f, 0f, 1f),
    ];

    private PlayerCharacter Player => game.Player;

    /// <summary>Every walk on the tiles that are open now. The pickups are taken away first.</summary>
    public List<Snag> WalkEverywhere()
    {
        TestGame.StopPickups();
        return Walk([.. game.Tiles.Where(tile => tile.isUnlocked).SelectMany(Walks)]);
    }

    /// <summary>Walks each way, and gives the snags.</summary>
    public List<Snag> Walk(IReadOnlyList<Walkway> ways)
    {
        List<Snag> snags = [];
        var bot = game.Bot;
        var frames = (int)(PierTile.Size * 2f / (Player.MovementSpeed * game.FrameLength.TotalSeconds));
        if (!bot.TakeJoystick())
            throw new InvalidOperationException("The joystick does not come up.");

        foreach (var way in ways)
        {
            // The joystick's output reaches the player a frame late, so the turn is made before the player is put down.
            bot.Steer(way.Heading);
            game.Step();
            Player.Transform.Position = way.Start.WithY(Player.Transform.Position.Y);
            for (var frame = 0; frame < frames && way.Holds(Player.Transform.Position); frame++)
            {
                var before = Player.Transform.Position;
                game.Step();
                if (Vector3.DistanceSquared(before, Player.Transform.Position) > 1e-8f)
                    continue;
                if (Blocker(way.Heading) is var (isEdge, blocker) && !isEdge && !IsAttractionDrawnNear(blocker))
                    snags.Add(new(way, Player.Transform.Position, blocker));
                break;
            }
        }

        bot.LetGo();
        return snags;
    }

    /// <summary>
    /// Whether the walk check finds the deck's edge one look ahead, and else what it meets there: null where nothing
    /// explains the stop.
    /// </summary>
    private (bool IsEdge, SceneObject? Blocker) Blocker(Vector3 heading)
    {
        var (at, look) = (Player.Transform.Position, Player.MovementSpeed * Player.PlacementPrediction);
        var ahead = (at + heading.Normalized() * look).WithY(Player.PlacementRaycastY);
        if (!Physics.Cast(new Ray(ahead, -Vector3.UnitY), out var ground) || IsVerge(ground.Collider.Owner))
            return (true, null);
        if (!IsDeck(ground.Collider.Owner))
            return (false, ground.Collider.Owner);
        if (!Physics.Cast(new Ray(at, heading.Normalized()), out var hit, look))
            return (false, null);
        return IsVerge(hit.Collider.Owner) ? (true, null) : (false, hit.Collider.Owner);
    }

    /// <summary>Whether the player stopped at an attraction's body with something of it drawn within a short step.</summary>
    private bool IsAttractionDrawnNear(SceneObject? blocker)
    {
        if (blocker is not { Name: Body, Parent: { Name: "Site" } site })
            return false;
        if (!drawings.TryGetValue(site, out var drawing))
            drawings[site] = drawing = Drawing.Of(site);
        var at = Player.Transform.Position;
        return Drawing.Distance(drawing, new(at.X, at.Z)) <= Player.MovementSpeed * Player.PlacementPrediction + Slack;
    }

    /// <summary>Where a standing tile meets one for sale, the deck ends short of its planks, at a verge.</summary>
    private static bool IsVerge(SceneObject blocker) => blocker.Name == "Deck edge";

    private static bool IsDeck(SceneObject ground) => ground.Name == "Deck" && ground.GetAbove<LevelTile>() is not null;

    private static IEnumerable<Walkway> Walks(LevelTile tile)
    {
        var cell = PierTile.Of(tile);
        foreach (var heading in Headings)
            yield return new($"from the middle of {tile.TileId}", cell.Middle, heading, cell.Square);

        var places = tile.Owner.GetAllBelow<Transform>()
            .Where(each => each.Owner.Name == "Player spot" || each.Owner.Get<TileLock>() is not null);
        foreach (var place in places)
        {
            foreach (var heading in Headings.Where((_, i) => i % 2 == 0))
                yield return new($"from {place.Owner}", Flat(place.Position), heading, cell.Square);
        }

        foreach (var rail in cell.Railings())
        {
            foreach (var (from, to) in new[] { (rail.From, rail.To), (rail.To, rail.From) })
                yield return new($"along the railing of {tile.TileId}", from, to - from, cell.Square);
        }
    }

    private static Vector3 Flat(Vector3 point) => point.WithY(0f);
}
