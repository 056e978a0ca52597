/// <summary>
/// Finds the paths with the fewest hops. It sees the graph as it was at the last initialisation: links built or
/// destructed since then make no difference.
/// </summary>
public sealed class PathFinder : Component
{
    private const int FewestPoints = 3;
    private const string NoNextPoint = "Next point is null, sorry";

    public Component? lineRenderer;

    private List<PathFindingPoint> points = [];

    public bool isInitialized { get; private set; }

    /// <exception cref="InvalidOperationException">There are fewer than three points.</exception>
    public void InitPathPointsFromWaypointSystem()
    {
        points = [];
        var wayPoints = WayPointSystem.Instance.WayPoints;
        if (wayPoints.Count == 0)
            DevConsole.Error("Empty waypoints", this);

        foreach (var wayPoint in wayPoints.Where(Liveness.IsAlive))
        {
            var node = NodeOf(wayPoint);
            node.InitAvailableMovements(wayPoint.GetBuiltNeighborPoints().Select(NodeOf));
            points.Add(node);
        }

        RequireEnoughPoints();
        isInitialized = true;
    }

    /// <summary>Takes the nodes on and below this object, with whatever movements they have.</summary>
    /// <exception cref="InvalidOperationException">There are fewer than three points.</exception>
    public void InitFromChildrenPathPoints()
    {
        points = Owner.GetAllBelow<PathFindingPoint>();
        RequireEnoughPoints();
    }

    public void Uninitialize() => isInitialized = false;

    public void DrawPaths()
    {
        InitPathPointsFromWaypointSystem();
        foreach (var point in points)
            point.DrawPathToAvailableMovements();
    }

    /// <summary>Of nodes that are equally near, the earliest.</summary>
    public PathFindingPoint? GetTheNearestPathFindingPoint(Transform objectTransform) =>
        points.MinBy(point => Vector3.Distance(objectTransform.Position, point.Transform.Position));

    /// <summary>
    /// Appends the way from the start to the target, both included, so a node's way to itself holds it twice. Where
    /// there is no way, it logs an error and appends the start alone.
    /// </summary>
    public void BuildPath(PathFindingPoint? startPoint, PathFindingPoint? targetPoint, List<PathFindingPoint> path)
    {
        if (startPoint.IsAlive())
            path.Add(startPoint);
        if (!startPoint.IsAlive() || !targetPoint.IsAlive())
        {
            ReportMissingEnd(startPoint.OrNull(), targetPoint.OrNull());
            return;
        }

        var nextHops = SearchBack(targetPoint, startPoint);
        if (!nextHops.TryGetValue(startPoint, out var next))
        {
            DevConsole.Error(NoNextPoint, this);
            return;
        }

        for (; next != targetPoint; next = nextHops[next])
            path.Add(next);
        path.Add(targetPoint);
    }

    public PathFindingPoint? GetSpiderPoint() => points.FirstOrDefault();

    /// <summary>Any node but the current one; null when there is no other.</summary>
    public PathFindingPoint? GetNextRandomPoint(PathFindingPoint? currentPoint)
    {
        if (points.TrueForAll(point => point == currentPoint))
            return null;

        PathFindingPoint drawn;
        do
            drawn = Rng.Shared.Pick(points);
        while (drawn == currentPoint);
        return drawn;
    }

    private static PathFindingPoint NodeOf(WayPoint wayPoint) => wayPoint.Owner.Require<PathFindingPoint>();

    /// <summary>
    /// Spreads out breadth-first from the target until the start is met. Each node met is mapped to the one it was met
    /// from, which is its next hop on a shortest way, so one search serves the whole path.
    /// </summary>
    private static Dictionary<PathFindingPoint, PathFindingPoint> SearchBack(
        PathFindingPoint target, PathFindingPoint start)
    {
        Dictionary<PathFindingPoint, PathFindingPoint> nextHops = new() { [target] = target };
        Queue<PathFindingPoint> queue = new([target]);
        while (!nextHops.ContainsKey(start) && queue.TryDequeue(out var currentPoint))
        {
            if (!currentPoint.HasMovementList)
                DevConsole.Error($"currentPoint.AvailableMovements == null {currentPoint.Owner}", currentPoint);

            foreach (var neighbour in currentPoint.AvailableMovements)
            {
                if (neighbour.IsAlive() && nextHops.TryAdd(neighbour, currentPoint))
                    queue.Enqueue(neighbour);
            }
        }

        return nextHops;
    }

    private void ReportMissingEnd(PathFindingPoint? start, PathFindingPoint? target)
    {
        DevConsole.Error($"Are you sure you want go from ({start}) to ({target})", this);
        if (start is null)
            DevConsole.Error(NoNextPoint, this);
        if (target is null)
            DevConsole.Error("Target Point is null, sorry", this);
        if (start is not null)
            DevConsole.Error(NoNextPoint, this);
    }

    private void RequireEnoughPoints()
    {
        if (points.Count < FewestPoints)
            throw new InvalidOperationException("Not enough points to build a path");
    }
}
