/*
 * Plays the part of a Java object whose methods are called by name and which answers only by
 * messages. Each public method passes to one of three slots, and the constructor ties the slots'
 * events to the messages that Send delivers. The method and message names are therefore a contract
 * in text, and no compiler checks them against their callers. Initialize, SetTestMode and
 * SetConsent only record what they are told; loading does not wait for them.
 */
namespace Pierside.Device.Simulated;

/// <summary>
/// Stands in for the publisher's Java plug-in around Huawei's ads, with the test network's. It answers by messages to
/// the object named <see cref="GameObjectName"/>.
/// </summary>
public sealed class HuaweiAdsClass
{
    public const string Name = "com.tembrook.plugins.huawei.ads.HuaweiAds";

    private readonly IJavaBridge java;
    private readonly FullScreenSlot interstitial;
    private readonly FullScreenSlot video;
    private readonly BannerSlot banner;

    internal HuaweiAdsClass(IJavaBridge java, TestAdNetwork network)
    {
        this.java = java;
        interstitial = ReportedSlot(network, AdFormat.Interstitial, "Interstitial");
        interstitial.Closed += _ => Send("OnInterstitialClosed");

        video = ReportedSlot(network, AdFormat.Rewarded, "Video");
        // The reward runs on the network's own RewardDelay, apart from the close, so its place
        // among the closing messages depends on that delay.
        video.Rewarded += () => Send("OnVideoRewarded");
        // The outcome goes out before OnVideoClosed, so a receiver knows how the video ended by
        // the time it hears of the close.
        video.Closed += wasWatched =>
        {
            Send(wasWatched ? "OnVideoFinished" : "OnVideoCancelled");
            Send("OnVideoClosed");
        };

        // The banner appears only through ShowBanner. The answer to a later load takes down a
        // visible one without OnBannerClosed, and ShowBanner must then be called again.
        banner = new BannerSlot(network, showsOnLoad: false);
        banner.Loaded += () => Send("OnBannerLoadSucceeded");
        banner.LoadFailed += () => Send("OnBannerLoadFailed");
        banner.Clicked += () => Send("OnBannerClicked");
    }

    public string GameObjectName => "HuaweiAdsReceiver";

    public (string Interstitial, string Video, string Banner)? AdUnitIds { get; private set; }

    public bool? IsInTestMode { get; private set; }

    public bool? HasConsent { get; private set; }

    public HuaweiAdsClass GetInstance() => this;

    public void Initialize(string interstitialId, string videoId, string bannerId) =>
        AdUnitIds = (interstitialId, videoId, bannerId);

    public void SetTestMode(bool isOn) => IsInTestMode = isOn;

    public void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    public void LoadInterstitial() => interstitial.Load();

    public bool IsInterstitialLoaded() => interstitial.IsLoaded;

    public bool IsInterstitialLoading() => interstitial.IsLoading;

    public void ShowInterstitial() => interstitial.Show();

    public void LoadRewardedVideo() => video.Load();

    public bool IsRewardedVideoLoaded() => video.IsLoaded;

    public bool IsRewardedVideoShown() => video.IsShowing;

    public void ShowRewardedVideo() => video.Show();

    public bool IsBannerLoaded() => banner.IsLoaded;

    public void LoadBanner() => banner.Load();

    /// <summary>
    /// BannerSlot.Show takes effect at once but does nothing without a loaded banner, so IsVisible
    /// straight afterwards tells success from failure. A banner already on screen gives no message.
    /// </summary>
    public void ShowBanner()
    {
        if (banner.IsVisible)
            return;

        banner.Show();
        Send(banner.IsVisible ? "OnBannerOpened" : "OnBannerFailed");
    }

    /// <summary>
    /// Visibility is asked before hiding, because Hide clears it. Hiding an invisible banner sends
    /// nothing.
    /// </summary>
    public void HideBanner()
    {
        if (banner.IsVisible)
            Send("OnBannerClosed");
        banner.Hide();
    }

    /// <summary>
    /// Builds message names from the kind: "Video" gives OnVideoLoadSucceeded. A search for the
    /// whole name will not find this place.
    /// </summary>
    private FullScreenSlot ReportedSlot(TestAdNetwork network, AdFormat format, string kind)
    {
        var slot = new FullScreenSlot(network, format);
        slot.Loaded += () => Send($"On{kind}LoadSucceeded");
        slot.LoadFailed += () => Send($"On{kind}LoadFailed");
        slot.Opened += () => Send($"On{kind}Opened");
        slot.Clicked += () => Send($"On{kind}Clicked");
        slot.ShowFailed += () => Send($"On{kind}Failed");

        // The game asks for the next ad only after a close, so the plug-in replaces those that never get that far.
        slot.ShowFailed += slot.Load;
        // Expiry sends no message of its own; the game hears only how the new load ends. A failed
        // load is not repeated here.
        slot.Expired += slot.Load;
        return slot;
    }

    private void Send(string message) => java.SendMessage(GameObjectName, message, "");
}
