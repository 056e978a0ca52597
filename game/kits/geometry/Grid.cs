/// <summary>Gives its object a flat mesh of square cells in the x-y plane, facing -z.</summary>
public sealed class Grid : Component
{
    private static readonly Vector4 Tangent = new(1f, 0f, 0f, -1f);

    /// <summary>The number of cells along x.</summary>
    public int xSize;

    /// <summary>The number of cells along y.</summary>
    public int ySize;

    /// <summary>The side of a cell.</summary>
    [InspectorRange(0.01f, 1f)] public float sizeLimit = 0.5f;

    private Mesh? mesh;
    private Vertex[] vertices = [];

    /// <summary>Replaces the mesh. Call it after changing a size.</summary>
    public void Generate()
    {
        vertices = [.. Corners()];
        mesh = new Mesh(vertices, Triangles())
        {
            Name = "Procedural Grid",
            Tangents = [.. vertices.Select(_ => Tangent)],
        };
        Owner.GetOrAdd<MeshRenderer>().Mesh = mesh;
    }

    protected override void OnWake() => Generate();

    private IEnumerable<Vertex> Corners() =>
        from y in Enumerable.Range(0, ySize + 1)
        from x in Enumerable.Range(0, xSize + 1)
        let uv = new Vector2(Maths.Divide(x, xSize), Maths.Divide(y, ySize))
        select new Vertex(new Vector3(x, y, 0f) * sizeLimit, -Vector3.UnitZ, Color.White, uv);

    private int[] Triangles()
    {
        var row = xSize + 1;
        var cells = from y in Enumerable.Range(0, ySize) from x in Enumerable.Range(0, xSize) select y * row + x;
        return [.. cells.SelectMany(v => new[] { v, v + row, v + 1, v + 1, v + row, v + row + 1 })];
    }
}
