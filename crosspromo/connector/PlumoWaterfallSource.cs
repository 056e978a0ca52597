/*
 * Decides when the queue is asked for and with which advertising identifier. `Initialize` keeps
 * the controller lookup and the node, then follows the consent status: Granted, or a missing
 * consent service, requests the identifier first, Denied asks with the zero value, and Unknown
 * waits for a change. These paths lead to `QueryServiceForAds`, which checks the app id and the
 * enabled units before it starts the exchange. `Deinitialize` clears the shared fields, and the
 * null `configNode` then stops a query whose identifier arrives late.
 */
using Morvane.Privacy;

namespace Morvane.CrossPromo.Plumo;

/// <summary>
/// Asks the publisher's server, once in a run, which house ads this app should show. It waits until it is known whether
/// the advertising identifier may go with the question.
/// </summary>
public sealed partial class PlumoWaterfallSource : IWaterfallsSource
{
    private readonly string idfv = "";
    private readonly AdHttpClient client = new();
    private PlumoConfigNode? configNode;
    private IConsentService? consent;
    private string idfa = Idfa.Zero;
    private string appId = "";

    private Func<AdUnit, IAdUnitController?>? GetAdController { get; set; }

    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        GetAdController = getAdController;
        configNode = PlumoConfigNode.Current;
        appId = Phone.Get<IAppInfo>().Identifier;
        Log.Info("Initializing plumo waterfall source");

        consent = Core.GetService<IConsentService>();
        if (consent is not null)
        {
            ProcessConsentStatus(consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
            return;
        }

        Idfa.WarnOfMissingConsentService();
        RequestIdentifier();
    }

    public void Deinitialize()
    {
        // The handler is removed first, as that needs `consent`, which is cleared next. Removing a
        // handler that is not attached has no effect.
        consent?.ConsentStatusChanged -= ConsentServiceOnConsentStatusChanged;
        (GetAdController, configNode, consent) = (null, null, null);
    }

    /// <summary>Nothing is signed on this platform, so the signature is an empty one.</summary>
    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromResult<IAdSignature>(new SignResponse());

    private void ConsentServiceOnConsentStatusChanged(ConsentType consentType, ConsentStatus consentStatus)
    {
        if (consentType != ConsentType.AdvertisingIdentifier)
            return;

        // Removed before the status is processed, because Unknown attaches the handler again and
        // it would otherwise be attached twice. After Granted or Denied it stays off, so later
        // consent changes start no second query.
        consent?.ConsentStatusChanged -= ConsentServiceOnConsentStatusChanged;
        ProcessConsentStatus(consentStatus);
    }

    private void ProcessConsentStatus(ConsentStatus consentStatus)
    {
        switch (consentStatus)
        {
            case ConsentStatus.Unknown:
                consent?.ConsentStatusChanged += ConsentServiceOnConsentStatusChanged;
                break;
            case ConsentStatus.Granted:
                RequestIdentifier();
                break;
            case ConsentStatus.Denied:
                idfa = Idfa.Zero;
                QueryServiceForAds();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(consentStatus), consentStatus, null);
        }
    }

    private void RequestIdentifier()
    {
        Log.Info("[plumo] Get ifda and request ads");
        // False is taken to mean that no answer will come, so the query goes at once with `idfa`
        // as it stands.
        if (!Phone.Get<IAdvertisingIdentifier>().Request(OnIdentifierAnswered))
            QueryServiceForAds();
    }

    private void OnIdentifierAnswered(string identifier, bool trackingEnabled, string error)
    {
        Log.Info($"[plumo] Advertising identifier: {identifier}, tracking enabled: {trackingEnabled}, error: {error}");
        // The identifier must be both permitted and non-empty; tracking enabled with an empty
        // identifier still gives the zero value.
        idfa = trackingEnabled && !string.IsNullOrEmpty(identifier) ? identifier : Idfa.Zero;
        QueryServiceForAds();
    }

    private void QueryServiceForAds()
    {
        // Deinitialized while the identifier was on its way.
        if (configNode is null)
            return;

        if (string.IsNullOrEmpty(appId))
        {
            Log.Warning("[plumo] App Id is not set in Plumo Config Node. Won't query service for ads.");
            return;
        }

        var units = QueueUnit.EnabledIn(configNode);
        if (units.Count == 0)
        {
            Log.Warning("[plumo] There's no ad unit for which 'Use' is marked as 'true' in the Plumo Config Node. "
                + "Won't query service for ads.");
            return;
        }

        // The node travels as an argument, so an exchange under way still has it after
        // `Deinitialize` clears the field.
        QueryForAdUnitsQueue(configNode, new QueuePayload(idfa, idfv, appId, [.. units.Select(unit => unit.WireName)]));
    }
}
