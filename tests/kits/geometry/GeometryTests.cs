/*
 * Checks generated rooms, walls and grids against positions and indices worked out by hand. A test
 * adds one component to a new scene object, lets it build, and reads the result back from the
 * scene, with the TestRun disposed afterwards.
 */
namespace Pierside.Tests;

public sealed class GeometryTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_room_is_a_closed_box_whose_six_sides_face_inward()
    {
        var creator = new SceneObject("Creator").Add(
            new EnvironmentCreator { spawnPos = new(7f, 1f, -2f), wallHeight = 1.5f, wallOffset = new(4f, 2f) });
        // The spawn point is the floor's level, so the middle lies at 1 + 1.5 = 2.5; the offset
        // (4, 2) reaches 4 along z and 2 along x.
        var (middle, half) = (new Vector3(7f, 2.5f, -2f), new Vector3(2f, 1.5f, 4f));

        creator.GenerateRoom();

        var sides = creator.roomInstance!.Children.Select(side => side.Transform).ToList();
        Assert.Equal(6, sides.Select(side => side.Position).Distinct().Count());
        Assert.All(sides, side =>
        {
            AssertNear(Vector3.Normalize(middle - side.Position), side.Up);
            // Local (5, 0, 5) must land on a corner of the room, which proves each side's size as
            // well as its place.
            AssertNear(half, Vector3.Abs(side.ToWorldPoint(new(5f, 0f, 5f)) - middle));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Earlier_walls_stay_only_when_asked_to(bool keeps)
    {
        var creator = new SceneObject("Creator").Add(new EnvironmentCreator { isGenerateNewWalls = keeps });
        creator.GenerateWalls();
        var earlier = creator.wallsInstance;

        creator.GenerateWalls();

        Assert.Equal(keeps, earlier.IsAlive());
        Assert.Equal(4, creator.wallsInstance!.Children.Count);
    }

    [Fact]
    public void A_grid_wakes_with_two_triangles_to_a_cell()
    {
        var grid = new SceneObject("Grid").Add(new Grid { xSize = 2, ySize = 1 });

        var mesh = grid.Owner.Require<MeshRenderer>().Mesh!;
        // Three vertices to a row: the first cell uses 0, 1, 3 and 4, the second 1, 2, 4 and 5.
        Assert.Equal([0, 3, 1, 1, 3, 4, 1, 4, 2, 2, 4, 5], mesh.Indices(0).ToArray());
        Assert.Equal(new Vector3(1f, 0.5f, 0f), mesh.Vertices[^1].Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");
}
