namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's crash-reporting wrapper. Even its test crash is only written down.</summary>
internal sealed class CrashlyticsClass(DeviceJournal journal)
{
    public const string Name = "com.tembrook.sdk.firebase.FCrashlytics";

    private const string Source = "crashes";

    public void SetCustomKey(string key, object? value) =>
        journal.Write(Source, "setCustomKey", ("name", key), ("value", value));

    public void LogMessage(string message) => journal.Write(Source, "logMessage", ("message", message));

    public void SetUserId(string identifier) => journal.Write(Source, "setUserId", ("id", identifier));

    public void LogException(string exception) => journal.Write(Source, "logException", ("exception", exception));

    public void SetCrashlyticsCollectionEnabled(bool enabled) =>
        journal.Write(Source, "setCrashlyticsCollectionEnabled", ("value", enabled));

    public void CrashTest() => journal.Write(Source, "crashTest");
}
