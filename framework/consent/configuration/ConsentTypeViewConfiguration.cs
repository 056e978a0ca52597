namespace Morvane.Privacy.Configuration;

/// <summary>Says which view asks for a consent. A view that several entries name is shown once for them all.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string consentViewTypeName = "";
    public bool askForConsentAutomatically;
}
