using Tembrook.HyperCasual;

/// <summary>
/// The way to analytics, through the publisher's Java wrapper. On a device with Huawei services only, events,
/// properties and the consent are dropped. An error of the wrapper reaches the caller.
/// </summary>
public static class FirebaseBinding
{
    public const string FirebaseAnalyticsJavaClass = "com.tembrook.sdk.firebase.core.Analytics";

    public static void LogEvent(string eventName) => _FirebaseLogEvent(eventName);

    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        _FirebaseLogEventWithParameters(eventName, parameters);

    /// <summary>Once for each installation. An event that was dropped counts as sent.</summary>
    public static void LogEventOnce(string eventName)
    {
        var marker = $"event_{eventName}_tracked";
        if (PlayerPrefs.GetInt(marker, 0) != 0)
            return;

        PlayerPrefs.SetInt(marker, 1);
        LogEvent(eventName);
    }

    public static void SetProperty(string propertyName, string propertyValue) =>
        _FirebaseSetProperty(propertyName, propertyValue);

    public static void SetConsent(bool hasConsent) => _FirebaseSetConsent(hasConsent);

    /// <summary>The answer goes to the scene object "FirebaseManager".</summary>
    public static void RequestAppInstanceId() => _FirebaseGetAppInstanceId();

    /// <summary>Null until the request has been answered.</summary>
    public static string? GetAppInstanceId() => FirebaseManager.AppInstanceId;

    /// <summary>Does nothing: see <see cref="FirebaseRemoteConfig"/>.</summary>
    public static void InitializeConfig(int minimumFetchInterval) => _FirebaseInitializeConfig(minimumFetchInterval);

    /// <inheritdoc cref="InitializeConfig"/>
    public static void FetchConfig() => _FirebaseFetchConfig();

    /// <summary>Does nothing: the messaging service registers by itself.</summary>
    public static void ManualRegisterNotification() { }

    internal static void _FirebaseLogEvent(string eventName) => Send("logEvent", eventName);

    internal static void _FirebaseLogEventWithParameters(
        string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (AndroidUtils.IsHmsOnly())
            return;

        using var bundle = AndroidUtils.CreateAndroidBundleFromDictionary(parameters);
        Call("logEvent", eventName, bundle);
    }

    internal static void _FirebaseSetProperty(string propertyName, string propertyValue) =>
        Send("setUserProperty", propertyName, propertyValue);

    internal static void _FirebaseSetConsent(bool hasConsent) => Send("setConsent", hasConsent);

    internal static void _FirebaseGetAppInstanceId() => Call("getAppInstanceId");

    private static void _FirebaseInitializeConfig(int minimumFetchInterval) { }

    private static void _FirebaseFetchConfig() { }

    private static void Send(string method, params ReadOnlySpan<object?> arguments)
    {
        if (!AndroidUtils.IsHmsOnly())
            Call(method, arguments);
    }

    private static void Call(string method, params ReadOnlySpan<object?> arguments)
    {
        using var analytics = Phone.Get<IJavaBridge>().OpenClass(FirebaseAnalyticsJavaClass);
        analytics.Call(method, arguments);
    }
}
