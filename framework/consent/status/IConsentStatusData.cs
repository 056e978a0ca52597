namespace Morvane.Privacy.Data;

/// <summary>A store of consent statuses, one for each single type.</summary>
public interface IConsentStatusData
{
    /// <summary>Completes when the store can be read.</summary>
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType consentType);

    void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus);

    /// <returns>Whether the statuses have been saved.</returns>
    Task<bool> SaveConsentStatuses();
}
