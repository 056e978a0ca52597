/*
 * Checks what the SDK's start waits for, what it starts and which ad provider it picks. Consent
 * comes first, then, where the properties ask for it, a remote fetch or a deep link, and
 * attribution can hold the ads back too. Tests of order let Starter call the SDK from the first
 * scene and read the journal of plug-in calls. Tests of waiting set up the obstacle after the
 * launch and then call SecondsUntilAdsStart, which starts the SDK itself and measures on the run's
 * clock until InitializationComplete.
 */
using Morvane.Privacy;
using Pierside.Device.Simulated;

namespace Tembrook.HyperCasual.Tests;

public sealed class StartUpTests
{
    private const string WaitsForFetch = "initialize_after_remote_config";

    [Fact]
    public void Nothing_that_needs_consent_starts_before_it_and_everything_starts_once_after_it()
    {
        using var run = SdkRun.Launch(new() { Consent = ConsentStatus.Unknown });
        // The restart brings in a scene that starts the SDK on its own while consent is still
        // unknown. The 15 seconds that follow give anything that ignores consent time to show up
        // in the journal.
        run.Restart(configure: options => options with { Scenes = [new("first", StartWithTheScene)] });
        run.RunFor(15);

        Assert.False(VTSDK.InitializationComplete);
        Assert.Empty(run.Journal("attribution"));
        Assert.Empty(run.Journal("remoteConfig"));
        Assert.Empty(run.Journal(call: "setDataProcessingOptions"));

        var starts = 0;
        // Subscribed before the click, so that the start which the click releases is counted.
        VTSDK.InitializationStartEvent += () => starts++;
        run.Click("AcceptTerms");
        run.StartSdk();

        Assert.Equal(1, starts);
        Assert.Single(run.Journal("attribution", "start"));
        Assert.Single(run.Journal("remoteConfig", "fetch"));
        Assert.Single(run.Journal("social", "initialize"));
        Assert.Single(run.Journal("social", "setDataProcessingOptions"));
        Assert.True((bool)Assert.Single(run.Journal("analytics", "setConsent"))["value"]!);
        Assert.Single(World.FindAll<BannerMechanism>());
        Assert.True(VTSDK.IsRewardedReady("pier"));
    }

    [Theory]
    [InlineData(ConsentStatus.Granted, true)]
    [InlineData(ConsentStatus.Denied, false)]
    public void A_stored_decision_starts_the_ads_and_is_passed_on(ConsentStatus consent, bool isGiven)
    {
        using var run = SdkRun.Launch(new() { Consent = consent });
        run.Restart(configure: options => options with { Scenes = [new("first", StartWithTheScene)] });
        run.RunFor(3);

        Assert.True(VTSDK.InitializationComplete);
        Assert.Equal(isGiven, World.Find<AppsFlyerProvider>()!.hasGdprConsent);
        Assert.Equal(isGiven, (bool)Assert.Single(run.Journal("analytics", "setConsent"))["value"]!);
        Assert.Equal(isGiven, (bool)Assert.Single(run.Journal(call: "setCrashlyticsCollectionEnabled"))["value"]!);
        // Granted demands exactly one call; Denied demands a count other than one.
        Assert.Equal(isGiven, run.Journal("social", "setDataProcessingOptions").Count == 1);
        Assert.Empty(run.Console.Warnings);
    }

