namespace Pierside.Content;

/// <summary>
/// Lays a route from the beach to one tile and back. Customers keep to the right, so those who come never meet those
/// who go, and they call at what is on their own side.
/// </summary>
/// <param name="tiles">Those that the route may use, with its goal last. It opens when they all have.</param>
/// <param name="lane">How far from the middle of a walkway the route runs.</param>
internal sealed class Route(
    Layout layout, Dictionary<TilePlan, Attraction[]> attractions, IReadOnlyList<TilePlan> tiles, float lane)
{
    private const int Certain = 100;

    /// <summary>The percentage of customers who call at an attraction in passing.</summary>
    private const int CallChance = 60;

    /// <summary>The percentage of customers who look into a tile that is off their way.</summary>
    private const int LookChance = 45;

    /// <summary>How far short of an attraction its path meets the lane.</summary>
    private const float TurnOff = 0.8f;

    private readonly Trail trail = new();

    private TilePlan Goal => tiles[^1];

    public NPCWaypointRouteRoot Build(string name)
    {
        trail.Add(Beach.OutOfSight + Edge.North.Right * lane);
        Visit(layout.Entrance, Edge.North);
        trail.Add(Beach.OutOfSight + Edge.South.Right * lane);
        return trail.Finish(name);
    }

    /// <summary>Where one who walks that way comes to a tile's crossing.</summary>
    private Vector3 Into(TilePlan tile, Edge heading) =>
        tile.Center + TilePlan.Crossing + (heading.Right - heading.Outward) * lane;

    private Vector3 OutOf(TilePlan tile, Edge heading) => Into(tile, heading) + heading.Outward * 2f * lane;

    /// <summary>Goes round a tile anticlockwise, and round those beyond it.</summary>
    private void Visit(TilePlan tile, Edge heading)
    {
        trail.Add(Into(tile, heading));
        Explore(tile, Edge.South);
        Explore(tile, Edge.East);
        CallAlong(tile, Edge.North);
        Explore(tile, Edge.North);
        CallAlong(tile, Edge.South);
        Explore(tile, Edge.West);
        trail.Add(OutOf(tile, heading.Opposite));
    }

    private TilePlan? Beyond(TilePlan tile, Edge edge) =>
        layout.ChildrenOf(tile).FirstOrDefault(next => tiles.Contains(next) && tile.EdgeToward(next) == edge);

    private void Explore(TilePlan tile, Edge edge)
    {
        if (Beyond(tile, edge) is not { } next)
            return;

        // The way north passes the attractions, so it forks beyond them.
        var further = edge == Edge.North ? edge.Outward * TilePlan.HalfSize : default;
        trail.Detour(OutOf(tile, edge) + further, layout.WayTo(Goal).Contains(next) ? Certain : LookChance, () =>
        {
            Visit(next, edge);
            trail.Add(Into(tile, edge.Opposite) + further);
        });
    }

    /// <summary>Calls at what is to the right of one who walks north or south.</summary>
    private void CallAlong(TilePlan tile, Edge heading)
    {
        var (isNorthward, chance) = (heading == Edge.North, tile == Goal ? Certain : CallChance);
        foreach (var attraction in attractions[tile])
        {
            if (attraction.CustomerSpot?.Position is not { } spot || spot.X >= tile.Center.X != isNorthward)
                continue;

            var abreast = (tile.Center + heading.Right * lane) with { Z = spot.Z };
            var before = abreast - Vector3.UnitZ * TurnOff;

            // Where the walkway ends, something may stand in the middle of the tile, so there is no lane to keep to.
            if (Beyond(tile, Edge.North) is null)
                trail.Call(attraction, chance, fork: abreast with { Z = OutOf(tile, Edge.North).Z }, merge: null);
            else
                trail.Call(attraction, chance, isNorthward ? before : abreast, isNorthward ? abreast : before);
        }
    }
}
