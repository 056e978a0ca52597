namespace Morvane.Privacy.Data;

/// <summary>The source of the consent to being tracked by the advertising identifier.</summary>
public interface IAdvertisingIdentifierStatusData
{
    event Action<ConsentStatus>? ConsentStatusChanged;

    Task WaitForInitialization();

    ConsentStatus GetConsentStatus();

    void SetConsentStatus(ConsentStatus consentStatus);
}
