/*
 * Checks how FirebaseRemoteConfig takes in new values, from a file in the data folder or from
 * messages of the Java wrapper, and what remains after a failure. Its state is static, so the
 * tests read it without an instance. A fetch ends some time after the call, which is why each test
 * lets half a second pass before it looks. The outcomes list holds the results announced after
 * startup, in order.
 */
using Pierside.Device.Simulated;
using static Tembrook.HyperCasual.FirebaseRemoteConfig;

namespace Tembrook.HyperCasual.Tests;

public class RemoteConfigTests
{
    private readonly List<string> outcomes = [];

    [Fact]
    public void Each_fetch_replaces_the_values_with_the_data_folders_file_and_a_failed_one_keeps_them()
    {
        // The German culture would turn 2.5 into "2,5" if numbers were formatted with it.
        using var run = Start(new() { Culture = "de-DE" });
        Assert.Equal("IS", GetValueForKey("ads_mediation"));

        Fetch("""{"a":"1","b":2.5}""");
        // A key that the new file lacks reads as empty text; values are replaced as a whole, not
        // merged.
        Assert.Equal(("", "1", "2.5"), (GetValueForKey("ads_mediation"), GetValueForKey("a"), GetValueForKey("b")));

        // The JSON breaks off. The old values and the ready flag stay, and one warning names the
        // file.
        Fetch("""{"a":""");
        Assert.Equal(("1", true), (GetValueForKey("a"), FirebaseConfigReady));
        Assert.Contains("remote_config.json", Assert.Single(run.Console.Warnings));

        // An empty object is valid, so unlike the broken file it clears the values.
        Fetch("{}");
        Assert.Equal("", GetValueForKey("a"));
        Assert.Equal(["fetched", "failed", "fetched"], outcomes);

        void Fetch(string file)
        {
            File.WriteAllText(Path.Combine(run.DataFolder, RemoteConfigClass.FileName), file);
            FetchFirebaseRemoteConfig();
            run.RunFor(0.5);
        }
    }

    /// <summary>
    /// Numbers keep their digits: 9007199254740993 is one more than 2 to the power of 53 and would
    /// be altered by a double. Nested values come back as JSON text. An empty text succeeds and
    /// keeps the old values, while a list, null or a lone surrogate fails and keeps them too. Key b
    /// is missing from the old values, hence the empty end of "old|".
    /// </summary>
    [Theory]
    [InlineData("ConfigJsonReceiver", """{"a":"x","b":2.5}""", "fetched", "x|2.5")]
    [InlineData("ConfigJsonReceiver", """{"a":true,"b":9007199254740993}""", "fetched", "True|9007199254740993")]
    [InlineData("ConfigJsonReceiver", """{"b":[1,{"c":null}]}""", "fetched", """|[1,{"c":null}]""")]
    [InlineData("ConfigJsonReceiver", "", "fetched", "old|")]
    [InlineData("ConfigJsonReceiver", "[1]", "failed", "old|")]
    [InlineData("ConfigJsonReceiver", "null", "failed", "old|")]
    [InlineData("ConfigJsonReceiver", """{"a":"\ud800"}""", "failed", "old|")]
    [InlineData("ConfigLoadFailed", "offline", "failed", "old|")]
    [InlineData("ConfigInitialized", "hello", "fetched", "old|")]
    public void The_wrapper_may_also_answer_with_texts(string message, string text, string outcome, string values)
    {
        using var run = Start(new() { Remote = """{"a":"old"}""", Culture = "de-DE" });

        run.Device.Java.SendMessage("FirebaseRemoteConfig", message, text);
        run.RunFor(0.5);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(values, $"{GetValueForKey("a")}|{GetValueForKey("b")}");
    }

    [Fact]
    public void A_failed_initialization_ends_the_first_fetch_and_a_later_one_can_still_succeed()
    {
        using var run = Start(new() { Device = device => device.Firebase.RemoteConfig.FailsToInitialize = true });
        // Fetched means only that the fetch has ended, with or without success; Ready is the flag
        // that tells of usable values.
        Assert.Equal((true, false), (FirebaseConfigFetched, FirebaseConfigReady));

        FetchFirebaseRemoteConfig();
        run.RunFor(0.5);

        Assert.True(FirebaseConfigReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_the_wrapper_or_with_Huawei_services_only_a_fetch_does_nothing(bool isHuawei)
    {
        using var run = Start(isHuawei
            ? new() { Profile = """{"huaweiServicesOnly":true}""" }
            : new()
            {
                Device = device => device.Java.Unregister(RemoteConfigClass.Name),
                Errors = [$"Firebase Remote Config failed to load {RemoteConfigClass.Name} class"],
            });

        FetchFirebaseRemoteConfig();
        run.RunFor(0.5);

        // Initialization counts as done even where no fetch is possible. The missing class leaves
        // one error in the console, Huawei's profile none.
        Assert.Equal((true, false, false), (FirebaseConfigInitialized, FirebaseConfigFetched, CanFetch));
        Assert.Empty(run.Journal("remoteConfig"));
        Assert.Equal(isHuawei ? 0 : 1, run.Console.Errors.Count);
    }

    private SdkRun Start(SdkSetup setup)
    {
        // The handlers are added after startup, so the fetch made during it does not appear in
        // outcomes.
        var run = SdkRun.Start(setup);
        FirebaseRemoteConfigFetchedSuccessfulEvent += () => outcomes.Add("fetched");
        FirebaseRemoteConfigFetchedFailEvent += () => outcomes.Add("failed");
        return run;
    }
}
