/*
 * Sets up two status sources by reflection in its constructor and then forwards each call to one
 * of them, chosen by the consent type. A store that cannot be created, or a platform without an
 * identifier source, leaves a null field, which reads turn into Unknown and writes pass over.
 * ConsentService creates the controller with the configured type name and listens to its event.
 */
using Morvane.Privacy.Configuration;

namespace Morvane.Privacy.Data;

/// <summary>
/// Takes the advertising-identifier consent to its own source, and every other consent to the configured store.
/// Whatever lacks its source reads as unknown.
/// </summary>
public sealed class ConsentStatusController : IConsentStatusData
{
    private readonly IConsentStatusData? consentStatusData;
    private readonly IAdvertisingIdentifierStatusData? advertisingIdentifierStatusData;

    public ConsentStatusController(string? internalConsentStatusDataTypeName)
    {
        consentStatusData = CreateStore(internalConsentStatusDataTypeName);
        advertisingIdentifierStatusData = CreateAdvertisingIdentifierSource();
        // Adds the consent type, which the source's own event does not carry. The lambda reads
        // ConsentStatusChanged when it runs, so handlers added after construction are called too.
        advertisingIdentifierStatusData?.ConsentStatusChanged +=
            status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
    }

    /// <summary>Raised for the advertising identifier alone: nothing else changes from outside.</summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public async Task WaitForInitialization()
    {
        // The sources are awaited one after the other; a missing one is skipped, so with neither
        // the task completes at once.
        if (advertisingIdentifierStatusData is not null)
            await advertisingIdentifierStatusData.WaitForInitialization();
        if (consentStatusData is not null)
            await consentStatusData.WaitForInitialization();
    }

    /// <summary>
    /// Compares for equality, not with HasFlag, so callers must pass one single type: a mask such
    /// as 10 would go to the store.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType consentType) => consentType == ConsentType.AdvertisingIdentifier
        ? advertisingIdentifierStatusData?.GetConsentStatus() ?? ConsentStatus.Unknown
        : consentStatusData?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus)
    {
        if (consentType == ConsentType.AdvertisingIdentifier)
            advertisingIdentifierStatusData?.SetConsentStatus(consentStatus);
        else
            consentStatusData?.SetConsentStatus(consentType, consentStatus);
    }

    /// <summary>
    /// Covers the configured store only, and gives false when there is none.
    /// </summary>
    public Task<bool> SaveConsentStatuses() => consentStatusData?.SaveConsentStatuses() ?? Task.FromResult(false);

    private static IConsentStatusData? CreateStore(string? typeName)
    {
        try
        {
            if (ReflectionUtility.CreateInstance(typeName) is IConsentStatusData store)
                return store;
        }
        catch (Exception error)
        {
            // Reflection can wrap a constructor's exception, so the innermost one is logged. The
            // error below follows as well, as it does for an instance of the wrong type.
            Log.Error(error.GetBaseException().Message);
        }

        Log.ErrorFormat(
            "{0} could not create instance of '{1}'. Consent statuses won't be saved. Check '{2}'",
            nameof(ConsentStatusController), typeName, nameof(ConsentConfigNode));
        return null;
    }

    private static IAdvertisingIdentifierStatusData? CreateAdvertisingIdentifierSource()
    {
        // With several implementations, only the first one found is used.
        if (ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData)).FirstOrDefault() is { } type)
            return ReflectionUtility.CreateInstance(type) as IAdvertisingIdentifierStatusData;

        Log.WarningFormat(
            "{0} could not find implementation of '{1}' for current platform. "
            + "Status of AdvertisingIdentifier consent will stay Unknown.",
            nameof(ConsentStatusController), nameof(IAdvertisingIdentifierStatusData));
        return null;
    }
}
