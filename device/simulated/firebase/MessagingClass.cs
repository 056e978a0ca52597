namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's push-messaging plug-in.</summary>
public sealed class MessagingClass(IJavaBridge java, DeviceJournal journal)
{
    public const string Name = "com.tembrook.plugins.firebase.messaging.TBFirebaseMessagingService";

    /// <summary>The scene object that the plug-in's messages go to.</summary>
    public string ReceiverName => "FirebaseMessagingReceiver";

    /// <summary>The real time that fetching the token takes.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromSeconds(0.25);

    public bool FailsToFetch { get; set; }

    public string Token { get; set; } = "simulated-push-token";

    public void FetchToken() => Later.Answer(Latency, () =>
    {
        if (FailsToFetch)
            java.SendMessage(ReceiverName, "OnTokenFetchFailed", "The messaging server cannot be reached.");
        else
            java.SendMessage(ReceiverName, "OnTokenFetchSucceeded", Token);
    });

    public void ClearNotifications() => journal.Write("messaging", "clearNotifications");

    /// <summary>Delivers a message as if a server had pushed it.</summary>
    public void Push(string messageJson) => java.SendMessage(ReceiverName, "OnMessageReceived", messageJson);
}
