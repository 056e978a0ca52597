/*
 * Forwards the game's analytics and crash reports to Firebase. Events and properties go straight
 * to FirebaseBinding, while crash reports go through CrashReports, which needs both a live SDK and
 * the framework's service. Without either, a crash report is dropped silently.
 */
using Morvane.Native;

namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    /// <summary>The framework owns the service, so setting it does nothing.</summary>
    public IFirebaseMessagingService? FirebaseMessaging
    {
        // Looked up on each read, so nothing here holds on to a service that the framework has
        // replaced.
        get => Core.GetService<IFirebaseMessagingService>();
        set { }
    }

    /// <inheritdoc cref="FirebaseMessaging"/>
    public IFirebaseCrashlyticsService? FirebaseCrashlytics
    {
        get => Core.GetService<IFirebaseCrashlyticsService>();
        set { }
    }

    /// <summary>
    /// Reading Instance starts the SDK if it is not yet running, so a crash call may be what starts
    /// it.
    /// </summary>
    private static IFirebaseCrashlyticsService? CrashReports => Instance?.FirebaseCrashlytics;

    public static void SendEvent(string name) => FirebaseBinding._FirebaseLogEvent(name);

    public static void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        FirebaseBinding._FirebaseLogEventWithParameters(name, parameters);

    public static void SetProperty(string name, string value) => FirebaseBinding._FirebaseSetProperty(name, value);

    /// <summary>Records that the game wanted a video and had none to offer.</summary>
    public static void TrackNoRewardedVideo(string placement) =>
        Instance?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    public static void CrashlyticsSetCustomKey(string key, string value) => CrashReports?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, int value) => CrashReports?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, float value) => CrashReports?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, bool value) => CrashReports?.SetCustomKey(key, value);

    public static void CrashlyticsLogMessage(string message) => CrashReports?.LogMessage(message);

    public static void CrashlyticsSetUserId(string identifier) => CrashReports?.SetUserId(identifier);

    public static void CrashlyticsLogException(Exception ex) => CrashReports?.LogException(ex);

    /// <summary>
    /// InitFirebase calls this with the analytics answer while StartUp may still be running. That
    /// does not start the SDK again, because StartVTSDK assigns the instance before it calls
    /// StartUp.
    /// </summary>
    public static void SetCrashlyticsCollectionEnabled(bool enabled) =>
        CrashReports?.SetCrashlyticsCollectionEnabled(enabled);
}
