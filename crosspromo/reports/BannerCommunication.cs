/*
 * Forwards the banner view's messages to the controller that Receive returns, or drops them while
 * there is none. The messages name these methods, so renaming one breaks its delivery.
 */
namespace Morvane.CrossPromo;

/// <summary>The messages of the banner view.</summary>
internal sealed class BannerCommunication : ViewCommunication<BannerController>
{
    public void OnBannerShown(string id) => Receive(id)?.OnAdExecuted(id, success: true);

    public void OnBannerFailedToShow(string id) => Receive(id)?.OnAdExecuted(id, success: false);

    public void OnBannerClicked(string id) => Receive(id)?.OnAdClicked(id);

    public void OnBannerOverriden(string id) => Receive(id)?.OnAdOverriden(id);

    public void OnBannerUnloaded(string id) => Receive(id)?.OnBannerUnloaded(id);
}
