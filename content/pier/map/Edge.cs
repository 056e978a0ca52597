namespace Pierside.Content;

/// <summary>One of a tile's four sides. The pier grows northward, along +z.</summary>
/// <param name="Heading">The turn about y, in degrees, that points +z out over this side.</param>
internal readonly record struct Edge(int Columns, int Rows, float Heading)
{
    public static readonly Edge North = new(0, 1, 0f);
    public static readonly Edge East = new(1, 0, 90f);
    public static readonly Edge South = new(0, -1, 180f);
    public static readonly Edge West = new(-1, 0, 270f);

    public static IReadOnlyList<Edge> All { get; } = [North, East, South, West];

    public Vector3 Outward => new(Columns, 0f, Rows);

    /// <summary>Along the side, to the right of one who looks out over it.</summary>
    public Vector3 Right => new(Rows, 0f, -Columns);

    public Edge Opposite => new(-Columns, -Rows, (Heading + 180f) % 360f);

    public Vector3 Turn => new(0f, Heading, 0f);
}
