/*
 * Relays the plug-in's messages to the ads service, which turns them into provider events and
 * further loads. Each handler passes through Receive, which logs the message and returns the
 * service, or null when there is none. The text that comes with a message is not used. The service
 * also runs its delayed loads on this component, so they need it alive.
 */
using System.Runtime.CompilerServices;

namespace Tembrook.HyperCasual;

/// <summary>Takes the messages of the Huawei ads plug-in, each by its method's name, to the service.</summary>
internal sealed class HuaweiAdsComponent : Component
{
    /// <summary>
    /// Set by the service when it initializes. While it is null, messages are logged and dropped.
    /// </summary>
    public HuaweiAdsService? Service { get; set; }

    protected override void OnDestroy() => Service = null;

    private void OnInterstitialLoadSucceeded(string text) => Receive()?.OnInterstitialLoadSucceeded();

    private void OnInterstitialLoadFailed(string text) => Receive()?.OnInterstitialLoadFailed();

    private void OnInterstitialOpened(string text) => Receive()?.OnInterstitialOpened();

    private void OnInterstitialClicked(string text) => Receive()?.OnInterstitialClicked();

    private void OnInterstitialClosed(string text) => Receive()?.OnInterstitialClosed();

    private void OnInterstitialFailed(string text) => Receive()?.OnInterstitialFailed();

    private void OnVideoLoadSucceeded(string text) => Receive()?.OnVideoLoadSucceeded();

    private void OnVideoLoadFailed(string text) => Receive()?.OnVideoLoadFailed();

    private void OnVideoOpened(string text) => Receive()?.OnVideoOpened();

    private void OnVideoClicked(string text) => Receive()?.OnVideoClicked();

    private void OnVideoClosed(string text) => Receive()?.OnVideoClosed();

    /// <summary>
    /// Only logged: the outcome of a video comes with the rewarded, cancelled or failed message.
    /// </summary>
    private void OnVideoFinished(string text) => Receive();

    private void OnVideoCancelled(string text) => Receive()?.OnVideoCancelled();

    private void OnVideoRewarded(string text) => Receive()?.OnVideoRewarded();

    private void OnVideoFailed(string text) => Receive()?.OnVideoFailed();

    private void OnBannerLoadSucceeded(string text) => Receive()?.OnBannerLoadSucceeded();

    /// <summary>
    /// Only logged, so a failed banner load raises no event and starts no new load.
    /// </summary>
    private void OnBannerLoadFailed(string text) => Receive();

    private void OnBannerOpened(string text) => Receive()?.OnBannerOpened();

    private void OnBannerClicked(string text) => Receive()?.OnBannerClicked();

    private void OnBannerClosed(string text) => Receive()?.OnBannerClosed();

    private void OnBannerFailed(string text) => Receive()?.OnBannerFailed();

    /// <summary>
    /// The compiler fills in the calling handler's name, so OnVideoClosed logs
    /// "HuaweiAdsComponent::OnVideoClosed". Call it without an argument.
    /// </summary>
    private HuaweiAdsService? Receive([CallerMemberName] string message = "")
    {
        // The name becomes part of the format string, which works because a method name cannot
        // contain braces.
        Utils.Log.InfoFormat("{0}::" + message, nameof(HuaweiAdsComponent));
        return Service;
    }
}
