namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    /// <summary>The device's country in two letters; empty once the SDK has been destroyed.</summary>
    public static string GetDeviceRegion() => Instance?.deviceRegionMechanism?.GetDeviceLocalization() ?? "";

    public static void ShowWifiSettings()
    {
        using var activity = Phone.Get<IJavaBridge>().CurrentActivity();
        using var intent = AndroidUtils.NewJavaObject("android.content.Intent", "android.settings.WIFI_SETTINGS");
        activity.Call("startActivity", intent);
    }

    /// <summary>Does nothing: this platform has no tracking prompt.</summary>
    public void CheckIfProvidersShouldWaitForAtt() { }

    /// <summary>Does nothing: this platform has no game centre.</summary>
    public void InitGameCenter() { }

    /// <summary>Does nothing: the messaging service registers by itself.</summary>
    public void RegisterNotification() { }

    /// <summary>Does nothing: this platform keeps no purchase queue.</summary>
    public void ResolvePurchaseQueue() { }
}
