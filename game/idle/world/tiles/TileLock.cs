/// <summary>A price sign, at which the player pays for a locked tile.</summary>
public sealed class TileLock : Component
{
    public Label PriceText = null!;

    /// <summary>Seconds that the price takes to count down once it is paid.</summary>
    public float DropDownTimeDuration;

    /// <summary>The tile that this sign sells; set by the tile that lists the sign.</summary>
    public LevelTile? AssociatedTile;

    public SceneObject? WalkCollider;

    /// <summary>Where the player's coins fly.</summary>
    public Transform FXTarget = null!;

    /// <summary>Given by the registry, and good for one run only.</summary>
    public string lockId = "";

    private Vector3 origScale;
    private string? unlockRequest;

    /// <summary>The payload that asks for this sign's tile. It is sent at every physics step of a contact.</summary>
    internal string? UnlockRequest =>
        unlockRequest ??= AssociatedTile is { } tile ? TileUnlockPayload.Write(tile.TileId, lockId) : null;

    /// <summary>A hidden sign is scaled to nothing, so it cannot be touched either.</summary>
    public void SetVisibility(bool setVis) => Transform.LocalScale = setVis ? origScale : Vector3.Zero;

    public bool IsVisibleNow() => MathF.Abs(Transform.LocalScale.X) > 0.001f;

    public void SetPriceText(int newPrice) => PriceText.Text = NumberText.Refresh(PriceText.Text, newPrice);

    public void InitData(LevelTile tileToAssociate)
    {
        AssociatedTile = tileToAssociate;
        unlockRequest = null;
        SetPriceText(tileToAssociate.OpenCost);
    }

    public void UpdatePriceAndTrigger()
    {
        var tile = AssociatedTile.OrNull();
        SetPriceText(tile?.OpenCost ?? 0);
        WalkCollider?.IsActive = tile is not null;
    }

    protected override void OnWake() => origScale = Transform.LocalScale;
}
