/// <summary>A price sign that stands on a tile, and the tile that it sells.</summary>
public sealed class TileLockSetup
{
    public LevelTile UnlockableTile = null!;
    public TileLock AssociatedLock = null!;
}
