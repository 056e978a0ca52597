/*
 * Runs the attribution SDK and listens for its answers. Initialize registers this object as
 * listener, starts the SDK, then starts a timeout and arranges for the push token to be handed
 * over. Success, failure and timeout all pass through EndConversion, which sets HasConversionData
 * and raises ReceivedConversionData. Consent has to be set before Initialize for the app instance
 * id to be passed on.
 */
using Morvane.Native;

namespace Tembrook.HyperCasual;

/// <summary>Starts attribution, and passes on to analytics where the player came from.</summary>
public class AppsFlyerProvider : Component, IAttributionListener
{
    private const string NetworkProperty = "ad_network";
    private const float ConversionPatience = 10f;

    /// <summary>Without it attribution still runs, but gets neither the app instance id nor the push token.</summary>
    public bool hasGdprConsent;

    /// <summary>
    /// Static events outlive the component, so a reset clears them, or handlers from an earlier run
    /// would still be called.
    /// </summary>
    static AppsFlyerProvider() => RunState.OnReset(() => PurchaseValidateSuccess = PurchaseValidateFail = null);

    public static event Action? PurchaseValidateSuccess;

    public static event Action? PurchaseValidateFail;

    /// <summary>The conversion data has arrived, or has failed to. The first time is within ten seconds.</summary>
    public event Action? ReceivedConversionData;

    /// <summary>
    /// Set before the event is raised and not cleared here, so code that subscribes late can check
    /// it instead of waiting.
    /// </summary>
    public bool HasConversionData { get; private set; }

    private static IAttributionSdk Attribution => Phone.Get<IAttributionSdk>();

    public void Initialize(string appId, string devKey)
    {
        DevConsole.Info("START APPS FLYER INITIALIZE ");
        Attribution.Initialize(devKey, appId, this);
        // The id is null until FirebaseBinding's request has been answered. It is read once here,
        // so an id that arrives later is not passed on by this method.
        if (hasGdprConsent && FirebaseBinding.GetAppInstanceId() is { Length: > 0 } appInstanceId)
            Attribution.SetCustomerUserId(appInstanceId);
        Attribution.Start();
        StartTask(ConversionTimeout());
        SetUpUninstallToken();
        DevConsole.Info("END APPS FLYER INITIALIZE ");
    }

    public void SetConsent(bool hasConsent) => hasGdprConsent = hasConsent;

    public void ChangeConsent(bool changeConsent) => hasGdprConsent = changeConsent;

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        Attribution.AttributeAndOpenStore(appId, campaign, parameters);

    public virtual void onConversionDataSuccess(string conversionData) => EndConversion(() =>
    {
        // This return leaves the report alone; EndConversion still gives the signal.
        if (Attribution.CallbackToDictionary(conversionData) is not { } data)
            return;

        if (data.TryGetValue("af_status", out var status))
        {
            // A "Non-organic" status with a media source yields that source; another status, or a
            // missing source, yields "organic". Without af_status neither the property nor the
            // preference is written.
            var source = status == "Non-organic" && data.TryGetValue("media_source", out var media) ? media : "organic";
            FirebaseBinding.SetProperty(NetworkProperty, source);
            PlayerPrefs.SetString("VTSDK_ad_source", source);
        }

        if (data.TryGetValue("campaign", out var campaign))
            FirebaseBinding.SetProperty("campaign", campaign);
    });

    public virtual void onConversionDataFail(string error) =>
        EndConversion(() => FirebaseBinding.SetProperty(NetworkProperty, "unknown"));

    public virtual void onAppOpenAttribution(string attributionData) =>
        DevConsole.Info($"onAppOpenAttribution: {attributionData}");

    public virtual void onAppOpenAttributionFailure(string error) =>
        DevConsole.Info($"onAppOpenAttributionFailure: {error}");

    public virtual void didFinishValidateReceipt(string result)
    {
        DevConsole.Info($"didFinishValidateReceipt: {result}");
        PurchaseValidateSuccess?.Invoke();
    }

    public virtual void didFinishValidateReceiptWithError(string error)
    {
        DevConsole.Info($"didFinishValidateReceiptWithError: {error}");
        PurchaseValidateFail?.Invoke();
    }

    public virtual void onInviteLinkGenerated(string link) => DevConsole.Info($"onInviteLinkGenerated: {link}");

    public virtual void onInviteLinkGeneratedFailure(string error) =>
        DevConsole.Info($"onInviteLinkGeneratedFailure: {error}");

    public virtual void onOpenStoreLinkGenerated(string link) => DevConsole.Info($"onOpenStoreLinkGenerated: {link}");

    protected virtual void OnReceivedConversionData() => ReceivedConversionData?.Invoke();

    /// <summary>The ads wait for this signal, so it is given even when analytics fails.</summary>
    private void EndConversion(Action report)
    {
        // An exception from the report still reaches the caller, but after the signal. Each answer
        // raises the event again, so subscribers must cope with more than one call.
        try
        {
            report();
        }
        finally
        {
            HasConversionData = true;
            OnReceivedConversionData();
        }
    }

    private IEnumerator<Wait> ConversionTimeout()
    {
        // The timeout does not cancel the SDK's request. A later success still runs, replaces
        // "unknown" with the real source and signals a second time.
        yield return Wait.RealSeconds(ConversionPatience);
        if (!HasConversionData)
            onConversionDataFail("timeout");
    }

    private void SetUpUninstallToken()
    {
        if (Core.GetService<IFirebaseMessagingService>() is not { } messaging)
            return;

        // A token that is already known is handed over at once; otherwise the handler waits for
        // the service to deliver one.
        if (messaging.PushToken is { } token)
            HandOverToken(token);
        else
            messaging.TokenReceived += HandOverToken;
    }

    private void HandOverToken(string token)
    {
        // Consent is checked on delivery, not on subscription, so consent given while waiting
        // counts. A token that comes without it is dropped, not kept for later.
        if (hasGdprConsent)
            Attribution.UpdateServerUninstallToken(token);
    }
}
