/*
 * Keeps the scene's tiles and price signs in static lists and decides which tiles are open. At
 * start it collects both, reads the bought ids from PlayerPrefs, then shows or hides each tile;
 * that last step needs what the first two fill. Later a TileUnlocking event opens one tile and
 * stores its id, while signs are refreshed on TileUnlockingFinished and by a timer.
 */
using static EventController;

/// <summary>
/// The registry of all tiles and price signs. It unlocks the tiles that are paid for and remembers them.
/// </summary>
[StartOrder(StartOrders.TileRegistry)]
public sealed class TileController : Component
{
    private const string ProgressKey = "unlocked";
    /// <summary>
    /// Follows each stored id, so "bar" and "hall" are kept as "bar/hall/"; a tile id that
    /// contained it would be split and not match on loading.
    /// </summary>
    private const char IdTerminator = '/';
    private const float LockRefreshInterval = 1.5f;

    private static TileController? tileCtrl;

    private string unlockProgress = "";

    static TileController() => RunState.OnReset(() => (tileList, lockList) = ([], []));

    public static List<LevelTile> tileList { get; private set; } = [];

    public static List<TileLock> lockList { get; private set; } = [];

    public static TileController? instance
    {
        get
        {
            tileCtrl = tileCtrl.OrNull() ?? World.Find<TileController>();
            if (tileCtrl is null)
                DevConsole.Error("No active TileController script found in scene.");
            return tileCtrl;
        }
    }

    public static LevelTile? FindTileById(ReadOnlySpan<char> id)
    {
        foreach (var tile in tileList)
        {
            if (IsSameId(tile.TileId, id))
                return tile;
        }

        return null;
    }

    public static TileLock? FindLockById(ReadOnlySpan<char> id)
    {
        foreach (var tileLock in lockList)
        {
            if (IsSameId(tileLock.lockId, id))
                return tileLock;
        }

        return null;
    }

    public void Init()
    {
    }

    public void CreateLists()
    {
        tileList = World.FindAll<LevelTile>();
        lockList = World.FindAll<TileLock>();
        // Numbered in search order from l0; a payload already cached in TileLock keeps the old id
        // until InitData clears it.
        for (var i = 0; i < lockList.Count; i++)
            lockList[i].lockId = $"l{i}";
    }

    public void LoadProgress()
    {
        // This overwrites the stored purchases too, so later launches do not get them back.
        if (GameManager.Instance.ResetAtLaunch)
            StoreProgress("");
        else
            unlockProgress = PlayerPrefs.GetString(ProgressKey, "");
    }

    public void UpdateTileActivity()
    {
        var boughtIds = unlockProgress.Split(IdTerminator);
        foreach (var tile in tileList)
            tile.SetImmediateVisibility(tile.IsVisibleAtStart || boughtIds.Any(id => IsSameId(id, tile.TileId)));
    }

    public void UnlockTile(string setParam)
    {
        // Turns away an unknown id and a tile that is open or still appearing, so a repeated
        // request stores no second id.
        if (FindTileById(setParam) is not { isUnlocked: false } tile)
            return;

        tile.UnlockTile();
        // Must precede UpdateTileActivity, which goes by this string and could otherwise hide the
        // new tile again.
        StoreProgress(unlockProgress + tile.TileId + IdTerminator);
        UpdateTileActivity();
    }

    public void RefreshAllLocks(string dummyParam)
    {
        foreach (var tile in tileList)
            tile.UpdateTileLockSet(dummyParam);
    }

    public IEnumerator<Wait> LockUpdater()
    {
        while (true)
        {
            yield return Wait.Seconds(LockRefreshInterval);
            RefreshAllLocks("");
        }
    }

    protected override void OnStart()
    {
        CreateLists();
        LoadProgress();
        UpdateTileActivity();
        AddListener(EventTypes.TileUnlocking, UnlockTile);
        AddListener(EventTypes.TileUnlockingFinished, RefreshAllLocks);
        StartTask(LockUpdater());
    }

    /// <summary>
    /// Case and outer spaces do not count: " Bar" matches "bar".
    /// </summary>
    private static bool IsSameId(ReadOnlySpan<char> one, ReadOnlySpan<char> other) =>
        one.Trim().Equals(other.Trim(), StringComparison.OrdinalIgnoreCase);

    private void StoreProgress(string progress)
    {
        unlockProgress = progress;
        PlayerPrefs.SetString(ProgressKey, progress);
    }
}