    /// <summary>
    /// A remote MP wins over a packaged IS, and an empty remote value leaves the choice to the
    /// packaged one. Names are compared by case: "mp" selects the IronSource provider, yet is
    /// reported unchanged as the tag. The Huawei application id leaves no provider to be found
    /// below the SDK's owner, though the tag still says MP.
    /// </summary>
    [Theory]
    [InlineData("", null, "com.pier", "IronSourceProvider", "IS")]
    [InlineData("", "MP", "com.pier", "MoPubProvider", "MP")]
    [InlineData("MP", "IS", "com.pier", "MoPubProvider", "MP")]
    [InlineData("mp", "MP", "com.pier", "IronSourceProvider", "mp")]
    [InlineData("MP", null, "com.pier.huawei", null, "MP")]
    public void The_store_then_the_remote_value_then_the_packaged_one_choose_the_provider(
        string remote, string? packaged, string app, string? provider, string tag)
    {
        using var run = SdkRun.Start(new()
        {
            Remote = $$"""{"ads_mediation":"{{remote}}"}""",
            Properties = { ["ads_mediation"] = packaged },
            Profile = $$"""{"applicationId":"{{app}}"}""",
        });

        Assert.Equal(provider, VTSDK.Instance!.Owner.GetBelow<IAdsProvider>()?.GetType().Name);
        Assert.Equal(tag, (string?)Assert.Single(run.Journal(call: "setAdditionalData"))["data"]!["mediation"]);
        Assert.Equal("P", run.Watch(AdType.rewarded, 1));
    }

    /// <summary>
    /// A fetch that fails or has no plug-in costs the full delay of 2.5 seconds, like one that
    /// succeeds. Only a device with Huawei services alone skips it. The German culture matters
    /// because there "2.5" would be read as 25 unless the number is parsed independently of the
    /// culture.
    /// </summary>
    [Theory]
    [InlineData("the fetch succeeds", 2.5)]
    [InlineData("the fetch fails", 2.5)]
    [InlineData("the plug-in is missing", 2.5)]
    [InlineData("the device has Huawei services only", 0.5)]
    public void Ads_wait_for_a_delayed_first_fetch_only_while_one_can_come(string situation, double seconds)
    {
        using var run = SdkRun.Launch(new()
        {
            Properties = { [WaitsForFetch] = "TRUE", ["delay_for_remote_config"] = "2.5" },
            Culture = "de-DE",
            Profile = situation.Contains("Huawei") ? """{"huaweiServicesOnly":true}""" : null,
            Errors = ["Firebase Remote Config failed to load"],
        });
        // These changes must come before SecondsUntilAdsStart, since the fetch belongs to the
        // start that is made there.
        run.Device.Firebase.RemoteConfig.FailsToFetch = situation.EndsWith("fails");
        if (situation.EndsWith("missing"))
            run.Device.Java.Unregister(RemoteConfigClass.Name);

        Assert.InRange(SecondsUntilAdsStart(run), seconds - 0.05, seconds + 0.5);
    }

    /// <summary>
    /// A time that cannot be parsed, such as "a while", gives a wait of 6 seconds.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5)]
    [InlineData("a while", 6)]
    public void Only_the_first_session_waits_for_a_deep_link(string time, double seconds)
    {
        using var run = SdkRun.Launch(new()
        {
            Properties = { ["wait_for_deeplink"] = "TRUE", ["deepling_wait_time"] = time },
            Culture = "de-DE",
        });
        Assert.InRange(SecondsUntilAdsStart(run), seconds, seconds + 0.2);

        // The wait belongs to the first session only, so the same properties now let the ads start
        // within a second.
        run.Restart();
        Assert.InRange(SecondsUntilAdsStart(run), 0, 1);
    }

    [Fact]
    public void Ads_wait_for_attribution_but_not_for_ever()
    {
        using var run = SdkRun.Launch();
        // Attribution never answers, so only a time limit of about ten seconds can let the ads
        // start.
        run.Device.Attribution.Latency = Timeout.InfiniteTimeSpan;

        Assert.InRange(SecondsUntilAdsStart(run), 9.9, 10.2);
    }

    private static void StartWithTheScene() => new SceneObject("Starter").Add<Starter>();

    /// <summary>
    /// The SDK must not have been started in this session before the call, or the result would
    /// leave out time already spent waiting.
    /// </summary>
    private static double SecondsUntilAdsStart(SdkRun run)
    {
        var start = Clock.RealTime;
        VTSDK.StartVTSDK();
        run.RunUntil(() => VTSDK.InitializationComplete);
        return Clock.RealTime - start;
    }

    /// <summary>Starts the SDK when the game does: with the first scene, before the framework is ready.</summary>
    private sealed class Starter : Component
    {
        protected override void OnStart() => VTSDK.StartVTSDK();
    }
}
