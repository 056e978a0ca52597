namespace Morvane.CrossPromo;

/// <summary>Takes the rewarded view's events, on a thread of the view's choosing, to the main thread.</summary>
internal sealed class RewardedAndroidListner() : JavaListener("com.tembrook.crosspromotion.WebViewAdEventListner")
{
    public void OnAdEventReceived(string adId, string? eventId, string? data)
    {
        DevConsole.Info($"ENTER callback OnAndroidAdEventReceived: {adId} {eventId} {data}");
        ThreadUtility.ExecuteOnMainThread(() => RewardedController.OnAndroidAdEventReceived(adId, eventId, data));
    }
}
