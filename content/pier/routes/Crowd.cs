namespace Pierside.Content;

/// <summary>The customers and their routes. Each tile brings regulars of its own, who come once it is open.</summary>
internal static class Crowd
{
    private const float WalkingSpeed = 1.7f;

    /// <summary>Seconds between arrivals: longer than it takes to pay, so that nobody bumps the last.</summary>
    private const float ArrivalInterval = 2.6f;

    /// <summary>Routes take these by turns, so that a crowd does not march in single file.</summary>
    private static readonly float[] Lanes = [0.38f, 0.48f, 0.43f];

    public static void Build(Layout layout, Dictionary<TilePlan, Attraction[]> attractions, FXEmitParameters helpCoins)
    {
        List<(int Rank, NPCWaypointRouteRoot Root)> routes = [];
        foreach (var (rank, tile) in layout.Tiles.Index().Where(entry => entry.Item.Regulars > 0))
        {
            TilePlan[] direct = [.. layout.WayTo(tile)], tour = [.. layout.Tiles.Take(rank + 1)];
            Add($"Route to {tile.Id}", direct);
            if (tour.Length > direct.Length)
                Add($"Tour to {tile.Id}", tour);

            void Add(string name, TilePlan[] tiles) => routes.Add(
                (rank, new Route(layout, attractions, tiles, Lanes[routes.Count % Lanes.Length]).Build(name)));
        }

        int[] homes = [.. layout.Tiles.SelectMany((tile, rank) => Enumerable.Repeat(rank, tile.Regulars))];
        foreach (var (customer, home) in Customers.Build(homes.Length, [], helpCoins).Zip(homes))
            customer.RouteOptions = [.. routes.Where(route => route.Rank >= home).Select(route => route.Root)];

        new SceneObject(nameof(NPCController)).Add(new NPCController
        {
            MovementSpeed = WalkingSpeed,
            PopulationCheckInterval = ArrivalInterval,
            MaxPopulation = homes.Length,
        });
    }
}
