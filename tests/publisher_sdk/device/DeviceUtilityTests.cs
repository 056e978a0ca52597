/*
 * Checks what the SDK learns about the device and which values it passes on to Java. Each test but
 * one first starts a simulated run, whose profile JSON and properties describe the device, because
 * the static SDK calls answer for that run. The answer is then read from the return value, from
 * the run's journal of plug-in calls or from the views on screen. The country table is compared
 * with .NET's own region data and needs no run.
 */
using System.Globalization;
using Pierside.Device;

namespace Tembrook.HyperCasual.Tests;

public sealed class DeviceUtilityTests
{
    /// <summary>
    /// Codes are accepted in either case, and two of them may share a region: TJK and TAJ both give
    /// TJ. FJI comes out as US.
    /// </summary>
    [Theory]
    [InlineData("deu", "DE")]
    [InlineData("TJK", "TJ")]
    [InlineData("TAJ", "TJ")]
    [InlineData("SCG", "CS")]
    [InlineData("FJI", "US")]
    public void The_devices_country_is_given_in_two_letters(string country, string region)
    {
        using var run = SdkRun.Launch(new() { Profile = $$"""{"country":"{{country}}"}""" });

        Assert.Equal(region, VTSDK.GetDeviceRegion());
    }

    [Fact]
    public void No_row_of_the_country_table_disagrees_with_the_standard()
    {
        var countries = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => new RegionInfo(culture.Name));

        // US is admitted beside the right code, so a country may fall back to it but may not be
        // given the code of a third one.
        Assert.All(countries, country => Assert.Contains(
            DeviceRegionMechanism.ConvertISO3ToISO2(country.ThreeLetterISORegionName.ToLowerInvariant()),
            new[] { country.TwoLetterISORegionName, "US" }));
    }

    /// <summary>
    /// A device with Huawei services only stays so even when the property says "no". The store
    /// depends on where the word stands in the application id: com.pier.huawei counts,
    /// com.huawei.pier does not.
    /// </summary>
    [Theory]
    [InlineData("{}", null, false, false)]
    [InlineData("{}", "True", true, false)]
    [InlineData("""{"huaweiServicesOnly":true,"applicationId":"com.huawei.pier"}""", "no", true, false)]
    [InlineData("""{"applicationId":"com.pier.huawei"}""", null, false, true)]
    public void Huawei_services_and_the_Huawei_store_are_told_apart(
        string profile, string? forced, bool isHmsOnly, bool isAppGallery)
    {
        using var run = SdkRun.Launch(new() { Profile = profile, Properties = { ["FORCE_HMS"] = forced } });

        Assert.Equal(isHmsOnly, AndroidUtils.IsHmsOnly());
        Assert.Equal(isAppGallery, AndroidUtils.GetCurrentStorefront() == AndroidUtils.Storefront.HuaweiAppGallery);
    }

    [Fact]
    public void An_installed_app_is_found_unless_the_device_cannot_tell()
    {
        using var run = SdkRun.Start(new() { Profile = """{"installedApps":["com.facebook.katana"]}""" });
        Assert.True(WhitelistMechanism.IsFbInstalled());

        // A plain object in place of the player class makes the question unanswerable, which must
        // read as "not installed" rather than throw.
        run.Device.Java.Register(JavaActivity.PlayerClass, new object());
        Assert.False(WhitelistMechanism.IsFbInstalled());
    }

    [Fact]
    public void Only_plain_values_cross_over_to_Java()
    {
        using var run = SdkRun.Start();
        Dictionary<string, object?> values = new()
        {
            ["text"] = "a",
            ["flag"] = true,
            ["int"] = 1,
            ["long"] = 5_000_000_000,
            ["float"] = 0.5f,
            ["double"] = 0.25,
            ["decimal"] = 1m,
            ["list"] = new List<int>(),
            ["none"] = null,
        };

        VTSDK.SendEvent("mixed", values);
        using var map = AndroidUtils.CreateJavaMapFromDictionary(values);

        // Nine values go in and six come out, for the event and the map alike: the decimal, the
        // list and the null are dropped. 5,000,000,000 does not fit an int, so it shows that longs
        // keep their width.
        Assert.Equal(
            """{"text":"a","flag":true,"int":1,"long":5000000000,"float":0.5,"double":0.25}""",
            run.Journal("analytics", "logEvent")[^1]["parameters"]!.ToJsonString());
        Assert.Equal(6, map.Call<int>("size"));
        Assert.Equal(5_000_000_000, map.Call<long>("get", "long"));
    }

    [Fact]
    public void The_wifi_settings_are_asked_of_the_activity()
    {
        using var run = SdkRun.Launch();

        VTSDK.ShowWifiSettings();

        var notice = Assert.Single(run.Runtime.SystemLayer.Views);
        Assert.Contains("android.settings.WIFI_SETTINGS", notice.Root.GetBelow<Label>()!.Text);
    }
}
