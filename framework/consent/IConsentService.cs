namespace Morvane.Privacy;

/// <summary>Keeps the user's privacy consents and asks for the missing ones. Main thread only.</summary>
[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    /// <summary>Carries one single type and its new status.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <param name="consentType">One single type; a mask reads as unknown.</param>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Stores the status for every type in the mask, without announcing or saving it.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus);

    /// <summary>Shows the views for the mask in turn. Their answers count only if all of them succeed.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    /// <summary>Shows the view in which the user reviews every consent.</summary>
    Task<ConsentViewResult> OpenConsentManagementAsync();
}
