/*
 * Checks the simulated phone that stands in for a real one on the desktop: its profile from
 * device.json, its advertising identifier and the way it opens addresses. Each test starts a
 * DeviceRun, which writes the given device file before the game is wired, and then asks the
 * services through Phone.
 */
using System.Globalization;
using Pierside.Device;
using Pierside.Device.Simulated;

namespace Pierside.Desktop.Tests;

public class SimulatedDeviceTests
{
    /// <summary>
    /// The cast reaches the profile's further properties, which the tests compare with the file.
    /// </summary>
    private static DeviceProfile Profile => (DeviceProfile)Phone.Get<IAppInfo>();

    /// <summary>
    /// BRA is the region of the file's locale, pt-BR. A country can be given by two or three
    /// letters in either case, and comes out as three capitals.
    /// </summary>
    [Theory]
    [InlineData("", "BRA")]
    [InlineData(""","country":"de" """, "DEU")]
    [InlineData(""","country":"tjk" """, "TJK")]
    public void The_device_file_says_what_phone_this_is(string countryEntry, string country)
    {
        using var run = new DeviceRun($$"""
            {"applicationId":"org.pier.huawei","locale":"pt-BR","installedApps":["org.other"],
             "trackingEnabled":false,"huaweiServicesOnly":true{{countryEntry}}}
            """);
        run.Step();

        Assert.Equal(
            ("org.pier.huawei", "pt-BR", country, "org.other", false, true),
            (Profile.Identifier, CultureInfo.CurrentCulture.Name, Profile.Country, Profile.InstalledApps.Single(),
                Profile.IsTrackingEnabled, Profile.HasHuaweiServicesOnly));
    }

    /// <summary>
    /// The second value is a part of the warning that tells the reasons apart. A file is taken
    /// whole or not at all: in the fifth row the valid "trackingEnabled":false is dropped along
    /// with the bad locale, so tracking is on as in the default device.
    /// </summary>
    [Theory]
    [InlineData("", "Line 1")]
    [InlineData("null", "no object")]
    [InlineData("""{"trackingEnabled":"no"}""", "trackingEnabled")]
    [InlineData("""{"tracking":false}""", "tracking")]
    [InlineData("""{"trackingEnabled":false,"locale":"no such"}""", "not a locale")]
    [InlineData("""{"locale":"de-DE","country":"Germany"}""", "not a country")]
    [InlineData("""{"applicationId":"../pier"}""", "not an application identifier")]
    public void A_bad_device_file_gives_one_warning_and_the_default_device(string text, string reason)
    {
        using var run = new DeviceRun(text);

        Assert.Contains(reason, Assert.Single(run.Console.Warnings, line => line.Contains("device.json")));
        Assert.Equal(("en-US", "USA", true), (Profile.Locale.Name, Profile.Country, Profile.IsTrackingEnabled));
    }

    [Fact]
    public void The_advertising_identifier_is_made_once_and_again_only_if_its_file_is_damaged()
    {
        using var run = new DeviceRun();
        var first = Ask();
        run.Restart();
        Assert.Equal(first, Ask());

        // Damaged while the run is still going; the restart is what makes the phone read it again.
        File.WriteAllText(Path.Combine(run.DataFolder, "advertising-id.txt"), "rubbish");
        run.Restart();
        Assert.NotEqual(first, Ask());

        // The answer comes with the next step, never within Request itself, which the null check
        // holds to. ParseExact throws unless the identifier has the hyphenated form.
        Guid Ask()
        {
            string? answer = null;
            Phone.Get<IAdvertisingIdentifier>().Request((identifier, _, _) => answer = identifier);
            Assert.Null(answer);
            run.Step();
            return Guid.ParseExact(answer!, "D");
        }
    }

    [Fact]
    public void Web_addresses_go_to_the_browser_store_addresses_get_a_notice_and_all_others_are_refused()
    {
        using var run = new DeviceRun();
        // Besides foreign schemes there are near misses: a host without a scheme, a scheme without
        // a host, and a word that a command line would take for an option.
        string[] refused =
            ["", "/etc/passwd", "file:///etc/passwd", "javascript:go()", "example.com", "--help", "http:"];

        foreach (var url in (string[])[.. refused, "HTTPS://example.com:81/a b", "market://details?id=org.kite&x=1"])
            Phone.Get<IUrlOpener>().Open(url);

        // What the browser gets is the normalized address: scheme in lower case, space escaped,
        // port kept.
        Assert.Equal("https://example.com:81/a%20b", Assert.Single(run.Opened).AbsoluteUri);
        // The full stop right after org.kite shows that the rest of the query was cut off.
        Assert.Contains("org.kite.", Assert.Single(run.Texts));
        Assert.Equal(refused.Length, run.Console.Warnings.Count(line => line.Contains("is not opened")));
    }
}
