namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's rewarded plug-in, which reports to the listener that it is given.</summary>
internal sealed class WebViewRewardedClass(FullScreenPages pages)
{
    public const string Name = "com.tembrook.crosspromotion.WebViewRewarded";

    public void ShowRewarded(string id, string? pagePath, string? content, JavaListener listener)
    {
        pages.Show(
            pagePath,
            content,
            isRewarded: true,
            shown: isShown => Report("shown", isShown ? "true" : "false"),
            clicked: () => Report("click", ""),
            closed: isEarned => Report("hidden", isEarned ? "true" : "false"));

        void Report(string eventId, string data) => listener.Invoke("OnAdEventReceived", id, eventId, data);
    }
}
