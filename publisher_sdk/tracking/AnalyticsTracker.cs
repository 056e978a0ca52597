/*
 * Reports displays, fills and failures of non-banner ads through FirebaseBinding. A display also
 * raises a count kept in PlayerPrefs, which triggers milestone events. Separately, TrackNoTablet
 * measures the screen through the Java bridge and sends its event once for a smaller device.
 */
namespace Tembrook.HyperCasual;

/// <summary>Turns what happens to full-screen ads into analytics events. Banners are not reported.</summary>
public sealed class AnalyticsTracker
{
    private const string DisplayCountKey = "vt_displayed_ads_count";
    private const string TypeParameter = "ad_type";
    private const string PlacementParameter = "ad_location";
    private const float SmallestTabletInches = 7f;

    /// <summary>
    /// Compared for equality with the stored count, so the fifth display sends "ads_5" and the
    /// sixth sends no milestone.
    /// </summary>
    private readonly HashSet<int> trackedNumbers = [5, 10, 25, 50, 75, 100, 200];

    public void TrackDisplay(AdType adType, string placement)
    {
        if (adType == AdType.banner)
            return;

        Log("ad", (TypeParameter, adType.ToString()), (PlacementParameter, placement));
        if (adType == AdType.rewarded)
            Log("ad_video", (PlacementParameter, placement));

        var count = PlayerPrefs.GetInt(DisplayCountKey, 0) + 1;
        PlayerPrefs.SetInt(DisplayCountKey, count);
        if (trackedNumbers.Contains(count))
            FirebaseBinding.LogEvent($"ads_{count}");
    }

    public void TrackFill(AdType adType)
    {
        if (adType != AdType.banner)
            Log("ad_fill", (TypeParameter, adType.ToString()));
    }

    public void TrackAdFail(AdType adType, string placement)
    {
        if (adType != AdType.banner)
            Log("ad_fail", (TypeParameter, adType.ToString()), (PlacementParameter, placement));
    }

    public void TrackNoTablet()
    {
        if (!IsTablet())
            FirebaseBinding.LogEventOnce("no_tablet");
    }

    public bool IsLimitedAdTracking() => false;

    /// <summary>
    /// Parameter names must differ within one call, since ToDictionary throws on a duplicate key.
    /// </summary>
    private static void Log(string eventName, params (string Name, object? Value)[] parameters) =>
        FirebaseBinding.LogEvent(eventName, parameters.ToDictionary());

    private static bool IsTablet()
    {
        try
        {
            var java = Phone.Get<IJavaBridge>();
            using var metricsClass = java.OpenClass("android.util.DisplayMetrics");
            using var metrics = metricsClass.New();
            using var activity = java.CurrentActivity();
            using var windows = activity.Call<IJavaObject>("getWindowManager");
            using var display = windows?.Call<IJavaObject>("getDefaultDisplay");
            // Fills the metrics object passed in, so the fields must be read afterwards. If no
            // display was found they stay zero, the divisions give NaN, and the comparison below
            // is false.
            display?.Call("getMetrics", metrics);
            var height = metrics.GetField<int>("heightPixels") / metrics.GetField<float>("ydpi");
            var width = metrics.GetField<int>("widthPixels") / metrics.GetField<float>("xdpi");
            // Pixels over dots per inch give inches: 1920 by 1200 at 320 is 6 by 3.75, a diagonal
            // of about 7.08, hence a tablet.
            return float.Hypot(height, width) >= SmallestTabletInches;
        }
        catch (JavaException)
        {
            // A failed measurement counts as no tablet, so TrackNoTablet then sends its event.
            return false;
        }
    }
}
