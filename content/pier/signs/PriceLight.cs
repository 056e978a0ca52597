namespace Pierside.Content;

/// <summary>Turns a price sign green and makes it beckon while the player can afford its tile.</summary>
internal sealed class PriceLight : Component
{
    private static readonly Color Go = Color.Hex(0x4FE08A);
    private static readonly PanelSprite Dear = Panels.Raised(Color.Hex(0x3D6FD9), 26f);
    private static readonly PanelSprite Affordable = Panels.Raised(Go, 26f);

    public Image Plate = null!;
    public DeckMat Pad = null!;
    public ClipPlayer Beckoning = null!;

    private TileLock? sign;
    private PlayerCharacter? player;
    private string? fullPrice;

    protected override void OnStart()
    {
        (sign, player) = (Owner.Require<TileLock>(), SceneLookup<PlayerCharacter>.All().FirstOrDefault());
        Pad.Calling = Go;
        fullPrice = sign.PriceText.Text;
        Show(isLit: false);
    }

    protected override void OnLateFrame()
    {
        // A price that is counting down has been paid, though the money is gone.
        var isLit = sign is { AssociatedTile: { isUnlocked: false } tile }
            && (player?.GetMoney() >= tile.OpenCost || sign.PriceText.Text != fullPrice);
        if (isLit != Beckoning.IsPlaying)
            Show(isLit);
    }

    private void Show(bool isLit)
    {
        (Plate.Sprite, Pad.IsCalling) = (isLit ? Affordable : Dear, isLit);
        Beckoning.Play();
        if (!isLit)
            Beckoning.Stop();
    }
}
