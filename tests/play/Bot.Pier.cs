namespace Pierside.Tests;

public sealed partial class Bot
{
    /// <summary>
    /// Plays until every tile is bought, and says when each was, in seconds of game time since the call. Fails when
    /// one purchase follows another by more than <paramref name="longestWait"/>.
    /// </summary>
    public IReadOnlyList<(string Tile, float At)> BuyEverything(float longestWait)
    {
        var start = Clock.GameTime;
        List<(string Tile, float At)> purchases = [];
        while (game.Tiles.Where(tile => !tile.isUnlocked).ToList() is { Count: > 0 } locked)
        {
            PlayUntil(() => locked.Exists(tile => tile.isUnlocked), longestWait, $"one of {locked.Count} more tiles");
            var bought = locked.Where(tile => tile.isUnlocked);
            purchases.AddRange(bought.Select(tile => (tile.TileId, Clock.GameTime - start)));
        }

        return purchases;
    }
}
