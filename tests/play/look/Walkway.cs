namespace Pierside.Tests;

/// <summary>A straight walk of the <see cref="SnagWalk"/>, from a point of its grid toward a heading.</summary>
public sealed record Walkway(string Tile, Vector3 Start, Vector3 Heading)
{
    public override string ToString() =>
        $"from ({Start.X:0.##}, {Start.Z:0.##}) on {Tile} toward ({Heading.X:0.##}, {Heading.Z:0.##})";
}
