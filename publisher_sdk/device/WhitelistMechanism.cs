namespace Tembrook.HyperCasual;

/// <summary>Tells which other apps are installed.</summary>
public sealed class WhitelistMechanism : Component
{
    private static readonly string[] FacebookApps =
        ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    private static WhitelistMechanism? instance;

    /// <summary>False until the SDK has started.</summary>
    public static bool IsFbInstalled() => instance.OrNull() is { } whitelist && FacebookApps.Any(whitelist.HasApp);

    public void Initialize() => instance = this;

    /// <summary>False also when the device cannot tell.</summary>
    public bool HasApp(string productName)
    {
        try
        {
            return Phone.Get<IJavaBridge>().IsAppInstalled(productName);
        }
        catch (JavaException)
        {
            return false;
        }
    }
}
