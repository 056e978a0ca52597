/*
 * Posts a display event to "api/event" for ads without an impression URL of their own.
 * `Initialize` reads the app identifier and the consent service, and asks for the advertising
 * identifier when consent is granted or no consent service exists; the answer comes through a
 * callback and is kept in `idfa`. `ExecuteImpression` checks consent again, builds the payload and
 * hands it to `SendRequest`, which logs failures instead of throwing them. `Deinitialize` ends the
 * subscription to consent changes.
 */
using Morvane.Privacy;
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>
/// Tells the publisher's server about the display of an ad that has no impression URL of its own, as consent allows.
/// </summary>
internal sealed class PlumoImpressionTarget : IImpressionTarget
{
    private const string DefaultIdfa = Idfa.Zero;

    private readonly string idfv = "";
    private readonly AdHttpClient httpClient = new();
    private IConsentService? consent;
    /// <summary>
    /// Stays at the zero value until the platform answers, so an impression before that goes out
    /// without a real identifier.
    /// </summary>
    private string idfa = DefaultIdfa;
    private string appId = "";

    public int Priority => -10;

    public void Initialize()
    {
        // A missing or malformed node is logged now, rather than at the first impression.
        _ = PlumoConfigNode.Current;
        appId = Phone.Get<IAppInfo>().Identifier;
        consent = Core.GetService<IConsentService>();
        if (consent is null)
        {
            Idfa.WarnOfMissingConsentService();
            RequestIdentifier();
            return;
        }

        ProcessConsentStatus(consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        consent.ConsentStatusChanged += ConsentServiceOnConsentStatusChanged;
    }

    public void Deinitialize() => consent?.ConsentStatusChanged -= ConsentServiceOnConsentStatusChanged;

    /// <returns>True once the event is sent, whether or not the server took it.</returns>
    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        // False leaves the impression unsent by this target. For Analytics only Denied stops it;
        // Unknown still lets the event go.
        if (!string.IsNullOrEmpty(adInfo.impressionTrackingUrl)
            || consent?.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
        {
            return false;
        }

        // The status is read anew because a withdrawal does not clear `idfa`: after Granted and
        // then Denied the field may still hold the identifier, yet the zero value is sent. Null
        // means that there is no consent service, and then `idfa` is used.
        var identifier = consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) switch
        {
            null or ConsentStatus.Granted => idfa,
            ConsentStatus.Unknown or ConsentStatus.Denied => DefaultIdfa,
            var status => throw new ArgumentOutOfRangeException(nameof(status), status, null),
        };
        await SendRequest(new EventPayload(identifier, idfv, appId, adUnit, adInfo));
        return true;
    }

    private void ConsentServiceOnConsentStatusChanged(ConsentType consentType, ConsentStatus status)
    {
        if (consentType == ConsentType.AdvertisingIdentifier)
            ProcessConsentStatus(status);
    }

    private void ProcessConsentStatus(ConsentStatus status)
    {
        // Only Granted starts a request. Unknown and Denied change nothing here, since
        // `ExecuteImpression` replaces the identifier for them.
        if (status == ConsentStatus.Granted)
            RequestIdentifier();
        else if (!Enum.IsDefined(status))
            Exceptions.Throw(new ArgumentOutOfRangeException(nameof(status), status, null));
    }

    private void RequestIdentifier() => Phone.Get<IAdvertisingIdentifier>().Request(
        (identifier, trackingEnabled, _) => idfa = trackingEnabled ? identifier : DefaultIdfa);

    private async Task SendRequest(EventPayload payload)
    {
        try
        {
            using var body = new JsonHttpContent(payload);
            var request = await httpClient.Post(PlumoConfigNode.Current.UrlOf("api/event"), body);
            if (request.Error is { } error)
            {
                LogFailure(error);
            }
            else if (!request.IsSuccessStatus)
            {
                Log.Error("[plumo] Impression event failed server-side.\n"
                    + $"Http code:{request.StatusCode}\nMessage:\n{request.Text}");
            }
        }
        catch (Exception error)
        {
            LogFailure(error);
        }
    }

    /// <summary>A server that never answered failed in transport as much as one that could not be reached.</summary>
    private static void LogFailure(Exception error)
    {
        var message = $"\nMessage:\n{error.Message}";
        if (error is HttpRequestException or TimeoutException)
            Log.Warning($"[plumo] Failed to send impression event.\nException:{error.Source}{message}");
        else
            Log.Error($"[plumo] Impression event failed client-side.\nException:{error.GetType()}{message}");
    }
}
