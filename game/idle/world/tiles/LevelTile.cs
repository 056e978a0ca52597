using static EventController;

/// <summary>
/// A piece of the venue's floor, with all that stands on it. While locked, it waits high out of sight.
/// </summary>
[StartOrder(StartOrders.Tiles)]
public sealed partial class LevelTile : Component
{
    /// <summary>The name under which the purchase is stored.</summary>
    public string TileId = "";

    public bool IsVisibleAtStart = true;
    public int OpenCost;

    /// <summary>The container of the price signs that stand on this tile.</summary>
    public SceneObject? TileLockSystem;

    public List<TileLockSetup> UnlockableFromHere = [];
    public float HiddenYOffset = 5000f;
    public Vector3 HiddenScale = Vector3.One;

    /// <summary>Set from the moment the tile begins to appear.</summary>
    public bool isUnlocked;

    private float defaultYPos;
    private Vector3 defaultScale;

    public float GetDefaultYPos() => defaultYPos;

    public bool IsUnlocked() => isUnlocked;

    /// <summary>Puts the tile in its place or out of sight, unless it is in the middle of appearing.</summary>
    public void SetImmediateVisibility(bool setVis)
    {
        if (isAnimating)
            return;

        isUnlocked = setVis;
        SetHeight(setVis ? defaultYPos : defaultYPos + HiddenYOffset);
        Transform.LocalScale = setVis ? defaultScale : HiddenScale;
        SetTileLockSystemVisibility(setVis);
    }

    /// <summary>The container stays at full scale either way: each sign is shown or hidden by itself.</summary>
    public void SetTileLockSystemVisibility(bool setVis) => TileLockSystem?.Transform.LocalScale = Vector3.One;

    public void InitTileLockSet()
    {
        foreach (var sign in TileLockSystem?.Children ?? [])
            sign.Transform.LocalScale = Vector3.Zero;

        foreach (var setup in UnlockableFromHere)
        {
            setup.AssociatedLock.SetVisibility(true);
            setup.AssociatedLock.InitData(setup.UnlockableTile);
        }
    }

    /// <summary>Shows exactly those of this tile's signs that still have something to sell.</summary>
    public void UpdateTileLockSet(string setParam)
    {
        foreach (var setup in UnlockableFromHere)
            setup.AssociatedLock.SetVisibility(!setup.UnlockableTile.isUnlocked);
    }

    protected override void OnWake()
    {
        defaultYPos = Transform.Position.Y;
        defaultScale = Transform.LocalScale;
        SetHeight(defaultYPos + HiddenYOffset);
        ApplyHiddenScale();
        AddListener(EventTypes.TileUnlockingFinished, UpdateTileLockSet);
    }

    protected override void OnStart()
    {
        if (string.IsNullOrWhiteSpace(TileId))
        {
            DevConsole.Warning(
                $"No TileID for {Owner.Name}: object name set as ID. Progression loading errors are possible.", this);
            TileId = Owner.Name;
        }

        SetTileLockSystemVisibility(IsVisibleAtStart);
        ApplyHiddenScale();
        isAnimating = false;
        InitTileLockSet();
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.TileUnlockingFinished, UpdateTileLockSet);

    private void ApplyHiddenScale()
    {
        if (!IsVisibleAtStart)
            Transform.LocalScale = HiddenScale;
    }

    private void SetHeight(float height) => Transform.Position = Transform.Position.WithY(height);
}
