namespace Pierside.Tests;

/// <summary>A tile as a walker finds it in the scene: its square of deck, and the ground that it stands on.</summary>
public sealed record PierTile(string Id, Vector3 Middle, Bounds Ground)
{
    /// <summary>How wide the squares of deck are.</summary>
    public const float Size = 7f;

    /// <summary>The whole square, from the sea floor to well above the deck.</summary>
    public Bounds Square => Bounds.Around(Middle.WithY(0f), new(Size, 20f, Size));

    public static PierTile Of(LevelTile tile)
    {
        var ground = tile.Owner.FindChild("Deck")!.Require<BoxCollider>().Bounds;
        var found = new PierTile(tile.TileId, tile.Transform.Position.WithY(0f), ground);
        if (!found.Square.Grown(0.02f).Contains(ground))
            throw new InvalidOperationException($"The ground of {tile.TileId} is not on a square of {Size}.");
        return found;
    }

    /// <summary>
    /// The points of a grid over the square, a whole number of them to a side and none on its edges, so that the grids
    /// of neighbours run on into each other.
    /// </summary>
    public IEnumerable<Vector3> Grid(float spacing)
    {
        var count = (int)MathF.Round(Size / spacing);
        var first = -Size / 2f + spacing / 2f;
        for (var row = 0; row < count; row++)
        {
            for (var column = 0; column < count; column++)
                yield return Middle + new Vector3(first + column * spacing, 0f, first + row * spacing);
        }
    }
}
