namespace Morvane.Privacy.Data;

/// <summary>How statuses are kept: under which keys, and as which numbers.</summary>
public static class ConsentStatusDataUtility
{
    public const string ConsentStatusPrefKeyPrefix = "consent_status_";

    public static string GetConsentStatusPrefKey(ConsentType consentType) => ConsentStatusPrefKeyPrefix + consentType;

    internal static ConsentStatus ReadPreference(ConsentType consentType) =>
        OrUnknown((ConsentStatus)Preferences.GetInt(GetConsentStatusPrefKey(consentType)));

    internal static void WritePreference(ConsentType consentType, ConsentStatus consentStatus) =>
        Preferences.SetInt(GetConsentStatusPrefKey(consentType), (int)consentStatus);

    /// <summary>A damaged value must not pass for an answer, or the user would never be asked again.</summary>
    internal static ConsentStatus OrUnknown(ConsentStatus stored) =>
        Enum.IsDefined(stored) ? stored : ConsentStatus.Unknown;
}
