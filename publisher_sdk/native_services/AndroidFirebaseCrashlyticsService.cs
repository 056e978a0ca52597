using Morvane.Native;

namespace TBSDK.FirebaseCrashlytics.Android;

/// <summary>Forwards to the publisher's crash-reporting plug-in. An error of the plug-in reaches the caller.</summary>
public class AndroidFirebaseCrashlyticsService : AndroidPluginService, IFirebaseCrashlyticsService
{
    private const string FirebaseCrashlyticsJavaClass = "com.tembrook.sdk.firebase.FCrashlytics";

    public virtual void SetCustomKey(string key, string value) => Call("setCustomKey", key, value);

    public virtual void SetCustomKey(string key, int value) => Call("setCustomKey", key, value);

    public virtual void SetCustomKey(string key, float value) => Call("setCustomKey", key, value);

    public virtual void SetCustomKey(string key, bool value) => Call("setCustomKey", key, value);

    public virtual void LogMessage(string message) => Call("logMessage", message);

    public virtual void SetUserId(string identifier) => Call("setUserId", identifier);

    /// <summary>An exception cannot cross the bridge, so its type, message and stack go as one text.</summary>
    public virtual void LogException(Exception ex) => Call("logException", ex.ToString());

    public virtual void SetCrashlyticsCollectionEnabled(bool enabled) =>
        Call("setCrashlyticsCollectionEnabled", enabled);

    public virtual void CrashlyticsCrash() => Call("crashTest");

    private static void Call(string method, params ReadOnlySpan<object?> arguments)
    {
        using var plugin = Phone.Get<IJavaBridge>().OpenClass(FirebaseCrashlyticsJavaClass);
        plugin.Call(method, arguments);
    }
}
