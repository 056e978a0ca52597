/*
 * Forwards the interstitial view's messages to the controller from Receive; without one they are
 * logged and dropped.
 */
namespace Morvane.CrossPromo;

/// <summary>The messages of the interstitial view.</summary>
internal sealed class InterstitialCommunication : ViewCommunication<InterstitialController>
{
    public void OnAdShown(string id) => Receive(id)?.OnAdExecuted(id, success: true);

    public void OnAdFailedToShow(string id) => Receive(id)?.OnAdExecuted(id, success: false);

    public void OnAdClicked(string id) => Receive(id)?.OnAdClicked(id);

    /// <summary>
    /// Leaves grantReward at false, as this message carries only an identifier.
    /// </summary>
    public void OnAdHidden(string id) => Receive(id)?.OnAdHidden(id);
}
