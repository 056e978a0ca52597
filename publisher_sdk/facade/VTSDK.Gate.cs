/*
 * Starts attribution, Firebase, the ads and the social SDK as consents are decided.
 * CheckAndInitProviders runs at start-up, on a consent change and when the social SDK is ready, so
 * each step checks whether it has already been done. Attribution comes before the ads because they
 * wait until it has been attempted.
 */
using Morvane.Privacy;

namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    /// <summary>For platforms that prompt for the advertising identifier, which this one does not.</summary>
    private readonly bool shouldWaitForAttPopup = false;

    private AppsFlyerProvider? appsFlyer;

    /// <summary>Attribution has had its turn, even if it had no ids to start with.</summary>
    private bool isAttributionAttempted;

    private bool fConsent;
    private bool isFbInitStarted;
    private bool isFbCcpaSet;

    private static ISocialSdk Social => Phone.Get<ISocialSdk>();

    private bool IsIdentifierSettled =>
        !shouldWaitForAttPopup || ConsentTo(ConsentType.AdvertisingIdentifier) is not null;

    private static void OnFbInitComplete()
    {
        FbInitComplete?.Invoke();
        // Another pass, so that the social SDK receives consents decided while it was starting.
        Instance?.CheckAndInitProviders();
    }

    /// <summary>Starts whatever the consents decided so far allow and has not been started yet.</summary>
    private void CheckAndInitProviders()
    {
        if (wasDestroyed)
            return;

        var analytics = ConsentTo(ConsentType.Analytics);
        // Null means undecided and holds the step back. A denial still starts it, with false
        // passed on as the consent.
        if (analytics is not null && !isAttributionAttempted && IsIdentifierSettled)
            InitAppsFlyer(analytics.Value);

        // Relies on AddPart naming the child object after its component; under another name, each
        // pass would add one more banner mechanism.
        if (World.FindNamed(nameof(BannerMechanism)) is null)
            InitBannerMechanism();

        if (analytics is not null && !fConsent)
            InitFirebase(analytics.Value);

        // Stands after InitAppsFlyer so that one pass can do both.
        if (!adsInitialized && isAttributionAttempted && IsIdentifierSettled)
            ScheduleAdsProvider();

        if (!isFbInitStarted && !Social.IsInitialized)
            InitSocialSdk();

        if (Social.IsInitialized)
            PassConsentToSocialSdk();

        analyticsTracker.TrackNoTablet();
    }

    private void InitAppsFlyer(bool hasConsent)
    {
        // Set before the ids are checked, so missing ids are reported once and do not hold back
        // the ads. AppsFlyer then stays null, and the ads do not wait for conversion data.
        isAttributionAttempted = true;
        if (Require("attribution", "AppsFlyer_appId", "AppsFlyer_devKey") is not [var appId, var devKey])
            return;

        appsFlyer = AddPart<AppsFlyerProvider>();
        appsFlyer.hasGdprConsent = hasConsent;
        appsFlyer.Initialize(appId, devKey);
    }

    /// <summary>
    /// House banners reach the game through the same event as the provider's banners.
    /// </summary>
    private void InitBannerMechanism() => AddPart<BannerMechanism>().BannerShown += () => BannerDisplayEvent?.Invoke();

    private void InitFirebase(bool hasConsent)
    {
        FirebaseBinding.SetConsent(hasConsent);
        SetCrashlyticsCollectionEnabled(hasConsent);
        InitRemoteConfig();
        fConsent = true;
    }

    private void InitSocialSdk()
    {
        // Stays set when the app id is missing, so later passes do not report it again.
        isFbInitStarted = true;
        if (Require("the social SDK", "Facebook_appId") is not [var appId])
            return;

        var settings = new SocialSettings(appId)
        {
            Cookie = true,
            Logging = true,
            Status = true,
            Xfbml = false,
            FrictionlessRequests = true,
            JavaScriptLocale = "en_US",
        };
        Social.Initialize(settings, OnFbInitComplete);
    }

    private void PassConsentToSocialSdk()
    {
        if (!isFbCcpaSet && ConsentTo(ConsentType.PrivacyPolicy) == true)
            SetCCPA();

        // A refusal is passed on too; only an undecided answer is skipped. Unlike the data
        // processing options, this is sent on every pass.
        if (ConsentTo(ConsentType.AdvertisingIdentifier) is { } mayTrack)
            Social.SetAdvertiserTracking(mayTrack);
    }

    private void SetCCPA()
    {
        Social.SetDataProcessingOptions([]);
        isFbCcpaSet = true;
    }
}
