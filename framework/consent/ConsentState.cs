namespace Morvane.Privacy;

/// <summary>The status of one single consent type.</summary>
public readonly struct ConsentState(ConsentType consentType, ConsentStatus consentStatus)
{
    public ConsentType ConsentType => consentType;

    public ConsentStatus ConsentStatus => consentStatus;
}
