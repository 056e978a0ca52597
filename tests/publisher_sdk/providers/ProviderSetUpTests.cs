/*
 * Starts providers with chosen settings and reads back what the simulated ad libraries were given:
 * consent, IronSource's segment, MoPub's networks and Huawei's ids. The last test follows an
 * impression into the journal and the stored revenue. Settings go into the SdkSetup, because the
 * libraries are configured while the SDK starts, before the ProviderRun is handed to the test.
 * Loaded is needed where a video is to be shown; the bare constructor is enough for reading a
 * configuration.
 */
using Morvane.Privacy;
using Pierside.Device;
using Pierside.Device.Simulated;
using static Tembrook.HyperCasual.Tests.ProviderRun;

namespace Tembrook.HyperCasual.Tests;

/// <summary>What the providers tell their libraries, and what they pass on of impressions.</summary>
public sealed class ProviderSetUpTests
{
    [Theory]
    [InlineData(IronSource, true)]
    [InlineData(IronSource, false)]
    [InlineData(MoPub, true)]
    [InlineData(MoPub, false)]
    [InlineData(Huawei, true)]
    [InlineData(Huawei, false)]
    public void The_players_consent_reaches_the_library(string provider, bool isGiven)
    {
        using var ads = Loaded(provider, new() { Consent = isGiven ? ConsentStatus.Granted : ConsentStatus.Denied });
        var libraries = ads.Libraries;

        // A library that has not been told holds null, so the chain arrives at the one in use.
        var told = libraries.IronSource.HasConsent ?? libraries.MoPub.HasPartnerConsent ?? libraries.Huawei.HasConsent;
        Assert.Equal(isGiven, told);
        // The pattern matches a list that has been set and is empty, but not null. It holds only
        // for a mediated provider with consent.
        Assert.Equal(isGiven && provider != Huawei, libraries.AudienceNetwork.DataProcessingOptions is []);
        // The flag is the opposite of consent and is passed as text.
        if (provider == IronSource)
            Assert.Equal(isGiven ? "false" : "true", libraries.IronSource.Metadata["do_not_sell"]);
    }

    /// <summary>
    /// The percentage is cancelled videos over shown ones: 1 of 8 gives 12.5, written with a comma
    /// in the German culture. Nothing shown gives 0 instead of a division by zero, and 3 of 2,
    /// which would be 150, is held at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "0")]
    [InlineData(8, 1, "12,5")]
    [InlineData(3, 1, "33,33334")]
    [InlineData(2, 3, "100")]
    public void IronSources_segment_describes_the_player(int showed, int canceled, string percent)
    {
        using var ads = new ProviderRun(IronSource, new()
        {
            Culture = "de-DE",
            Profile = """{"installedApps": ["com.facebook.lite"]}""",
            Remote = """
                {"ironsource_segment_custom_property_name": "Group", "ironsource_segment_custom_property_value": "B"}
                """,
            Properties = { ["initialize_after_remote_config"] = "TRUE" },
            Device = _ =>
            {
                Preferences.SetInt("vtsdk_showed_video", showed);
                Preferences.SetInt("vtsdk_canceled_video", canceled);
                // Stored only when initialization starts, unlike the counters above, which are
                // there beforehand.
                VTSDK.InitializationStartEvent += () => Preferences.SetText("VTSDK_ad_source", "a-b_c d");
            },
        });

        // The source "a-b_c d" arrives without its hyphen, underscore and space. The order of the
        // pairs counts too, since Describe keeps the order in which the segment lists them.
        Assert.Equal(
            $"Group=B CancelPercent={percent} RAMMemory=4096 VTSDKVersion=1dot25dot4 AdSource=abcd FbInstalled=TRUE",
            Describe(ads.Libraries.IronSource.Segment!));
    }

