/*
 * Compares the signs in the scene with the offers that tiles list, then follows those offers to
 * see which tiles can be reached. It relies on each offer having its lock and tile set, which
 * ContentCheck makes sure of by looking for unset references first.
 */
namespace Pierside.Content.Tests;

/// <summary>
/// Finds signs that sell nothing or mark the wrong water, tiles that nothing sells or that bring nothing to do, and ids
/// that a saved game would confuse.
/// </summary>
internal static class SignCheck
{
    public static IEnumerable<string> Faults()
    {
        var tiles = World.FindAll<LevelTile>();
        var listed = tiles.SelectMany(tile => tile.UnlockableFromHere).Select(offer => offer.AssociatedLock);
        foreach (var sign in World.FindAll<TileLock>().Except(listed))
            yield return $"No tile lists the sign {sign.Owner}.";

        foreach (var offer in tiles.SelectMany(tile => tile.UnlockableFromHere))
        {
            var water = offer.AssociatedLock.Owner.FindChild(nameof(Shallows))?.Transform.Position;
            // Brought to sea level because the mark lies on the water, so the distance measures
            // only a misplaced mark.
            var site = offer.UnlockableTile.Transform.Position.WithY(Seascape.Level);
            if (water is not { } marked || Vector3.Distance(marked, site) > 0.1f)
                yield return $"The sign {offer.AssociatedLock.Owner} marks no water where its tile will stand.";
        }

        var attainable = tiles.FindAll(tile => tile.IsVisibleAtStart);
        // Union appends new tiles behind the known ones, so the index stays valid. If A is open, A
        // offers B and B offers C, the list grows from A to A, B, C and then stops.
        for (var i = 0; i < attainable.Count; i++)
            attainable = [.. attainable.Union(attainable[i].UnlockableFromHere.Select(offer => offer.UnlockableTile))];
        foreach (var tile in tiles.Except(attainable))
            yield return $"The tile {tile.TileId} can never be bought.";

        // A lookup that gives back another tile means that the id is shared.
        foreach (var tile in tiles.Where(tile => TileController.FindTileById(tile.TileId) != tile))
            yield return $"Several tiles have the id {tile.TileId}.";

        var idle = tiles.Where(tile => !tile.IsVisibleAtStart && tile.Owner.GetBelow<InteractiveElement>() is null);
        foreach (var tile in idle)
            yield return $"The tile {tile.TileId} brings nothing to do.";
    }
}
