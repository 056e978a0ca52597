namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's analytics wrapper. What it is given goes to the journal.</summary>
public sealed class AnalyticsClass(IJavaBridge java, DeviceJournal journal)
{
    public const string Name = "com.tembrook.sdk.firebase.core.Analytics";

    private const string AppInstanceId = "simulated-app-instance";
    private const string Source = "analytics";

    /// <summary>The wrapper has no message for a failure: the request just stays unanswered.</summary>
    public bool FailsToIdentify { get; set; }

    public void LogEvent(string name) => journal.Write(Source, "logEvent", ("name", name));

    public void LogEvent(string name, object bundle) =>
        journal.Write(Source, "logEvent", ("name", name), ("parameters", ((BundleClass.Bundle)bundle).Entries));

    public void SetUserProperty(string name, string value) =>
        journal.Write(Source, "setUserProperty", ("name", name), ("value", value));

    public void SetConsent(bool hasConsent) => journal.Write(Source, "setConsent", ("value", hasConsent));

    public void GetAppInstanceId()
    {
        if (!FailsToIdentify)
            java.SendMessage("FirebaseManager", "AppInstanceIdReceived", AppInstanceId);
    }
}
