/*
 * Runs the SDK against a simulated attribution library and checks three things: what becomes of
 * the conversion data, how long startup waits for it, and which calls the library receives with
 * and without consent. The library's answers and delays are set in the setup's Device callback,
 * before the SDK starts. Results are read from the journal, where calls stand in order.
 */
using Morvane.Privacy;

namespace Tembrook.HyperCasual.Tests;

public class AttributionTests
{
    /// <summary>
    /// An organic status outweighs a named source, and a non-organic one without a source also
    /// counts as organic. A campaign given as a number becomes text. Data that is no object, or no
    /// JSON, sets neither property.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Non-organic","media_source":"gulls","campaign":"june"}""", "gulls", "june")]
    [InlineData("""{"af_status":"Non-organic","media_source":null,"campaign":null}""", "organic", "")]
    [InlineData("""{"af_status":"Organic","media_source":"gulls"}""", "organic", "")]
    [InlineData("""{"campaign":7}""", "", "7")]
    [InlineData("[]", "", "")]
    [InlineData("no JSON", "", "")]
    public void Conversion_data_names_the_source_and_lets_the_ads_start(string data, string source, string campaign)
    {
        using var run = SdkRun.Start(new() { Device = device => device.Attribution.ConversionData = data });

        // Long enough for a timeout that was not called off.
        run.RunFor(10);

        // Joins all values ever set, so a second report, such as "unknown" from a late timeout,
        // would show.
        Assert.Equal(source, string.Concat(run.Property("ad_network")));
        Assert.Equal(source, Preferences.GetText("VTSDK_ad_source"));
        Assert.Equal(campaign, string.Concat(run.Property("campaign")));
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 10)]
    public void A_failure_or_ten_real_seconds_of_silence_end_the_wait(bool fails, double seconds)
    {
        using var run = SdkRun.Launch(new()
        {
            Device = device =>
            {
                device.Attribution.Fails = fails;
                // With infinite latency no answer comes, which leaves the timeout as the only way
                // out.
                device.Attribution.Latency = fails ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan;
            },
        });
        VTSDK.StartVTSDK();
        // Stops scaled time, so a timeout that counted it would not end.
        Clock.Scale = 0;

        run.RunUntil(() => VTSDK.InitializationComplete);

        // The wait is measured from the library's start, not from the SDK's.
        var started = (DateTimeOffset)run.Journal("attribution", "start").Single()["time"]!;
        Assert.InRange((Clock.UtcNow - started).TotalSeconds, seconds, seconds + 0.1);
        Assert.Equal(["unknown"], run.Property("ad_network"));
    }

    [Theory]
    [InlineData(ConsentStatus.Granted, 0.1)]
    [InlineData(ConsentStatus.Granted, 2)]
    [InlineData(ConsentStatus.Denied, 0.1)]
    [InlineData(ConsentStatus.Denied, 2)]
    public void The_instance_id_and_an_early_or_late_push_token_are_handed_over_only_with_consent(
        ConsentStatus consent, double tokenSeconds)
    {
        using var run = SdkRun.Launch(new()
        {
            Consent = consent,
            Properties = { ["AppsFlyer_devKey"] = "very-secret-key" },
            Device = device => device.Firebase.Messaging.Latency = TimeSpan.FromSeconds(tokenSeconds),
        });
        FirebaseManager.AppInstanceId = "known";

        run.StartSdk();

        // The token follows start even when it was there early, and without consent neither the id
        // nor the token is handed over.
        string[] expected = consent == ConsentStatus.Granted
            ? ["initialize", "setCustomerUserId known", "start", "updateServerUninstallToken"]
            : ["initialize", "start"];
        // Calls without an id would end in a space, which is trimmed.
        var calls = run.Journal("attribution").Select(record => $"{record["call"]} {record["id"]}".TrimEnd());
        Assert.Equal(expected, calls.Where(call => call != "setAdditionalData"));
        Assert.DoesNotContain("very-secret-key", string.Concat(run.Journal()) + string.Concat(run.Console.Infos));
    }
}
