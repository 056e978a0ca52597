/*
 * Reads the refresh time and the house banner interval whenever ShowBanner goes ahead, so a newly
 * fetched value applies from the next banner.
 */
using System.Globalization;
using Tembrook.HyperCasual;

// Both settings are remote only: the packaged property list has no say in them.
public sealed partial class BannerMechanism
{
    private const float DefaultRefreshTime = 20f;

    /// <summary>
    /// With 3, the banners at counts 0, 3 and 6 are house banners; with 0, none is.
    /// </summary>
    private int interval;
    private float refreshTimer;

    private void ReadRefreshTime()
    {
        var text = FirebaseRemoteConfig.GetValueForKey("BannerRefreshTime");
        try
        {
            refreshTimer = text is "" ? 0f : float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        catch (FormatException error)
        {
            DevConsole.Warning($"plumo banner time refresh parse error: {error.Message}");
        }

        // Empty text and "0" both give 20 seconds. Text that cannot be parsed keeps the previous
        // time, or gives 20 if there is none.
        if (refreshTimer == 0f)
            refreshTimer = DefaultRefreshTime;
    }

    private void ReadInterval()
    {
        var text = FirebaseRemoteConfig.GetValueForKey("PlumoBannerInterval");
        try
        {
            // A number beyond the int range, such as "3000000000", throws and ends as 0.
            interval = text is "" ? 0 : int.Parse(text, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            DevConsole.Warning($"plumo banner config parse error: {error.Message}");
            interval = 0;
        }
    }
}
