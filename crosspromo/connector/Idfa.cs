namespace Morvane.CrossPromo.Plumo;

/// <summary>What the connector's two halves share about the advertising identifier.</summary>
internal static class Idfa
{
    /// <summary>Sent in its place when it is unknown or must not be used.</summary>
    public const string Zero = "00000000-0000-0000-0000-000000000000";

    public static void WarnOfMissingConsentService() =>
        Log.Warning("[plumo] Consent Service implementation is not available in project. "
            + "App might be liable for using IDFA w/o consent.");
}
