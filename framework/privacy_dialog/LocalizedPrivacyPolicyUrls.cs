namespace Morvane.Privacy;

/// <summary>The dialog's two links for one language.</summary>
public sealed class LocalizedPrivacyPolicyUrls
{
    /// <summary>Two lower-case letters, such as "de".</summary>
    public string isoLanguageCode = "";

    public string privacyPolicyUrl = "";
    public string termsOfServiceUrl = "";
}
