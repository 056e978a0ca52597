/*
 * Builds a generated room and a flat grid side by side, and wires buttons that make either one
 * again. Furnish creates both objects once and holds them in locals that the command lambdas
 * capture. Floor, walls and room all pass through Generate, which clears earlier output before
 * calling the creator. Both size commands pass through Resize, which keeps the grid's own mesh and
 * its rod lattice at the same size.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>
/// The generated floor, walls, room and grid. Planes are seen from the inside only, so the room is open to view.
/// </summary>
internal static class GeometryStation
{
    private const int FewestCells = 2;
    private const int MostCells = 6;
    private const float Cell = 0.42f;

    public static void Furnish(Station station)
    {
        var spot = station.Stage.AddChild("Room", new Vector3(-0.9f, 0.04f, 0f));
        spot.AddVisitor(1, default);
        var creator = spot.Add(new EnvironmentCreator
        {
            spawnPosTr = spot.Transform,
            FloorSize = new Vector2(0.38f, 0.44f),
            wallOffset = new Vector2(2.2f, 1.9f),
            wallHeight = 1.2f,
        });
        var grid = AddGrid(station.Stage);

        station.AddCommand("Floor", () => Generate(creator.GenerateFloor, Mint, "One plane over a solid slab."), Mint);
        station.AddCommand("Walls", () => Generate(creator.GenerateWalls, Coral, "Four walls, facing in."), Coral);
        station.AddCommand("Room", GenerateRoom);
        station.AddCommand("Grid width", () => Resize(Next(grid.xSize), grid.ySize));
        station.AddCommand("Grid height", () => Resize(grid.xSize, Next(grid.ySize)));
        station.LookAt(Vector3.UnitY * 0.6f, zoom: 1.05f, pitch: 40f);
        // Runs before GenerateRoom, so the room's note is the one left showing at the start.
        Resize(5, 4);
        GenerateRoom();

        void GenerateRoom() => Generate(creator.GenerateRoom, Sea.Lighter(0.4f), "Four walls, a floor and a ceiling.");

        void Generate(Action generate, Color color, string news)
        {
            // Clearing has to come before generate, or the new result would be destroyed too. An
            // instance not made yet is skipped.
            foreach (var earlier in new[] { creator.planeInstance, creator.wallsInstance, creator.roomInstance })
                earlier.OrNull()?.DestroyNow();
            creator.material = new Material { Color = color };
            generate();
            station.Note = $"{news}\nA plane is seen from its front only.";
        }

        void Resize(int columns, int rows)
        {
            (grid.xSize, grid.ySize) = (columns, rows);
            grid.Generate();
            // Children[0] is the lattice that AddGrid adds, so no other child may be put ahead of
            // it.
            grid.Owner.Children[0].Require<MeshRenderer>().Mesh = Lattice(columns, rows);
            station.Note = $"A grid of {columns} by {rows} cells.";
        }
    }

    /// <summary>
    /// Steps 2, 3, 4, 5, 6 and back to 2. Only exactly 6 wraps, so sizes must start within that
    /// range.
    /// </summary>
    private static int Next(int cells) => cells == MostCells ? FewestCells : cells + 1;

    private static Grid AddGrid(SceneObject stage)
    {
        var grid = stage.AddChild("Grid", new Vector3(1.3f, 0.05f, -2.6f)).Add(new Grid { sizeLimit = Cell });
        grid.Owner.GetOrAdd<MeshRenderer>().Material = new Material { Color = Sunshine };
        grid.Owner.AddChild("Lattice").Add<MeshRenderer>();
        grid.Transform.LocalEuler = Vector3.UnitX * 20f;
        return grid;
    }

    /// <summary>Rods along the cells' edges, which the flat mesh does not show by itself.</summary>
    private static Mesh Lattice(int columns, int rows)
    {
        var parts = new MeshBuilder();
        // Counts edges, not cells, hence the <=: 5 by 4 cells take 6 upright and 5 level rods,
        // spanning 2.1 by 1.68.
        for (var x = 0; x <= columns; x++)
            parts.Limb(new Vector3(x, 0f, 0f) * Cell, new Vector3(x, rows, 0f) * Cell, 0.025f, Navy);
        for (var y = 0; y <= rows; y++)
            parts.Limb(new Vector3(0f, y, 0f) * Cell, new Vector3(columns, y, 0f) * Cell, 0.025f, Navy);
        return parts.Build("Lattice");
    }
}
