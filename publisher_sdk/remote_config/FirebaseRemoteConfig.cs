namespace Tembrook.HyperCasual;

/// <summary>
/// The values that the publisher can change without an update. The component exists to take the Java wrapper's
/// messages; readers use the static members.
/// </summary>
public sealed partial class FirebaseRemoteConfig : Component
{
    private const string JavaClass = "com.tembrook.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig";
    private const int MinimumFetchSeconds = 3600;

    private static FirebaseRemoteConfig? instance;
    private static bool firebaseConfigReady;
    private static bool firebaseConfigFetched;

    private IJavaObject? remoteConfigJava;
    private Dictionary<string, string> remoteConfigs = [];

    static FirebaseRemoteConfig() => RunState.OnReset(() =>
    {
        FirebaseConfigInitialized = firebaseConfigReady = firebaseConfigFetched = false;
        FirebaseRemoteConfigInitializedSuccessfulEvent = null;
        FirebaseRemoteConfigFetchedSuccessfulEvent = FirebaseRemoteConfigFetchedFailEvent = null;
    });

    public static event Action? FirebaseRemoteConfigInitializedSuccessfulEvent;

    /// <summary>Never raised: a failed initialization is reported as a failed fetch.</summary>
    public static event Action? FirebaseRemoteConfigInitializedFailEvent { add { } remove { } }

    public static event Action? FirebaseRemoteConfigFetchedSuccessfulEvent;

    public static event Action? FirebaseRemoteConfigFetchedFailEvent;

    public static bool FirebaseConfigInitialized { get; set; }

    /// <summary>A fetch has succeeded in this run.</summary>
    public static bool FirebaseConfigReady => firebaseConfigReady;

    /// <summary>A fetch has ended in this run, well or badly.</summary>
    public static bool FirebaseConfigFetched => firebaseConfigFetched;

    /// <summary>
    /// False where no fetch will ever end: on a device with Huawei services only, and once <see cref="Initialize"/>
    /// has found no Java wrapper.
    /// </summary>
    internal static bool CanFetch =>
        FirebaseConfigInitialized ? instance.OrNull()?.remoteConfigJava is not null : !AndroidUtils.IsHmsOnly();

    /// <summary>The store's object must exist by now.</summary>
    public static void Initialize()
    {
        FirebaseConfigInitialized = true;
        instance.OrNull()?.InitializeJava(MinimumFetchSeconds);
    }

    public static void FetchFirebaseRemoteConfig() => instance.OrNull()?.FetchRemoteConfig();

    /// <summary>The empty text when there is no such value, or none has arrived yet.</summary>
    public static string GetValueForKey(string key) => instance.OrNull()?.remoteConfigs.GetValueOrDefault(key) ?? "";

    /// <summary>Does nothing on a device without the Java wrapper, or with Huawei services only.</summary>
    public void FetchRemoteConfig() => remoteConfigJava?.Call("fetch");

    protected override void OnWake() => instance = this;

    protected override void OnDestroy() => remoteConfigJava?.Dispose();

    private void InitializeJava(int minimumFetchInterval)
    {
        if (AndroidUtils.IsHmsOnly())
            return;

        try
        {
            using var wrapper = Phone.Get<IJavaBridge>().OpenClass(JavaClass);
            remoteConfigJava = wrapper.Call<IJavaObject>("getInstance");
            remoteConfigJava?.Call("initialize", minimumFetchInterval);
        }
        catch (JavaClassNotFoundException)
        {
            DevConsole.Error($"Firebase Remote Config failed to load {JavaClass} class");
        }
    }
}
