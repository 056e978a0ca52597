/*
 * Reads and changes consent statuses through a ConsentStatusController and passes its change
 * events on to the service's own subscribers. Initialize has to run first: it reads the settings,
 * creates the controller, subscribes to it, builds the view table and starts the automatic asking.
 * Without a controller, reads give Unknown and writes do nothing. Masks are split into single
 * types before they reach the controller, and Deinitialize ends the subscription.
 */
using Morvane.Privacy.Configuration;
using Morvane.Privacy.Data;

namespace Morvane.Privacy;

/// <inheritdoc cref="IConsentService"/>
public sealed partial class ConsentService : CoreService, IConsentService
{
    /// <summary>
    /// None has to be left out because HasFlag(None) is true for every mask, and All because it is
    /// a mask itself. What remains are the single types 1, 2, 4, 8 and 16.
    /// </summary>
    private readonly ConsentType[] consentTypeValues =
        [.. Enum.GetValues<ConsentType>().Except([ConsentType.None, ConsentType.All])];

    private ConsentConfigNode configNode = new();
    private ConsentStatusController? consentStatusController;

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        if (Array.IndexOf(consentTypeValues, consentType) >= 0)
            return consentStatusController?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat(
            "{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            nameof(ConsentService), nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus)
    {
        foreach (var type in SingleTypesOf(consentType))
            consentStatusController?.SetConsentStatus(type, consentStatus);
    }

    protected override void Initialize()
    {
        configNode = Core.Config!.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigKey);
        if (!Core.Config.ContainsKey(ConsentConfigNode.ConfigKey))
        {
            Log.ErrorFormat(
                "'{0}' is not set up. This is required for {1} to work.",
                nameof(ConsentConfigNode), nameof(ConsentService));
            return;
        }

        consentStatusController = new ConsentStatusController(configNode.consentStatusDataTypeName);
        // Subscribed before the asking starts, so a change that comes in meanwhile is passed on.
        consentStatusController.ConsentStatusChanged += RaiseConsentStatusChanged;
        BuildViewTable();
        // Not awaited, so Initialize can return before the asking has finished.
        _ = AskForConsentAutomatically(consentStatusController);
    }

    protected override void Deinitialize()
    {
        (consentViewsInfo, supportedConsentTypes) = ([], ConsentType.None);
        consentStatusController?.ConsentStatusChanged -= RaiseConsentStatusChanged;
    }

    private static ConsentType Union(IEnumerable<ConsentType> types) =>
        types.Aggregate(ConsentType.None, (mask, type) => mask | type);

    /// <summary>
    /// A mask of 5 yields PrivacyPolicy and Profiling; None yields nothing.
    /// </summary>
    private IEnumerable<ConsentType> SingleTypesOf(ConsentType mask) =>
        consentTypeValues.Where(type => mask.HasFlag(type));

    private Dictionary<ConsentType, ConsentStatus> GetConsentStatuses() =>
        consentTypeValues.ToDictionary(type => type, GetConsentStatus);

    private List<ConsentState> GetConsentStatuses(ConsentType mask) =>
        [.. SingleTypesOf(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    /// <summary>
    /// Compares each answer with the snapshot in previous rather than with the store, so only
    /// answers that differ from it are stored, logged and announced.
    /// </summary>
    private void ApplyConsentStatusChange(
        Dictionary<ConsentType, ConsentStatus> previous, IReadOnlyList<ConsentState> states)
    {
        var hasChanged = false;
        foreach (var state in states)
        {
            // A state that is not of one single type has no place in the store.
            var (type, status) = (state.ConsentType, state.ConsentStatus);
            if (!previous.TryGetValue(type, out var before) || before == status)
                continue;

            Log.InfoFormat(
                "{0} {1} consent type '{2}' status changed from '{3}' to '{4}'.",
                nameof(ConsentService), nameof(ApplyConsentStatusChange), type, before, status);
            // Stored before it is announced, so a handler that reads the status back asks a source
            // that has already been given the new value.
            consentStatusController?.SetConsentStatus(type, status);
            RaiseConsentStatusChanged(type, status);
            hasChanged = true;
        }

        // One save covers all the changes of the loop, and none is made when nothing changed.
        if (hasChanged)
            _ = consentStatusController?.SaveConsentStatuses();
    }

    private void RaiseConsentStatusChanged(ConsentType consentType, ConsentStatus consentStatus) =>
        ConsentStatusChanged?.Invoke(consentType, consentStatus);
}
