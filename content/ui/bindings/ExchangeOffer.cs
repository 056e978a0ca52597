/*
 * Follows MoneyAmountChanged from waking until it is destroyed, and compares the stars in each
 * message with the price that GameManager asks.
 */
using static EventController;

namespace Pierside.Content;

/// <summary>Writes the rate on the exchange button, and lights the button while there are stars enough.</summary>
internal sealed class ExchangeOffer : Component
{
    private static readonly PanelSprite Lit = Panels.Raised(Palette.Mint, radius: 16f);
    private static readonly PanelSprite Unlit = Panels.Raised(Panels.MutedInk.Lighter(0.35f), radius: 16f);

    public Button Button = null!;
    public Label Stars = null!;
    public Label Coins = null!;

    protected override void OnWake() => AddListener(EventTypes.MoneyAmountChanged, OnTotalsChanged);

    /// <summary>
    /// Read once, so a rate changed later would not show.
    /// </summary>
    protected override void OnStart() =>
        (Stars.Text, Coins.Text) = ($"{GameManager.Instance.FromStars}", $"{GameManager.Instance.ToCoins}");

    protected override void OnDestroy() => RemoveListener(EventTypes.MoneyAmountChanged, OnTotalsChanged);

    private void OnTotalsChanged(string totals)
    {
        // Exactly the price is enough: at a price of 10, 10 stars light the button and 9 do not.
        Button.IsInteractable = new Payload(totals, '/').Int(1) >= GameManager.Instance.FromStars;
        Button.Image.Sprite = Button.IsInteractable ? Lit : Unlit;
    }
}
