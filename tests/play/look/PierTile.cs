namespace Pierside.Tests;

/// <summary>A tile as a walker finds it in the scene: its square of deck, and where its ground stops short of a side.</summary>
public sealed record PierTile(string Id, Vector3 Middle, Bounds Ground)
{
    /// <summary>How wide the squares of deck are.</summary>
    public const float Size = 7f;

    private const float HalfSize = Size / 2f;

    /// <summary>Ground that stops this far or more short of a side leaves room for a railing there.</summary>
    private const float Shortfall = 0.1f;

    private static readonly Vector3[] Sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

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

    /// <summary>A line along each railed side, in the lane of someone who walks beside it, from end to end.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> Railings() => Sides.Where(IsRailed).Select(side =>
    {
        var along = new Vector3(side.Z, 0f, -side.X);
        var lane = Middle + side * (HalfSize - SnagWalk.RailLane);
        return (lane - along * Reach(-along), lane + along * Reach(along));
    });

    private bool IsRailed(Vector3 side) =>
        Vector3.Dot(side, Middle) + HalfSize - Shortfall > MathF.Max(Vector3.Dot(side, Ground.Min), Vector3.Dot(side, Ground.Max));

    /// <summary>How far from the middle a lane runs toward a side: to the lane beside its railing, or to the edge.</summary>
    private float Reach(Vector3 side) => IsRailed(side) ? HalfSize - SnagWalk.RailLane : HalfSize - 0.05f;
}
