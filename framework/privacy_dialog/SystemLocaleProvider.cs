/*
 * Asks Java's default Locale for a language and a country and maps them to a .NET culture and
 * region. Until Initialize has run, and again after a reset of the run state, the culture is the
 * invariant one. PrivacyPolicyView picks its links by this culture.
 */
using System.Globalization;
using Pierside.Device;

namespace Morvane.Privacy;

/// <summary>The device's language and region, as they were when the run started.</summary>
public static class SystemLocaleProvider
{
    static SystemLocaleProvider() =>
        RunState.OnReset(() => (CultureInfo, RegionInfo) = (CultureInfo.InvariantCulture, RegionInfo.CurrentRegion));

    public static CultureInfo CultureInfo { get; set; } = CultureInfo.InvariantCulture;

    public static RegionInfo RegionInfo { get; set; } = RegionInfo.CurrentRegion;

    /// <summary>The start-up hook.</summary>
    public static void Initialize()
    {
        using var localeClass = Phone.Get<IJavaBridge>().OpenClass("java.util.Locale");
        using var locale = localeClass.Call<IJavaObject>("getDefault");
        if (locale is null)
        {
            (CultureInfo, RegionInfo) = (CultureInfo.CurrentCulture, RegionInfo.CurrentRegion);
            return;
        }

        var country = locale.Call<string>("getCountry") ?? "";
        var language = locale.Call<string>("getLanguage") ?? "";
        // An empty or unknown country code makes the constructor throw, which leads to the current
        // region.
        RegionInfo = IfKnown(() => new RegionInfo(country)) ?? RegionInfo.CurrentRegion;
        // For "de" and "AT" this tries "de-AT", then "de", then keeps the present culture.
        CultureInfo = FindCulture($"{language}-{country}") ?? FindCulture(language) ?? CultureInfo;
    }

    /// <summary>
    /// With predefinedOnly an unknown name fails instead of yielding a made-up culture.
    /// </summary>
    private static CultureInfo? FindCulture(string name) =>
        IfKnown(() => CultureInfo.GetCultureInfo(name, predefinedOnly: true));

    /// <summary>
    /// Turns only ArgumentException, the base of CultureNotFoundException, into null; others pass
    /// through.
    /// </summary>
    private static T? IfKnown<T>(Func<T> find) where T : class
    {
        try
        {
            return find();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
