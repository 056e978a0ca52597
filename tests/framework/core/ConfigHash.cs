namespace Morvane.Data.Config;

/// <summary>Registered by a test that needs a build with a digest; this is the one of the text "{}".</summary>
internal static class ConfigHash
{
    public const string HashValue = "99914b932bd37a50b983c5e7c90ae93b";
}
