using static EventController;

namespace Pierside.Content;

/// <summary>Writes the rate on the exchange button, and lights the button while there are stars enough.</summary>
internal sealed class ExchangeOffer : Component
{
    public Button Button = null!;
    public Label Stars = null!;
    public Label Coins = null!;

    protected override void OnWake() => AddListener(EventTypes.MoneyAmountChanged, OnTotalsChanged);

    protected override void OnStart() =>
        (Stars.Text, Coins.Text) = ($"{GameManager.Instance.FromStars}", $"{GameManager.Instance.ToCoins}");

    protected override void OnDestroy() => RemoveListener(EventTypes.MoneyAmountChanged, OnTotalsChanged);

    private void OnTotalsChanged(string totals) =>
        Button.IsInteractable = new Payload(totals, '/').Int(1) >= GameManager.Instance.FromStars;
}
