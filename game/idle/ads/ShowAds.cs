/// <summary>
/// The game's own ad hook. It has no ads: none is ever ready, and a reward's callbacks are kept but never called.
/// </summary>
public sealed class ShowAds : LoggingSingleton<ShowAds>
{
    internal Action? successCallback;
    internal Action? failureCallback;

    public override void Initialize() => Log("ShowAds.DebugEnabled");

    public bool IsRewardAdsReady()
    {
        Log("IsRewardAdsReady false");
        return false;
    }

    public void ShowRewardAd(Action successCallback, string placementName, Action? failureCallback = null)
    {
        Log("ShowRewardAd " + placementName);
        this.successCallback += successCallback;
        this.failureCallback += failureCallback;
    }

    public bool InterstitialAdsIsReady()
    {
        Log();
        return false;
    }

    public void ShowInterstitialAd() => Log();
}
