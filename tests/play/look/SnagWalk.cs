namespace Pierside.Tests;

/// <summary>
/// Walks the whole of the open pier with the player's own walk check, joystick held all the way over: from every point
/// of a grid over every open tile, in eight headings, a frame's step at a time; and tells each stop that a player would
/// not expect.
/// <para>
/// A stop is expected at the deck's edge, where the ground that the walk check feels for ends or a verge stands for a
/// tile still for sale, and at a body (an attraction's "Obstacle", a piece of furniture's "Footprint") where something
/// of what it belongs to is drawn within a short step of the player and seen from the game's camera. Every other stop
/// is a snag: a body that nothing drawn explains there, one whose drawing is out of view or behind something nearer,
/// or a stop that nothing explains.
/// </para>
/// <para>
/// A walk that gets to the next point of the grid goes on as the walk from that point does, so it ends there.
/// </para>
/// </summary>
public sealed class SnagWalk(TestGame game)
{
    /// <summary>How far apart the points are that walks start from.</summary>
    public const float Spacing = 0.5f;

    /// <summary>How much further than the walk check looks a drawing may lie from a player stopped at it.</summary>
    private const float Slack = 0.2f;

    /// <summary>No walk on the pier goes further than this without a stop or a point of the grid.</summary>
    private const float Furthest = 2f * PierTile.Size;

    private static readonly Vector3[] Headings =
    [
        new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, 0f), new(1f, 0f, -1f),
        new(0f, 0f, -1f), new(-1f, 0f, -1f), new(-1f, 0f, 0f), new(-1f, 0f, 1f),
    ];

    private readonly BodySight sight = new(game);
    private readonly Dictionary<(int, int), string> starts = [];

    private PlayerCharacter Player => game.Player;

    private float Look => Player.MovementSpeed * Player.PlacementPrediction;

    /// <summary>Every walk on the tiles that are open now. The pickups are taken away first.</summary>
    public List<Snag> WalkEverywhere()
    {
        TestGame.StopPickups();
        starts.Clear();
        foreach (var tile in game.Tiles.Where(tile => tile.isUnlocked).Select(PierTile.Of))
        {
            foreach (var point in tile.Grid(Spacing).Where(point => Player.CheckPointReachability(point)))
                starts[Key(point)] = tile.Id;
        }

        var height = Player.Transform.Position.Y;
        List<Snag> snags = [];
        foreach (var (key, tile) in starts)
        {
            var start = new Vector3(key.Item1 * Spacing, height, key.Item2 * Spacing) + Offset;
            foreach (var heading in Headings)
            {
                if (Walk(new Walkway(tile, start, heading)) is { } snag)
                    snags.Add(snag);
            }
        }

        return snags;
    }

    /// <summary>Where the grid's points lie between whole numbers of its spacing: half a spacing off.</summary>
    private static Vector3 Offset => new(Spacing / 2f, 0f, Spacing / 2f);

    private static (int, int) Key(Vector3 point) =>
        ((int)MathF.Round((point.X - Offset.X) / Spacing), (int)MathF.Round((point.Z - Offset.Z) / Spacing));

    /// <summary>
    /// Walks one way until the player stops, or gets to a point of the grid that walks on from there. Whatever stops
    /// the player does so over at least a look ahead before it, so the walk asks about its steps some frames at a time,
    /// fewer than fill a look ahead, and asks about the frames between once it meets a stop.
    /// </summary>
    private Snag? Walk(Walkway way)
    {
        var deflection = way.Heading.Normalized();
        var stride = Player.MovementSpeed * (float)game.FrameLength.TotalSeconds;
        var between = Spacing * way.Heading.Length();
        var leap = Math.Max(1, (int)(Look / stride) - 1);
        var (frame, next) = (0, 1);
        while (frame * stride < Furthest)
        {
            if (!Player.CanStep(At(frame), deflection))
            {
                var stop = Enumerable.Range(Math.Max(0, frame - leap + 1), leap).First(each => each == frame
                    || !Player.CanStep(At(each), deflection));
                return Stop(way, At(stop));
            }

            frame += leap;
            if (frame * stride >= between * next && starts.ContainsKey(Key(way.Start + way.Heading * Spacing * next++)))
                return null;
        }

        return null;

        Vector3 At(int frame) => way.Start + deflection * (frame * stride);
    }

    /// <summary>Why the player stopped where it did; null where the stop is expected.</summary>
    private Snag? Stop(Walkway way, Vector3 at)
    {
        var (isEdge, blocker) = Blocker(at, way.Heading.Normalized());
        if (isEdge)
            return null;
        if (blocker is null)
            return new(way, at, null, null, false);

        var thing = ThingOf(blocker);
        return sight.Look(thing, at, way.Heading.Normalized(), Look + Slack) switch
        {
            BodySight.Seen.InView => null,
            var seen => new(way, at, blocker, thing, seen == BodySight.Seen.Hidden),
        };
    }

    /// <summary>
    /// Whether the walk check finds the deck's edge one look ahead, and else what it meets there: null where nothing
    /// explains the stop.
    /// </summary>
    private (bool IsEdge, SceneObject? Blocker) Blocker(Vector3 at, Vector3 heading)
    {
        var ahead = (at + heading * Look).WithY(Player.PlacementRaycastY);
        if (!Physics.Cast(new Ray(ahead, -Vector3.UnitY), out var ground) || IsVerge(ground.Collider.Owner))
            return (true, null);
        if (!IsDeck(ground.Collider.Owner))
            return (false, ground.Collider.Owner);
        if (!Physics.Cast(new Ray(at, heading), out var hit, Look))
            return (false, null);
        return IsVerge(hit.Collider.Owner) ? (true, null) : (false, hit.Collider.Owner);
    }

    /// <summary>What a body belongs to: an attraction's site, or the piece of furniture that stands on it.</summary>
    private static SceneObject ThingOf(SceneObject body) => body switch
    {
        { Name: "Obstacle", Parent: { Name: "Site" } site } => site,
        { Name: "Footprint", Parent: { } piece } => piece,
        _ => body,
    };

    /// <summary>Where a standing tile meets one for sale, the deck ends short of its planks, at a verge.</summary>
    private static bool IsVerge(SceneObject blocker) => blocker.Name == "Deck edge";

    private static bool IsDeck(SceneObject ground) => ground.Name == "Deck" && ground.GetAbove<LevelTile>() is not null;
}
