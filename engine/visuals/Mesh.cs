namespace Pierside.Engine;

/// <summary>
/// Triangles that never change, in one or more slots that each take a material. The front of a triangle a, b, c is the
/// side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[] vertices;
    private readonly int[][] slots;
    private readonly Range[] ranges;

    /// <param name="vertices">Kept, not copied.</param>
    /// <param name="slots">For each slot, three vertex indices to a triangle.</param>
    public Mesh(Vertex[] vertices, params int[][] slots)
    {
        (this.vertices, this.slots) = (vertices, slots);
        ranges = [.. slots.Select(slot => slot.Length == 0 ? default : slot.Min()..(slot.Max() + 1))];
        var first = vertices.FirstOrDefault().Position;
        Bounds = vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>For each vertex the texture's u direction, with its handedness in w. Most meshes have none.</summary>
    public IReadOnlyList<Vector4> Tangents { get; init; } = [];

    public int SlotCount => slots.Length;

    public Bounds Bounds { get; }

    /// <summary>How far from the mesh's origin its farthest point can lie: a little more, never less.</summary>
    public float Reach => Bounds.Center.Length() + Bounds.Size.Length() / 2f;

    public ReadOnlySpan<int> Indices(int slot) => slots[slot];

    /// <summary>The stretch of <see cref="Vertices"/> that a slot's triangles use.</summary>
    public Range VertexRange(int slot) => ranges[slot];
}
