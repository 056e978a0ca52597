namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    private bool isWaitingForFetch;

    /// <summary>The first fetch has yet to end, and this device is one where it can.</summary>
    private static bool IsFirstFetchPending =>
        !FirebaseRemoteConfig.FirebaseConfigFetched && FirebaseRemoteConfig.CanFetch;

    private void InitRemoteConfig()
    {
        if (GetSeconds("delay_for_remote_config") is { } delay and > 0f)
            this.RunAfter(Wait.RealSeconds(delay), StartRemoteConfig);
        else
            StartRemoteConfig();
    }

    private void StartRemoteConfig()
    {
        if (FirebaseRemoteConfig.FirebaseConfigInitialized)
            return;

        AddPart<FirebaseRemoteConfig>();
        BackFromBackgroundEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        FirebaseRemoteConfig.Initialize();
        FirebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessfulEvent +=
            FirebaseRemoteConfig.FetchFirebaseRemoteConfig;

        // After a delayed start, the ads may already be waiting for a plug-in that turns out to be missing.
        if (isWaitingForFetch && !IsFirstFetchPending)
            WaitForFetchConfig();
    }

    private void StartAdsAfterFirstFetch()
    {
        if (isWaitingForFetch)
            return;

        isWaitingForFetch = true;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += WaitForFetchConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += WaitForFetchConfig;
    }

    private void WaitForFetchConfig()
    {
        isWaitingForFetch = false;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= WaitForFetchConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent -= WaitForFetchConfig;
        StartTask(WaitBeforeInitAdsProvider());
    }
}
