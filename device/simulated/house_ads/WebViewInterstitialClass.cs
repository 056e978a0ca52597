namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's interstitial plug-in, which reports by messages to a scene object.</summary>
internal sealed class WebViewInterstitialClass(IJavaBridge java, FullScreenPages pages)
{
    public const string Name = "com.tembrook.crosspromotion.WebViewInterstitial";

    public void ShowInterstitial(string id, string? pagePath, string? content)
    {
        pages.Show(
            pagePath,
            content,
            isRewarded: false,
            shown: isShown => Report(isShown ? "OnAdShown" : "OnAdFailedToShow"),
            clicked: () => Report("OnAdClicked"),
            closed: _ => Report("OnAdHidden"));

        void Report(string message) => java.SendMessage("core_CrossPromo_Interstitials", message, id);
    }
}
