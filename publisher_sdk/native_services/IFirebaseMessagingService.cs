namespace Morvane.Native;

/// <summary>Push messages, and the token they are sent to. Main thread only.</summary>
[ServiceIdentifyingType]
public interface IFirebaseMessagingService : IAsyncCoreService
{
    event Action? MessageReceived;

    event Action<string>? TokenReceived;

    bool HasData { get; }

    /// <summary>The latest token; null until one has arrived.</summary>
    string? PushToken { get; }

    /// <summary>What the latest message carried. It is the service's own map, which the next message changes.</summary>
    Dictionary<string, string> GetData();

    void ClearNotifications();

    /// <summary>Looks for a notification by which the app was launched, and reports each such one once.</summary>
    void Fetch();
}
