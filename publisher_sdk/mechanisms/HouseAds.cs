using System.Globalization;
using Morvane.CrossPromo;

namespace Tembrook.HyperCasual;

/// <summary>Where the mechanisms get their house ads, and how often they are to show one.</summary>
internal static class HouseAds
{
    /// <summary>The interval that switches house ads off. With 0 they fill gaps; with n, every nth ad is one.</summary>
    public const int Off = -1;

    public static IAd? Get(AdUnit unit) => Core.GetService<CrossPromoService>()?.GetAd(unit);

    /// <returns>Null when the parameter is not set.</returns>
    public static int? ReadInterval(string key) => VTSDK.GetParameter(key) switch
    {
        "" => null,
        var text => int.TryParse(text, CultureInfo.InvariantCulture, out var interval) ? interval : Off,
    };

    public static bool IsDue(int interval, int providerAdsSince) => interval > 0 && providerAdsSince + 1 >= interval;
}
