/*
 * Supplies the settings that PrivacyPolicyView reads whenever it opens the dialog. The labels and
 * messages are tried as localization keys and shown as they stand if no translation is found, so
 * the English defaults work without any localization.
 */
namespace Morvane.Privacy;

/// <summary>The texts and links of <see cref="PrivacyPolicyView"/>.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string ConfigKey = "core.default_pp_screen";

    /// <summary>
    /// This link and the next are used when no entry of localizedUrls fits the device's language.
    /// </summary>
    public string termsOfServiceUrl = "";
    public string privacyPolicyUrl = "";
    public List<LocalizedPrivacyPolicyUrls>? localizedUrls = [];
    public bool pauseGameWhenDisplayingPopup = true;
    public string popupTitle = "Important Notice";
    public string popupContent = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabel = "Privacy Policy";
    public string termsOfServiceButtonLabel = "Terms of Service";
    public string acknowledgeButtonLabel = "Accept & Continue";

    /// <summary>For a user who tries to leave without accepting.</summary>
    public string cancelMessage = "You need to accept the privacy policy first.";

    public override string Key => ConfigKey;
}
