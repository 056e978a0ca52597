namespace Pierside.Content;

/// <summary>
/// How a list of tiles hangs together. The first is the entrance, and each other one is bought and walked to from the
/// neighbour on the side it names, or else from the first of its neighbours in the list.
/// </summary>
internal sealed class Layout(IReadOnlyList<TilePlan> tiles)
{
    public IReadOnlyList<TilePlan> Tiles => tiles;

    public TilePlan Entrance => tiles[0];

    /// <summary>The box around the middles of all tiles.</summary>
    public Bounds Extent =>
        tiles.Aggregate(Bounds.Around(Entrance.Center, default), (box, tile) => box.Including(tile.Center));

    // Routes ask for the same tiles' neighbours over and over while the scene is built, so each answer is kept.
    private readonly Dictionary<TilePlan, TilePlan?> parents = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TilePlan, TilePlan[]> children = new(ReferenceEqualityComparer.Instance);

    public TilePlan? ParentOf(TilePlan tile)
    {
        if (!parents.TryGetValue(tile, out var parent))
            parents[tile] = parent = FindParent(tile);
        return parent;
    }

    public IEnumerable<TilePlan> ChildrenOf(TilePlan tile)
    {
        if (!children.TryGetValue(tile, out var found))
            children[tile] = found = [.. tiles.Where(other => ParentOf(other) == tile)];
        return found;
    }

    private TilePlan? FindParent(TilePlan tile) => tile == Entrance
        ? null
        : tiles.TakeWhile(other => other != tile).FirstOrDefault(other =>
              other.EdgeToward(tile) is { } edge && (tile.SoldFrom is not { } side || edge == side.Opposite))
          ?? throw new InvalidOperationException($"The tile {tile.Id} touches none of those listed before it.");

    /// <summary>The tiles from the entrance to this one, both included.</summary>
    public IEnumerable<TilePlan> WayTo(TilePlan tile) =>
        ParentOf(tile) is { } parent ? [.. WayTo(parent), tile] : [tile];

    /// <summary>No tile will ever lie against that side.</summary>
    public bool IsOuter(TilePlan tile, Edge edge) => tiles.All(other => tile.EdgeToward(other) != edge);

    /// <summary>
    /// The tile's corners, from its middle, less those that a tile listed before it has, so that each corner gets one
    /// pile and one lamp. The tiles on the way to it are among those.
    /// </summary>
    public IEnumerable<Vector3> OwnCorners(TilePlan tile) => Edge.All
        .Select(edge => (edge.Outward + edge.Right) * TilePlan.HalfSize)
        .Where(corner => !tiles.TakeWhile(other => other != tile).Any(
            earlier => Vector3.Distance(earlier.Center, tile.Center + corner) < TilePlan.Size));

    /// <summary>Whether a corner of tiles, in the pier's space, lies on its rim rather than amid its deck.</summary>
    public bool IsOnTheRim(Vector3 corner) => Edge.All
        .Select(edge => corner + (edge.Outward + edge.Right) * TilePlan.HalfSize)
        .Any(middle => !tiles.Any(tile => Vector3.Distance(tile.Center, middle) < TilePlan.HalfSize));
}
