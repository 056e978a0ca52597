namespace Pierside.Content;

/// <summary>
/// Lays a route from the beach to one tile and back. Customers keep to the right, so those who come never meet those
/// who go, and they call at what is on their own side.
/// </summary>
internal sealed class Route
{
    private const int Certain = 100;

    /// <summary>In percent: that a customer calls at an attraction in passing, and looks into a tile off the way.</summary>
    private const int CallChance = 60, LookChance = 45;

    private const float PayingTime = 1.7f, LookingTime = 1f;

    /// <summary>How far before an attraction a customer leaves the lane.</summary>
    private const float TurnOff = 0.8f;

    private readonly Layout layout;
    private readonly Dictionary<TilePlan, Attraction[]> attractions;
    private readonly IReadOnlyList<TilePlan> tiles;
    private readonly TilePlan goal;
    private readonly Trail trail;

    /// <summary>From the middle of a walkway. Routes differ in it, so that a crowd does not march in single file.</summary>
    private readonly float lane;

    /// <param name="tiles">Those that the route may use. It opens when they all have.</param>
    public Route(
        string name, Layout layout, Dictionary<TilePlan, Attraction[]> attractions, IReadOnlyList<TilePlan> tiles, float lane)
    {
        (this.layout, this.attractions, this.tiles, this.lane, goal) = (layout, attractions, tiles, lane, tiles[^1]);
        var root = new SceneObject(name);
        trail = new Trail(root);
        var start = trail.Add(Beach.OutOfSight + RightOf(Vector3.UnitZ));
        Visit(layout.Entrance, Vector3.UnitZ);
        trail.Add(Beach.OutOfSight + RightOf(-Vector3.UnitZ));
        Root = root.Add(new NPCWaypointRouteRoot { RouteStartPoint = start });
    }

    public NPCWaypointRouteRoot Root { get; }

    private Vector3 RightOf(Vector3 heading) => new Vector3(heading.Z, 0f, -heading.X) * lane;

    /// <summary>Where one who walks that way comes to a tile's crossing.</summary>
    private Vector3 Into(TilePlan tile, Vector3 heading) =>
        tile.Center + TilePlan.Crossing + RightOf(heading) - heading * lane;

    private Vector3 OutOf(TilePlan tile, Vector3 heading) => Into(tile, heading) + heading * 2f * lane;

    private void Visit(TilePlan tile, Vector3 heading)
    {
        var onward = layout.ChildrenOf(tile).Where(tiles.Contains).ToLookup(next => tile.EdgeToward(next));
        var calls = attractions[tile].Where(attraction => attraction.CustomerSpot is not null)
            .ToLookup(attraction => attraction.CustomerSpot!.Position.X >= tile.Center.X);

        trail.Add(Into(tile, heading));
        Explore(Edge.South);
        Explore(Edge.East);
        CallAt(calls[true], Vector3.UnitZ);
        Explore(Edge.North);
        CallAt(calls[false], -Vector3.UnitZ);
        Explore(Edge.West);
        trail.Add(OutOf(tile, -heading));

        void Explore(Edge edge)
        {
            foreach (var next in onward[edge])
            {
                // The way north passes the attractions, so it forks beyond them.
                var beyond = edge == Edge.North ? edge.Outward * (TilePlan.HalfSize - lane) : default;
                var chance = layout.WayTo(goal).Contains(next) ? Certain : LookChance;
                trail.Detour(OutOf(tile, edge.Outward) + beyond, chance, () =>
                {
                    Visit(next, edge.Outward);
                    trail.Add(Into(tile, -edge.Outward) + beyond);
                });
            }
        }

        void CallAt(IEnumerable<Attraction> onThisSide, Vector3 along)
        {
            foreach (var attraction in onThisSide)
            {
                var abreast = (tile.Center + RightOf(along)) with { Z = attraction.CustomerSpot!.Position.Z };
                var before = abreast - Vector3.UnitZ * TurnOff;
                var chance = tile == goal ? Certain : CallChance;
                if (!onward[Edge.North].Any())
                    Call(attraction, fork: before with { Z = tile.Center.Z + TilePlan.Crossing.Z + 2f * lane }, chance, merge: null);
                else if (along.Z > 0f)
                    Call(attraction, fork: before, chance, merge: abreast);
                else
                    Call(attraction, fork: abreast, chance, merge: before);
            }
        }
    }

    private void Call(Attraction attraction, Vector3 fork, int chance, Vector3? merge)
    {
        if (attraction.Usable is null)
            trail.Detour(fork, chance, LayCall);
        else
            trail.DetourIfFree(fork, chance, attraction.Element!, LayCall);

        void LayCall()
        {
            var spot = attraction.CustomerSpot!;
            var stop = trail.Add(spot.Position, spot.Rotation);
            stop.StopForOperation = attraction.Element is null ? LookingTime : 0f;
            if (attraction.Pool is { } pool)
            {
                (stop.PaymentPoint, stop.StopForOperation) = (true, PayingTime);
                stop.Owner.Add(new NPCWaypointPayment { MoneyPool = pool, AnimationStateOptions = [.. Moves.PayOptions] });
            }

            if (attraction.Usable is { } usable)
            {
                stop.UseObject = true;
                stop.Owner.Add(new NPCWaypointUseObject { ObjectToUse = usable });
            }

            if (merge is { } place)
                trail.Add(place);
        }
    }
}
