/*
 * Checks the routes that PathFinder finds over a graph of way points and links. The constructor
 * makes the templates and puts the finder beside the WayPointSystem; Chain then builds a straight
 * line of points and initialises the finder, and Way collects a route into a new list. The finder
 * works from what it read at its last initialisation, so a change to the links counts after
 * InitPathPointsFromWaypointSystem has run again.
 */
namespace Pierside.Tests;

public sealed class PathFinderTests : IDisposable
{
    private const string NoNextPoint = "Next point is null, sorry";

    private readonly TestRun run = new();
    private readonly WayPointSystem graph;
    private readonly PathFinder finder;

    public PathFinderTests()
    {
        // WayPoint and PathFindingPoint sit on the same template, which lets Chain go from one to
        // the other through their owner.
        var point = SceneObject.NewTemplate("Point");
        point.Add<WayPoint>();
        point.Add<PathFindingPoint>();
        var link = SceneObject.NewTemplate("Link").Add<WayLink>().Owner;
        graph = new SceneObject("Graph").Add(new WayPointSystem { wayPointPrefab = point, wayLinkPrefab = link });
        finder = graph.Owner.Add<PathFinder>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_way_has_the_fewest_hops_over_the_links_that_were_built_at_initialisation()
    {
        var nodes = Chain(5);
        var shortcut = graph.AddLink(graph.WayPoints[0], graph.WayPoints[3]);
        finder.InitPathPointsFromWaypointSystem();
        // Built after the initialisation, the shortcut must not show yet: the way still visits all
        // five points.
        shortcut.Build();
        Assert.Equal(nodes, Way(nodes[0], nodes[4]));

        finder.InitPathPointsFromWaypointSystem();
        Assert.Equal([nodes[0], nodes[3], nodes[4]], Way(nodes[0], nodes[4]));
        // A way from a point to itself names it twice, as start and as target.
        Assert.Equal([nodes[2], nodes[2]], Way(nodes[2], nodes[2]));
    }

    [Fact]
    public void A_very_long_way_is_found()
    {
        // Long enough that a search recursing once per hop would risk exhausting the stack.
        var nodes = Chain(20_000);

        Assert.Equal(nodes, Way(nodes[0], nodes[^1]));
    }

    [Fact]
    public void A_missing_or_unreachable_point_is_reported_and_ends_the_way()
    {
        var nodes = Chain(3);
        // Removes the link between the second and third points, so the target exists but cannot be
        // reached from the first.
        graph.WayPoints[2].wayLinks[0].Destruct();
        finder.InitPathPointsFromWaypointSystem();
        run.Console.ExpectError("sorry");
        run.Console.ExpectError("Are you sure");

        // An unreachable or null target leaves just the start in the path, while a null start
        // leaves it empty. The order of these three calls is the order of the errors below.
        Assert.Equal([nodes[0]], Way(nodes[0], nodes[2]));
        Assert.Empty(Way(null, nodes[0]));
        Assert.Equal([nodes[0]], Way(nodes[0], null));

        Assert.Equal(
            [
                NoNextPoint,
                $"Are you sure you want go from () to ({nodes[0]})", NoNextPoint,
                $"Are you sure you want go from ({nodes[0]}) to ()", "Target Point is null, sorry", NoNextPoint,
            ],
            run.Console.Errors);
    }

    [Fact]
    public void Two_points_are_too_few()
    {
        // Initialisation refuses a chain of two with an exception and leaves the finder marked as
        // not initialised.
        Assert.Throws<InvalidOperationException>(() => Chain(2));
        Assert.False(finder.isInitialized);
    }

    private List<PathFindingPoint> Chain(int length)
    {
        var points = Enumerable.Range(0, length).Select(_ => graph.AddPoint(null)).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            graph.AddLink(from, to).Build();
        finder.InitPathPointsFromWaypointSystem();
        // Keeps the order in which the points were added, so nodes[3] belongs to
        // graph.WayPoints[3].
        return [.. points.Select(point => point.Owner.Require<PathFindingPoint>())];
    }

    private List<PathFindingPoint> Way(PathFindingPoint? start, PathFindingPoint? target)
    {
        List<PathFindingPoint> path = [];
        finder.BuildPath(start, target, path);
        return path;
    }
}
