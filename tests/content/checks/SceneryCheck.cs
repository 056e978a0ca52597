namespace Pierside.Content.Tests;

/// <summary>Finds boats and buoys under the deck, whose masts and tops would come up through the planks.</summary>
internal static class SceneryCheck
{
    /// <summary>The least water between a float and the edge of any tile.</summary>
    private const float SeaRoom = 1.5f;

    public static IEnumerable<string> Faults()
    {
        var tiles = World.FindAll<LevelTile>();
        foreach (var afloat in World.AllObjects().Where(each => each is { Parent: null, Name: "Boat" or "Buoy" }))
        {
            var at = afloat.Transform.Position;
            if (tiles.Find(tile => IsUnder(tile, at)) is { } tile)
                yield return $"The {afloat.Name} at {at} lies under the tile {tile.TileId}.";
        }
    }

    private static bool IsUnder(LevelTile tile, Vector3 at)
    {
        var away = Vector3.Abs((at - tile.Transform.Position).WithY(0f));
        return MathF.Max(away.X, away.Z) < TilePlan.HalfSize + SeaRoom;
    }
}