    /// <summary>
    /// The level is matched by case: "debug" is not recognized and gives None.
    /// </summary>
    [Theory]
    [InlineData("Info", MoPubLogLevel.Info)]
    [InlineData("Debug", MoPubLogLevel.Debug)]
    [InlineData("debug", MoPubLogLevel.None)]
    public void MoPub_gets_the_networks_whose_settings_are_complete(string level, MoPubLogLevel expected)
    {
        // Vungle needs just its id, and ChartBoost gets both its id and its signature. AdColony
        // has an app id but no zones and must be left out entirely.
        using var ads = new ProviderRun(MoPub, new()
        {
            Properties =
            {
                ["MP_LOG_LEVEL"] = level,
                ["Vungle_id"] = "v",
                ["AdColony_appId"] = "without its zones",
                ["ChartBoost_id"] = "c",
                ["ChartBoost_signature"] = "s",
            },
        });
        var configuration = ads.Libraries.MoPub.Configuration!;

        Assert.Equal(VTSDK.GetParameter("MoPub_rewarded"), configuration.AdUnitId);
        Assert.Equal(expected, configuration.LogLevel);
        // Chartboost comes first although Vungle's setting is given first, so this also fixes the
        // order in which networks are added.
        Assert.Equal(
            [
                ("com.mopub.mobileads.ChartboostAdapterConfiguration", "appId=c appSignature=s"),
                ("com.mopub.mobileads.VungleAdapterConfiguration", "appId=v"),
            ],
            configuration.MediatedNetworks.Select(each => (each.AdapterConfigurationClass, Describe(each.Settings))));
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(null, false)]
    public void Huaweis_plug_in_gets_the_packaged_ids_and_test_mode(string? testMode, bool isOn)
    {
        using var ads = new ProviderRun(Huawei, new()
        {
            Properties =
            {
                ["HUAWEI_ADS_INTERSTITIAL_ID"] = "i",
                ["HUAWEI_ADS_VIDEO_ID"] = "v",
                ["HUAWEI_ADS_BANNER_ID"] = null,
                ["HUAWEI_ADS_TEST_MODE"] = testMode,
            },
        });

        // A banner id of null reaches the plug-in as empty text, not as null.
        Assert.Equal(("i", "v", ""), ads.Libraries.Huawei.AdUnitIds);
        Assert.Equal(isOn, ads.Libraries.Huawei.IsInTestMode);
    }

    /// <summary>
    /// The switch concerns IronSource alone: MoPub's impression is tracked in spite of it. An
    /// unknown revenue is not skipped but counts as 0, whereas a switched-off tracker leaves the
    /// stored revenue empty.
    /// </summary>
    [Theory]
    [InlineData(IronSource, "ironSource", 0.25, "", "0.25")]
    [InlineData(IronSource, "ironSource", 0.25, "TRUE", "")]
    [InlineData(MoPub, "MoPub", 0.25, "TRUE", "0.25")]
    [InlineData(MoPub, "MoPub", null, "", "0")]
    public void An_impression_goes_to_analytics_and_unless_switched_off_to_the_tracker(
        string provider, string platform, double? revenue, string switchedOff, string tracked)
    {
        using var ads = Loaded(
            provider, new() { Properties = { ["VTSDK_DISABLE_SENDING_IMPRESSION_DATA_IS"] = switchedOff } });
        ads.Network.Revenue[AdFormat.Rewarded] = revenue;

        ads.Provider.ShowVideo("purse");
        ads.Run.WatchAd();

        var logged = Assert.Single(ads.Run.Journal(), record => (string?)record["name"] == "ad_impression");
        // Only the values and their order are compared, not the parameter names.
        Assert.Equal(
            [platform, TestAdNetwork.Name, "Rewarded", "Test Rewarded", "USD", $"{revenue ?? 0}"],
            logged["parameters"]!.AsObject().Select(parameter => parameter.Value!.ToString()));
        // The lifetime revenue shows what was tracked; the analytics event above is expected
        // either way.
        Assert.Equal(tracked, Preferences.GetText("VT_LIFETIME_REVENUE"));
    }

    private static string Describe(IReadOnlyDictionary<string, string> values) =>
        string.Join(" ", values.Select(pair => $"{pair.Key}={pair.Value}"));
}
