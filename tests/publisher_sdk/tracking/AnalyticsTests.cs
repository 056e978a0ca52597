/*
 * Checks what reaches analytics, as read from the journal: ad events with their running count, the
 * one-time tablet check, and silence on a device with Huawei services only.
 */
using Pierside.Device;

namespace Tembrook.HyperCasual.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Full_screen_ads_are_reported_and_counted_across_restarts_and_banners_are_not()
    {
        using var run = SdkRun.Launch();
        var tracker = new AnalyticsTracker();
        for (var i = 0; i < 4; i++)
            tracker.TrackDisplay(AdType.interstitial, "pause");
        // The count carries on after this: four interstitials before it and one rewarded ad after
        // it make "ads_5", with the banner in between left out.
        run.Restart();

        tracker.TrackDisplay(AdType.banner, "");
        tracker.TrackFill(AdType.banner);
        tracker.TrackAdFail(AdType.banner, "");
        tracker.TrackDisplay(AdType.rewarded, "chest");
        tracker.TrackFill(AdType.rewarded);
        tracker.TrackAdFail(AdType.interstitial, "pause");

        // A rewarded display alone accounts for three of these, the general event, the one for
        // videos and the count.
        string[] expected =
        [
            .. Enumerable.Repeat("ad ad_type=interstitial ad_location=pause", 4),
            "ad ad_type=rewarded ad_location=chest",
            "ad_video ad_location=chest",
            "ads_5",
            "ad_fill ad_type=rewarded",
            "ad_fail ad_type=interstitial ad_location=pause",
        ];
        Assert.Equal(expected, run.Events("ad"));
    }

    /// <summary>
    /// The limit lies between 6.9 and 7.1 inches. If the size cannot be read, the device counts as
    /// no tablet, whatever its size.
    /// </summary>
    [Theory]
    [InlineData(6.9f, false, 1)]
    [InlineData(7.1f, false, 0)]
    [InlineData(7.1f, true, 1)]
    public void A_device_not_known_to_be_a_tablet_says_so_once(float inches, bool metricsFail, int events)
    {
        using var run = SdkRun.Start(new()
        {
            Device = device =>
            {
                device.Java.CurrentActivity().GetField<IJavaObject>("display")!.SetField("diagonalInches", inches);
                // A bare object in place of the metrics class makes reading them fail.
                if (metricsFail)
                    device.Java.Register("android.util.DisplayMetrics", new object());
            },
        });

        // A second start must not send the event again.
        run.Restart();
        run.StartSdk();

        Assert.Equal(events, run.Events("no_tablet").Length);
    }

    [Fact]
    public void With_Huawei_services_only_nothing_reaches_analytics_and_a_dropped_event_counts_as_sent()
    {
        using var run = SdkRun.Start(new() { Profile = """{"huaweiServicesOnly":true}""" });

        FirebaseBinding.LogEvent("plain");
        FirebaseBinding.LogEvent("detailed", new Dictionary<string, object?> { ["level"] = 1 });
        FirebaseBinding.LogEventOnce("once");

        Assert.Empty(run.Journal("analytics"));
        // The event is marked as sent although it was dropped.
        Assert.Equal(1, Preferences.GetInt("event_once_tracked"));
        // Callers get an id that is not null even without the service.
        Assert.NotNull(FirebaseBinding.GetAppInstanceId());
    }
}
