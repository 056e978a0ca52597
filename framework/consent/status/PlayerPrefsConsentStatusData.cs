namespace Morvane.Privacy.Data;

/// <summary>Keeps the statuses in the engine's preferences, which are saved on their own schedule.</summary>
public sealed class PlayerPrefsConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        ConsentStatusDataUtility.ReadPreference(consentType);

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        ConsentStatusDataUtility.WritePreference(consentType, consentStatus);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}
