using Tembrook.HyperCasual;
using static EventController;

/// <summary>Shows an interstitial as a tile comes down, once enough tiles and enough time have gone by.</summary>
public sealed class InterAdController : Component
{
    /// <summary>The game seconds that have to pass after an interstitial, or after a video was asked for.</summary>
    public float TimeInterval = 90f;

    public int TileOpenInterval = 3;

    private float timer;
    private int tileCount;

    public void EventListen(string dummyParam)
    {
        if (++tileCount >= TileOpenInterval && timer >= TimeInterval)
            ShowAds();
    }

    public void AdEventListen(string dummyParam) => timer = 0f;

    /// <summary>With no ad ready both counts go on, so that the next tile tries again.</summary>
    public void ShowAds()
    {
        if (AdSDKCtrl.instance?.InterstitialPlacement is not { } placement || !AdSDKCtrl.IsInterstitialReady(placement))
            return;

        (timer, tileCount) = (0f, 0);
        VTSDK.ShowInterstitial(placement);
    }

    protected override void OnStart()
    {
        AddListener(EventTypes.TileUnlockingFinished, EventListen);
        AddListener(EventTypes.AdShown, AdEventListen);
    }

    protected override void OnFrame() => timer += Clock.FrameTime;

    protected override void OnDestroy()
    {
        RemoveListener(EventTypes.TileUnlockingFinished, EventListen);
        RemoveListener(EventTypes.AdShown, AdEventListen);
    }
}
