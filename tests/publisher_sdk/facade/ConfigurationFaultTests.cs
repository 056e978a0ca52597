/*
 * Starts the SDK with an id missing or with an unusable property list, and checks that the harm
 * stays limited. The expected complaint is given to the run through Errors, and the console must
 * then hold exactly one error. The rest of each test shows what still works: the other start-up
 * steps, the ads, and an outcome for the request.
 */
namespace Tembrook.HyperCasual.Tests;

public sealed class ConfigurationFaultTests
{
    private const string Complaint = "The property list \"Android/AndroidConfiguration\"";

    [Theory]
    [InlineData("Facebook_appId", "P")]
    [InlineData("AppsFlyer_devKey", "P")]
    [InlineData("IronSource_id", "H")]
    public void A_missing_id_is_named_once_and_costs_only_its_own_step(string key, string ad)
    {
        using var run = SdkRun.Launch(new() { Properties = { [key] = null }, Errors = [Complaint] });

        VTSDK.StartVTSDK();
        run.RunFor(15);

        Assert.Contains(key, Assert.Single(run.Console.Errors));
        // Each of these comparisons expects false in one row and true in the other two, so a row
        // proves both that its own step was left out and that the others went ahead.
        Assert.Equal(key != "Facebook_appId", run.Device.Social.IsInitialized);
        Assert.Equal(key != "AppsFlyer_devKey", run.Journal("attribution").Count > 0);
        Assert.Equal(key != "IronSource_id", VTSDK.InitializationComplete);
        Assert.Equal(ad, run.Watch(AdType.rewarded, 1));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<plist><dict><key>appId</key>")]
    [InlineData("<plist><dict><key>appId</key></dict></plist>")]
    [InlineData("<plist><dict><key>appId</key><integer>one</integer></dict></plist>")]
    [InlineData("<plist><array/></plist>")]
    public void Without_a_usable_list_there_is_one_error_and_requests_still_end(string? text)
    {
        using var run = SdkRun.Launch(new() { Errors = [Complaint], Options = ReplaceTheList });
        var events = new AdEvents();

        VTSDK.ShowRewarded("pier");
        run.RunFor(15);

        Assert.Single(run.Console.Errors);
        Assert.Equal("fail", events.Take());
        Assert.Equal("", VTSDK.GetAppId());

        // Works on the run's options, before the SDK reads its list. For null the file is deleted
        // and not written again, which covers a list that is absent rather than malformed.
        RuntimeOptions ReplaceTheList(RuntimeOptions options)
        {
            var path = Path.Combine(options.PackagedFolder, SdkSetup.PropertyListFile);
            File.Delete(path);
            if (text is not null)
                File.WriteAllText(path, text);
            return options;
        }
    }
}
