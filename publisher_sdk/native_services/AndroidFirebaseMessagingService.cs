/*
 * Takes push messages from two sources, the live messages relayed by the proxy component and the
 * extras of the launch intent read by Fetch, and keeps the data of the latest in one map. Connect
 * opens the plug-in, attaches the proxy and then asks for the token, which comes back through
 * ReceiveToken. The base class reports success as soon as Connect returns, so being initialized
 * does not mean having a token. Fetch reads the activity directly and needs no connection.
 */
using Morvane;
using Morvane.Native;
using Tembrook.HyperCasual;
using Log = Tembrook.HyperCasual.Utils.Log;

namespace TBSDK.FirebaseMessaging.Android;

/// <summary>
/// Binds the publisher's push-messaging plug-in. It is initialized at once, and the token follows; on a device with
/// Huawei services only, none ever does.
/// </summary>
public class AndroidFirebaseMessagingService : AndroidPluginService, IFirebaseMessagingService
{
    private const string PluginClass = "com.tembrook.plugins.firebase.messaging.TBFirebaseMessagingService";
    private const string INTENT_EXTRAS_MESSAGE_ID = "google.message_id";
    private const string OwnExtrasPrefix = "tembrook.";

    /// <summary>
    /// Message ids that Fetch has already reported. They outlive Deinitialize, so connecting again
    /// does not report the same launch twice.
    /// </summary>
    private readonly HashSet<string> processedNotifications = [];
    /// <summary>
    /// GetData hands out this very object. ReceiveMessage refills it in place, while Fetch empties
    /// it and puts a new map in its place when it finds a message.
    /// </summary>
    private Dictionary<string, string> notificationData = [];
    private string? pushToken;
    /// <summary>
    /// Null before Connect, after Disconnect, and on a device with Huawei services only.
    /// </summary>
    private IJavaClass? javaClass;
    private string gameObjectName = "";

    public event Action? MessageReceived;

    public event Action<string>? TokenReceived;

    public virtual bool HasData => notificationData.Count > 0;

    public virtual string? PushToken => pushToken;

    public virtual Dictionary<string, string> GetData()
    {
        LogCall(nameof(GetData));
        return notificationData;
    }

    /// <summary>Without the plug-in there are none to clear.</summary>
    public virtual void ClearNotifications()
    {
        LogCall(nameof(ClearNotifications));
        javaClass?.Call("clearNotifications");
    }

    public virtual void Fetch()
    {
        LogCall("ProcessIntentExtras");
        // Emptied before the extras are read, so a launch without a message id leaves HasData
        // false.
        notificationData.Clear();
        var extras = ReadIntentExtras();
        if (!extras.TryGetValue(INTENT_EXTRAS_MESSAGE_ID, out var messageId))
            return;

        Log.Info("Intent extras contain message, storing data");
        // Only the app's own extras are kept, under their full keys: "tembrook.level" stays,
        // "google.message_id" does not.
        notificationData = extras
            .Where(extra => extra.Key.StartsWith(OwnExtrasPrefix, StringComparison.Ordinal))
            .ToDictionary();
        // The data is stored before this check, so a second Fetch of the same launch restores it
        // but raises no event.
        if (!processedNotifications.Add(messageId))
            return;

        Log.Info("Intent extras contain new message, sending event");
        MessageReceived?.Invoke();
    }

    /// <summary>A message without a "data" object is still a message, with no data.</summary>
    internal void ReceiveMessage(string messageJson)
    {
        // A "data" value that is not an object counts as none. Parsing comes before the clearing,
        // so an exception here would leave the earlier data in place.
        var data = PlainJson.ParseObject(messageJson).GetValueOrDefault("data") as Dictionary<string, object?>;
        notificationData.Clear();
        foreach (var (name, value) in data ?? [])
        {
            notificationData[name] = PlainJson.TextOf(value);
            Log.InfoFormat("Notification data {0} = {1}", name, notificationData[name]);
        }

        MessageReceived?.Invoke();
    }

    internal void ReceiveToken(string token)
    {
        // If the token arrives while Connect is still running, this makes InitializationSucceeded
        // come before TokenReceived; later it does nothing. The token is stored before its event,
        // so a handler can already read PushToken.
        EndInitialization(succeeded: true);
        pushToken = token;
        TokenReceived?.Invoke(token);
    }

    /// <summary>
    /// Has no effect on a service that is already initialized.
    /// </summary>
    internal void MissToken() => EndInitialization(succeeded: false);

    protected override void Connect()
    {
        // Returning here is no failure: the base class still ends the initialization in success.
        if (AndroidUtils.IsHmsOnly())
            return;

        javaClass = Phone.Get<IJavaBridge>().OpenClass(PluginClass);
        gameObjectName = javaClass.GetField<string>("receiverName")!;
        // The proxy must know its service before the token is asked for, or an early answer would
        // be dropped.
        NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseMessagingComponent>(gameObjectName).Service = this;
        javaClass.Call("fetchToken");
    }

    protected override void Disconnect()
    {
        NativeProxyUtility.RemoveNativeProxy<AndroidFirebaseMessagingComponent>(gameObjectName);
        javaClass?.Dispose();
        javaClass = null;
    }

    /// <summary>
    /// Copies the launch intent's extras into a new map of texts. No extras give an empty map, in
    /// which Fetch finds no message id.
    /// </summary>
    private static Dictionary<string, string> ReadIntentExtras()
    {
        var java = Phone.Get<IJavaBridge>();
        using var activity = java.CurrentActivity();
        using var extras = activity.Call<IJavaObject>("getIntentExtras");
        if (extras is null)
        {
            Log.Info("Intent extras null");
            return [];
        }

        var count = extras.Call<int>("size");
        Log.InfoFormat("Intent extras size: {0}", count);
        if (count == 0)
            return [];

        using var keySet = extras.Call<IJavaObject>("keySet")!;
        using var keys = keySet.Call<IJavaObject>("toArray");
        using var arrays = java.OpenClass("java.lang.reflect.Array");
        Dictionary<string, string> texts = [];
        for (var i = 0; i < count; i++)
        {
            // The key array is a Java object here, so its elements are read through Java's
            // reflective Array.get.
            var key = arrays.Call<string>("get", keys, i)!;
            // Released on each pass, so that a large set of extras does not pile up Java
            // references. A null value becomes an empty text.
            using var value = extras.Call<IJavaObject>("get", key);
            texts[key] = value?.Call<string>("toString") ?? "";
            Log.InfoFormat("Intent extras {0} = {1}", key, texts[key]);
        }

        return texts;
    }
}
