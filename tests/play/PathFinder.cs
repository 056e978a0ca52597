namespace Pierside.Tests;

/// <summary>Finds a way over the deck as it is now, asking the player where it can stand.</summary>
internal sealed class PathFinder(PlayerCharacter player)
{
    private const float CellSize = 0.25f;

    /// <summary>The player stops dead at whatever lies this far ahead, so a good way keeps that clear.</summary>
    private const float Clearance = 0.4f;

    private const float TightCost = 12f;

    private static readonly Vector3[] Steps =
    [
        new(1f, 0f, 0f), new(-1f, 0f, 0f), new(0f, 0f, 1f), new(0f, 0f, -1f),
        new(1f, 0f, 1f), new(-1f, 0f, 1f), new(1f, 0f, -1f), new(-1f, 0f, -1f),
    ];

    private readonly Dictionary<Vector3, float> costs = [];

    /// <summary>The points of the best way from the player into the area; null when there is none.</summary>
    public List<Vector3>? WayInto(Bounds area)
    {
        var start = Vector3.Round(player.Transform.Position.WithY(0f) / CellSize) * CellSize;
        var middle = area.Center.WithY(0f);
        var reached = new Dictionary<Vector3, (Vector3 From, float Cost)> { [start] = (start, 0f) };
        var frontier = new PriorityQueue<Vector3, float>([(start, 0f)]);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (area.Contains(Bounds.Around(cell.WithY(area.Center.Y), default)))
                return Retrace(cell);

            foreach (var step in Steps)
            {
                var next = cell + step * CellSize;
                if (IsBlocked(cell, step))
                    continue;

                var cost = reached[cell].Cost + step.Length() * CellSize * CostOf(next);
                if (cost >= (reached.TryGetValue(next, out var known) ? known.Cost : float.PositiveInfinity))
                    continue;

                reached[next] = (cell, cost);
                frontier.Enqueue(next, cost + Vector3.Distance(next, middle));
            }
        }

        return null;

        List<Vector3> Retrace(Vector3 end)
        {
            List<Vector3> way = [end];
            while (way[^1] != start)
                way.Add(reached[way[^1]].From);
            way.Reverse();
            return way;
        }
    }

    /// <summary>
    /// Whether the player's look ahead meets something on the step: the ground under a low footprint, whose top the
    /// feeling for the ground starts below, may be level with the deck.
    /// </summary>
    private bool IsBlocked(Vector3 cell, Vector3 step) =>
        Physics.Cast(new Ray(cell.WithY(player.Transform.Position.Y), step), out _, step.Length() * CellSize);

    private float CostOf(Vector3 cell)
    {
        if (costs.TryGetValue(cell, out var cost))
            return cost;
        if (!player.CheckPointReachability(cell))
            return costs[cell] = float.PositiveInfinity;

        var isRoomy = Steps.All(step => player.CheckPointReachability(cell + step.Normalized() * Clearance));
        return costs[cell] = isRoomy ? 1f : TightCost;
    }
}
