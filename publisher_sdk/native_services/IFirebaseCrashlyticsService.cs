namespace Morvane.Native;

/// <summary>What goes into crash reports. It works before the service is initialized, and on every device.</summary>
[ServiceIdentifyingType]
public interface IFirebaseCrashlyticsService : IAsyncCoreService
{
    void SetCustomKey(string key, string value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception ex);

    void SetCrashlyticsCollectionEnabled(bool enabled);

    /// <summary>Asks the plug-in for a test crash.</summary>
    void CrashlyticsCrash();
}
