namespace Tembrook.HyperCasual;

/// <summary>The publishing SDK's facade, and the only part of it that the game talks to. Main thread only.</summary>
public sealed partial class VTSDK : Component
{
    private const string FirstSessionKey = "VTSDK_FIRST_SESSION";

    private static VTSDK? instance;
    private static bool wasDestroyed;
    private static bool initializationComplete;

    private readonly AnalyticsTracker analyticsTracker = new();
    private WhitelistMechanism? whitelistMechanism;
    private DeviceRegionMechanism? deviceRegionMechanism;
    private bool isPaused;
    private bool isFirstSession;

    static VTSDK() => RunState.OnReset(() =>
    {
        (instance, wasDestroyed, initializationComplete) = (null, false, false);
        configuration = UnreadConfiguration();
        ForgetHandlers();
    });

    /// <summary>Starts the SDK if need be. Null once it has been destroyed.</summary>
    public static VTSDK? Instance
    {
        get
        {
            StartVTSDK();
            return wasDestroyed ? null : instance;
        }
    }

    /// <summary>The ads provider has been started.</summary>
    public static bool InitializationComplete => initializationComplete;

    /// <summary>Starts the SDK, once in a run. What needs the player's consent follows when that is decided.</summary>
    public static void StartVTSDK()
    {
        if (wasDestroyed || !Runtime.IsRunning || instance is not null)
            return;

        var owner = new SceneObject(nameof(VTSDK));
        instance = owner.Add<VTSDK>();
        owner.KeepAcrossScenes();
        instance.StartUp();
    }

    protected override void OnPause(bool isPaused)
    {
        if (this.isPaused && !isPaused)
            BackFromBackgroundEvent?.Invoke();
        this.isPaused = isPaused;
    }

    protected override void OnDestroy() => wasDestroyed = true;

    private void StartUp()
    {
        // What an ad's impression runs through is first needed in the middle of play, in the frame that opens the ad.
        CodePreparation.Begin([
            typeof(VTSDK), typeof(RewardedMechanism), typeof(MediationProvider), typeof(IronSourceProvider),
            typeof(AdImpressionTracker), typeof(ConversionReporter), typeof(PlainJson), typeof(AnalyticsTracker),
            typeof(FirebaseBinding), typeof(BannerMechanism), typeof(HouseAds), typeof(PlayerPrefs),
            typeof(Preferences),
        ]);

        var isMidCore = GetLocalParameter("VT_MidCore").Equals("TRUE", StringComparison.OrdinalIgnoreCase);
        _ = isMidCore ? new MidCoreConversionReporter() : new ConversionReporter();

        interstitialMechanism = AddPart<InterstitialMechanism>();
        interstitialMechanism.Initialize();
        rewardedMechanism = AddPart<RewardedMechanism>();
        rewardedMechanism.Initialize();
        SetAdEvents(interstitialMechanism, rewardedMechanism);

        AddPart<FirebaseManager>();
        FirebaseBinding.RequestAppInstanceId();

        isFirstSession = PlayerPrefs.GetInt(FirstSessionKey, 1) == 1;
        if (isFirstSession)
            PlayerPrefs.SetInt(FirstSessionKey, 0);
        noAds = PlayerPrefs.GetInt(NoAdsKey, 0) == 1;

        ListenToConsent();
        whitelistMechanism = AddPart<WhitelistMechanism>();
        whitelistMechanism.Initialize();
        deviceRegionMechanism = AddPart<DeviceRegionMechanism>();

        CheckAndInitProviders();
        Core.InitializationSucceeded += ListenToConsent;
        Core.WillDeinitialize += StopListeningToConsent;
    }

    /// <summary>Java finds some of these objects by name, so each is named after its component.</summary>
    private T AddPart<T>() where T : Component, new() => Owner.AddChild(typeof(T).Name).Add<T>();
}
