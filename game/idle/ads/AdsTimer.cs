/// <summary>
/// Paces interstitials by the delays in <see cref="MainData"/>. A request is only a console line, and the timer then
/// stands still until it is told that an ad was shown.
/// </summary>
public sealed class AdsTimer : Singleton<AdsTimer>
{
    public float timer;
    public bool isFirstAdRequsted;
    public bool isRequestedInterstitialAd;
    public bool isAfterReward;
    public float rewardAdsTimer;
    public bool isRequestedRewardAd;

    public override void Initialize()
    {
    }

    public void RequestInterstitialAd() => Restart(isRequested: true);

    public void InterstitialAdShowed() => Restart(isRequested: false);

    public void RewardAdShowed()
    {
        Restart(isRequested: false);
        isFirstAdRequsted = false;
        isAfterReward = true;
    }

    protected override void OnFrame()
    {
        if (isRequestedInterstitialAd)
            return;

        var data = MainData.Instance;
        timer += Clock.FrameTime;
        if (timer > data.interStartDelay)
        {
            RequestInterstitialAd();
            isFirstAdRequsted = true;
        }
        else if (isFirstAdRequsted && timer > (isAfterReward ? data.afterRewardDelay : data.interIntervalDelay))
        {
            isAfterReward = false;
            RequestInterstitialAd();
        }
    }

    private void Restart(bool isRequested)
    {
        DevConsole.Info($"isRequestedInterstitialAd = {isRequestedInterstitialAd} !!!!!!!!!!!!!!");
        isRequestedInterstitialAd = isRequested;
        timer = 0f;
    }
}
