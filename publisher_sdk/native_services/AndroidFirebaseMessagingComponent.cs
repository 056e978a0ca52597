/*
 * Logs what the messaging plug-in reports and hands it to the service, which does the parsing and
 * keeps the state. The service attaches itself in Connect before it asks for a token, and removes
 * this component in Disconnect.
 */
using Tembrook.HyperCasual.Utils;

namespace TBSDK.FirebaseMessaging.Android;

/// <summary>Takes the messaging plug-in's messages for its service.</summary>
public sealed class AndroidFirebaseMessagingComponent : Component
{
    /// <summary>
    /// While this is null, a message is logged and goes no further.
    /// </summary>
    public AndroidFirebaseMessagingService? Service { get; set; }

    public void OnMessageReceived(string messageJson)
    {
        LogCall(nameof(OnMessageReceived));
        Log.InfoFormat("Message JSON:\n{0}", messageJson);
        Service?.ReceiveMessage(messageJson);
    }

    public void OnTokenFetchSucceeded(string token)
    {
        LogCall(nameof(OnTokenFetchSucceeded));
        Service?.ReceiveToken(token);
    }

    public void OnTokenFetchFailed(string message)
    {
        LogCall(nameof(OnTokenFetchFailed));
        Service?.MissToken();
    }

    private static void LogCall(string name) =>
        Log.InfoFormat("{0}::{1}", nameof(AndroidFirebaseMessagingComponent), name);
}
