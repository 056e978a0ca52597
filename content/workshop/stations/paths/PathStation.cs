/*
 * Lays out twelve linked stones, then shows the route between a start and a goal with a trail, a
 * visitor and a flag. Furnish builds the graph from a stone and a link template, adds the fixed
 * planks and two bridges, and leaves the rest to Show. Show is the one place that changes the
 * route: it sets the ends and the open bridge, reloads the finder, and redraws everything from the
 * path found. The commands differ only in the ends they pass and in openBridge.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The path finder, as stepping stones joined by planks. The way it finds is marked in yellow.</summary>
internal static class PathStation
{
    private const int Columns = 4;
    private const int Rows = 3;
    private const float StoneHeight = 0.24f;

    private static readonly Vector2 Pitch = new(2.1f, 2.5f);

    /// <summary>The links that can be taken up, by their stones. Without them the deck falls into two halves.</summary>
    private static readonly (int From, int To)[] Bridges = [(1, 2), (9, 10)];

    /// <summary>
    /// Stones are numbered row by row, four to a row. These links join 0, 1, 4, 5, 8 and 9 on one
    /// side and the other six on the other, with none between the sides.
    /// </summary>
    private static readonly (int From, int To)[] Walks =
        [(0, 1), (0, 4), (1, 5), (4, 5), (4, 8), (5, 9), (8, 9), (2, 3), (2, 6), (3, 7), (6, 10), (7, 11), (10, 11)];

    public static void Furnish(Station station)
    {
        var stage = station.Stage;
        var graph = stage.AddChild("Graph").Add(new WayPointSystem
        {
            wayPointPrefab = Stone(),
            wayLinkPrefab = SceneObject.NewTemplate("Link").Add<WayLink>().Owner,
            wayLinksTr = stage.AddChild("Links").Transform,
        });
        var finder = graph.Owner.Add<PathFinder>();
        // ToArray runs AddStone once per stone. Left lazy, each later use of the sequence would
        // add the stones again.
        var stones = Enumerable.Range(0, Columns * Rows).Select(AddStone).ToArray();
        foreach (var ends in Walks)
            AddPlank(ends, Cream);
        var bridges = Bridges.Select(ends => AddPlank(ends, Coral)).ToArray();

        var visitor = stage.AddVisitor(0, default, size: 1.1f).Owner.Parent!.Transform;
        var flag = Flag(stage).Transform;
        var trail = stage.AddChild("Trail").Add<MeshRenderer>();
        // Stones 0 and 3 end the same row. By bridge 1-2 the way takes 3 hops; by bridge 9-10 it
        // takes 7, such as 0, 1, 5, 9, 10, 6, 2, 3.
        var (start, goal) = (NodeAt(0), NodeAt(Columns - 1));
        var openBridge = 0;

        station.AddCommand("New goal", () => Show(start, finder.GetNextRandomPoint(start)!), Mint);
        // Both arguments are read before Show assigns start and goal, so the two swap cleanly.
        station.AddCommand("Turn back", () => Show(goal, start));
        station.AddCommand("Swap bridge", () =>
        {
            openBridge = 1 - openBridge;
            Show(start, goal);
        }, Coral);
        station.AddCommand("Debug lines", () => WayLink.isDebug = !WayLink.isDebug);
        // The flag is static and would outlast this station, so leaving turns it off.
        station.Left.Add(() => WayLink.isDebug = false);
        station.LookAt(Vector3.Zero, zoom: 1.1f);
        Show(start, goal);

        PathFindingPoint NodeAt(int index) => stones[index].Owner.Require<PathFindingPoint>();

        WayPoint AddStone(int index)
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Centres the layout on the stage. Index 6 gives row 1, column 2, and so ((2, 1) -
            // (1.5, 1)) * (2.1, 2.5) = (1.05, 0).
            var spot = (new Vector2(column, row) - new Vector2(Columns - 1, Rows - 1) / 2f) * Pitch;
            var stone = graph.AddPoint(stage.Transform);
            stone.Transform.LocalPosition = new Vector3(spot.X, StoneHeight, spot.Y);
            return stone;
        }

        WayLink AddPlank((int From, int To) ends, Color color)
        {
            var link = graph.AddLink(stones[ends.From], stones[ends.To]);
            link.Build();
            // The plank must stay the link's first child, since Show toggles a bridge's
            // Children[0].
            new MeshBuilder()
                .Beam(link.P1!.Transform.LocalPosition, link.P2!.Transform.LocalPosition, 0.46f, 0.1f, color)
                .Show("Plank", Vector3.UnitY * -0.14f, link.Owner);
            return link;
        }

        void Show(PathFindingPoint from, PathFindingPoint to)
        {
            (start, goal) = (from, to);
            // One bridge is built and the other taken down, so the halves stay joined by a single
            // link.
            bridges[openBridge].Build();
            bridges[1 - openBridge].Destruct();
            foreach (var bridge in bridges)
                bridge.Owner.Children[0].IsActive = bridge.isBuilt;

            List<PathFindingPoint> path = [];
            // Comes after the bridges change, so that the finder loads the links as they now
            // stand.
            finder.InitPathPointsFromWaypointSystem();
            finder.BuildPath(start, goal, path);
            trail.Mesh = Trail([.. path.Select(point => point.Transform.LocalPosition)]);
            (visitor.Position, flag.Position) = (start.Transform.Position, goal.Transform.Position);
            // The path holds both ends, so hops are one fewer than its points.
            station.Note = $"The shortest way over the planks that are laid.\nHops to the flag: {path.Count - 1}.";
        }
    }

    private static Mesh Trail(Vector3[] stops)
    {
        var parts = new MeshBuilder();
        // Pairs each stop with the next: four stops give three limbs, and a single stop gives
        // none.
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            parts.Limb(from, to, 0.12f, Sunshine);
        return parts.Build("Trail");
    }

    /// <summary>Its origin is the middle of its top.</summary>
    private static SceneObject Stone()
    {
        var stone = SceneObject.NewTemplate("Stone");
        stone.Add<WayPoint>();
        // NodeAt requires this component on each stone, so the template has to carry it.
        stone.Add<PathFindingPoint>();
        new MeshBuilder()
            .Cylinder(Vector3.UnitY * (-StoneHeight / 2f), 0.52f, StoneHeight, Sea, bevel: 0.05f)
            .Show("Top", parent: stone);
        return stone;
    }

    private static SceneObject Flag(SceneObject stage) => new MeshBuilder()
        .Rod(default, new(0f, 1.7f, 0f), 0.045f, Navy)
        .Sphere(new(0f, 1.74f, 0f), 0.1f, FairColors.Brass)
        .Triangle(new(0f, 1.65f, 0f), new(0.85f, 1.3f, 0f), new(0f, 0.95f, 0f), FairColors.Cherry, twoSided: true)
        .Show("Flag", parent: stage);
}
