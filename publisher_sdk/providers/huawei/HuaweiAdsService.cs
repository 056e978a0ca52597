/*
 * Drives the Java ads object: it starts loads, shows ads and asks the plug-in for their state
 * instead of keeping a copy. SetConsent has to come before Initialize, which passes the stored
 * answer on, and the other calls need the Java object that Initialize obtains. Results return
 * through the component to the handlers in the other half of the class, which schedule the next
 * loads here.
 */
using System.Runtime.CompilerServices;
using Morvane;

namespace Tembrook.HyperCasual;

/// <summary>
/// Ads in Huawei's store, through the publisher's Java plug-in. Its answers come by way of a
/// <see cref="HuaweiAdsComponent"/>. The delay before a load doubles with each failure in a row.
/// </summary>
internal sealed partial class HuaweiAdsService : IAdsProvider
{
    private const float STARTING_INTERSTITIAL_LOAD_DELAY = 0.5f;
    private const float STARTING_VIDEO_LOAD_DELAY = 0.5f;

    /// <summary>
    /// This and the next two fields are set in Initialize and have no usable value before it.
    /// </summary>
    private IJavaClass javaClass = null!;
    private IJavaObject javaObject = null!;
    private HuaweiAdsComponent receiver = null!;
    private string gameObjectName = "";
    private bool hasConsent;
    private string interstitialId = "";
    private string videoId = "";
    private string bannerId = "";
    private bool shouldAutoloadInterstitials;
    private float interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    private float videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;
    /// <summary>
    /// Remembers a request for a banner while it loads, so that the load's success can show it or
    /// leave it.
    /// </summary>
    private bool isBannerWanted;

    private bool IsInterstitialLoaded => javaObject.Call<bool>("isInterstitialLoaded");

    private bool IsVideoLoaded => javaObject.Call<bool>("isRewardedVideoLoaded");

    public void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        Trace();
        shouldAutoloadInterstitials = autoInterstitialCaching;
        javaClass = Phone.Get<IJavaBridge>().OpenClass("com.tembrook.plugins.huawei.ads.HuaweiAds");
        javaObject = javaClass.Call<IJavaObject>("getInstance")!;
        // The C# field's name is also the name of the Java field that is read, so renaming one
        // without the other breaks the lookup.
        gameObjectName = javaClass.GetField<string>(nameof(gameObjectName))!;
        receiver = NativeProxyUtility.GetOrAddNativeProxy<HuaweiAdsComponent>(gameObjectName);
        // Attached before the plug-in is initialized, so that its first messages find a service.
        receiver.Service = this;

        interstitialId = VTSDK.GetLocalParameter("HUAWEI_ADS_INTERSTITIAL_ID");
        videoId = VTSDK.GetLocalParameter("HUAWEI_ADS_VIDEO_ID");
        bannerId = VTSDK.GetLocalParameter("HUAWEI_ADS_BANNER_ID");
        javaObject.Call("initialize", interstitialId, videoId, bannerId);
        var testMode = VTSDK.GetLocalParameter("HUAWEI_ADS_TEST_MODE");
        // "true" in any letter case turns test mode on; any other text turns it off.
        javaObject.Call("setTestMode", testMode.Equals("true", StringComparison.OrdinalIgnoreCase));
        javaObject.Call("setConsent", hasConsent);

        if (shouldAutoloadInterstitials)
            StartLoadingNextInterstitial();
        StartLoadingNextVideo();
    }

    public void SetConsent(bool consent)
    {
        Trace();
        // Only stored. The plug-in gets it in Initialize, so a change after that does not reach it
        // from here.
        hasConsent = consent;
    }

    public void StartCachingInterstitial()
    {
        Trace();
        // Loads at once, without the delay that automatic loads wait for.
        LoadInterstitial();
    }

    public bool IsInterstitialReady(string placement)
    {
        Trace();
        return IsInterstitialLoaded;
    }

    public void ShowAdWithLocation(string placement)
    {
        Trace();
        if (IsInterstitialLoaded)
            javaObject.Call("showInterstitial");
        else if (!javaObject.Call<bool>("isInterstitialLoading"))
            LoadInterstitial();
    }

    public bool IsVideoAvailable(string placement)
    {
        Trace();
        return IsVideoLoaded;
    }

    public bool IsVideoShowed()
    {
        Trace();
        return javaObject.Call<bool>("isRewardedVideoShown");
    }

    public void ShowVideo(string placement)
    {
        Trace();
        // With no video loaded the request ends in a failure before this method returns, so the
        // caller's handler runs inside the call.
        if (IsVideoLoaded)
            javaObject.Call("showRewardedVideo");
        else
            OnVideoFailed();
    }

    public void ShowBanner()
    {
        Trace();
        isBannerWanted = true;
        // A banner not yet loaded is only requested here; OnBannerLoadSucceeded then calls this
        // method again to show it.
        javaObject.Call(javaObject.Call<bool>("isBannerLoaded") ? "showBanner" : "loadBanner");
    }

    public void HideBanner()
    {
        Trace();
        isBannerWanted = false;
        // Clearing the flag first keeps a load still under way from bringing the banner back.
        javaObject.Call("hideBanner");
    }

    private static void Trace([CallerMemberName] string operation = "") =>
        Utils.Log.InfoFormat("{0}::" + operation, nameof(HuaweiAdsService));

    private void LoadInterstitial() => javaObject.Call("loadInterstitial");

    /// <summary>
    /// Skips the load if an ad is already held. That is checked now, not again when the wait is
    /// over.
    /// </summary>
    private void StartLoadingNextInterstitial()
    {
        Trace();
        // The delay is read when the wait begins, so a later change affects the next load, not
        // this one. The wait runs on the component, and RunAfter starts nothing once that is
        // destroyed.
        if (!IsInterstitialLoaded)
            receiver.RunAfter(Wait.RealSeconds(interstitialLoadDelay), LoadInterstitial);
    }

    private void StartLoadingNextVideo()
    {
        Trace();
        if (!IsVideoLoaded)
            receiver.RunAfter(Wait.RealSeconds(videoLoadDelay), () => javaObject.Call("loadRewardedVideo"));
    }
}
