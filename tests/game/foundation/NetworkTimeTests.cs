/*
 * Exercises TimeManager against a local server: network time is taken from an HTTP Date header,
 * moves on with the device's real time, and is what stored moments are measured against. The tests
 * of the answer itself use a CannedServer with a fixed reply, while those of moments go through
 * StartOnTime, which runs PublisherServer on a clock of its own. A run has to be made and stepped
 * once before Manager holds network time, because the answer is taken in during that first frame.
 */
using Pierside.Server;

namespace Pierside.Tests;

public class NetworkTimeTests
{
    private const string Key = "moment";

    /// <summary>
    /// Looked up at each use, since AddManager puts a new manager into every run and a kept
    /// reference would outlive its test.
    /// </summary>
    private static TimeManager Manager => TimeManager.Instance;

    [Fact]
    public void The_date_of_any_response_becomes_network_time_and_loses_nothing_to_short_frames_or_pauses()
    {
        // A 404 will do, as only the Date header counts. The nine-hour zone and the comma culture
        // below must change neither the moment nor the logged line.
        using var server = new CannedServer("HTTP/1.1 404 Not Found\r\nDate: Tue, 15 Nov 1994 08:12:31 GMT");
        var farEast = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null);
        using var run = new GameRun(AddManager, GameRun.CommaCulture, server: server.AsLocalServer, zone: farEast);
        run.Step();
        var date = new DateTimeOffset(1994, 11, 15, 8, 12, 31, TimeSpan.Zero);
        Assert.Equal((true, date), (Manager.isInternetTimeExist, Manager.internetTime));
        Assert.Contains("Global UTC time: 15.11.1994 08:12:31 +00:00", run.Console.Infos);

        (run.FrameLength, Clock.Scale) = (TimeSpan.FromSeconds(1.0 / 144), 0f);
        // 1440 frames of 1/144 s make 10 s, although game time is frozen by a scale of 0. Cutting
        // each frame to whole milliseconds would lose about 1.4 s of them.
        run.Step(1440);
        run.Runtime.SetPaused(true);
        run.Time.Advance(TimeSpan.FromHours(1));
        run.Runtime.SetPaused(false);
        run.Step();

        // 10 s of frames and 3600 s of pause make 3610. The last step adds about 0.007 s, which
        // the tolerance covers.
        Assert.Equal(3610, (Manager.internetTime!.Value - date).TotalSeconds, tolerance: 0.01);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("HTTP/1.1 200 OK", false)]
    [InlineData("HTTP/1.1 200 OK\r\nDate:", false)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: 1994-11-15T08:12:31Z", false)]
    public void Without_a_usable_date_there_is_no_network_time_and_no_moment_is_stored(string answer, bool isError)
    {
        using var server = new CannedServer(answer);
        using var run = new GameRun(AddManager, server: server.AsLocalServer, expectedErrors: ["cant be saved"]);
        run.Step();
        // Only the empty answer is a network error. The other three are received without that line
        // and still give no time.
        Assert.Equal(isError, run.Console.Infos.Contains("NETWORK ERROR"));

        var outcome = "";
        Manager.GetInternetTime(() => outcome += "success", () => outcome += "fail");
        Manager.SetAvailableExactTime(Key, DateTimeOffset.UnixEpoch);
        Manager.SetAvailableIn(Key, TimeSpan.FromHours(1), sinceCurrent: true);
        run.Step();

        Assert.Equal(("fail", false, null), (outcome, Manager.isInternetTimeExist, Manager.internetTime));
        Assert.Equal(["Your value moment cant be saved until you get net time!"], run.Console.Errors);
        Assert.Equal(("0", false), (Manager.StrLoad(Key), Manager.IsNetDateReached(Key)));
    }

    [Theory]
    [InlineData("""{ "networkTimeUrl": "http://publisher.localhost/clock" }""", true)]
    [InlineData("""{ "networkTimeUrl": 7 }""", false)]
    [InlineData("{", false)]
    public async Task The_address_comes_from_the_packaged_settings(string settings, bool isUsable)
    {
        using var packaged = new TemporaryFolder();
        using var server = new CannedServer("HTTP/1.1 200 OK\r\nDate: Tue, 15 Nov 1994 08:12:31 GMT");
        File.WriteAllText(packaged.PathOf("settings.json"), settings);
        using var run = new TestRun(
            AddManager,
            options => options with { PackagedFolder = packaged.Path, LocalServer = server.AsLocalServer },
            expectedErrors: ["settings.json"]);

        run.Step();

        // The server offers a good date in each case, so a missing time comes from the settings: a
        // number as address or broken JSON is reported, and no other address is tried with
        // success.
        Assert.Equal((isUsable, isUsable), (Manager.isInternetTimeExist, run.Console.Errors is []));
        if (isUsable)
            Assert.Equal("GET /clock HTTP/1.1\r\nHost: publisher.localhost\r\n\r\n", await server.FirstRequest);
    }

    [Fact]
    public void A_moment_counts_from_now_or_from_the_stored_one_and_is_reached_on_the_dot()
    {
        using var run = StartOnTime();
        Assert.Equal((false, true), (Manager.IsNetDateReached(Key), Manager.IsNetTimeMoreThanSavedValue(Key)));

        Manager.SetAvailableIn(Key, TimeSpan.FromSeconds(30), sinceCurrent: false);
        run.RunFor(20);
        Manager.SetAvailableIn(Key, TimeSpan.FromSeconds(30), sinceCurrent: false);
        // The first call found nothing stored and counted from now, giving 0:30. The second added
        // its 30 s to that moment and not to the current 0:20, hence one minute, kept as Unix
        // milliseconds.
        Assert.Equal($"{TestRun.StartOfTime.AddMinutes(1).ToUnixTimeMilliseconds()}", Manager.StrLoad(Key));

        // Counts from now, 0:20, and replaces the later moment with 0:25. The check is inclusive:
        // false at 0:24, true at 0:25.
        Manager.SetAvailableIn(Key, TimeSpan.FromSeconds(5), sinceCurrent: true);
        run.RunFor(4);
        Assert.False(Manager.IsNetDateReached(Key));
        run.RunFor(1);
        Assert.True(Manager.IsNetDateReached(Key));
    }

    [Theory]
    [InlineData(0, "00:20:00.9", false, "00:20:00")]
    [InlineData(0, "1.01:00:00", false, "01:00:00")]
    [InlineData(0, "-00:10:00", false, "00:00:00")]
    [InlineData(0, "-00:10:00", true, "00:10:00")]
    [InlineData(5.9, "00:02:00", false, "00:02:05")]
    [InlineData(-5.9, "00:02:00", false, "00:01:55")]
    public void A_difference_is_whole_seconds_within_a_day_plus_the_devices_lead(
        double deviceLead, string untilMoment, bool isElapsed, string expected)
    {
        using var run = StartOnTime(TimeSpan.FromSeconds(deviceLead));

        Manager.SetAvailableIn(Key, TimeSpan.Parse(untilMoment), sinceCurrent: true);

        // The lead is cut to whole seconds before it is added: 2:00 less 5.9 s gives 1:55, where
        // cutting the sum, 1:54.1, would give 1:54. A past moment gives zero unless isElapsed asks
        // for the time since.
        Assert.Equal(TimeSpan.Parse(expected), Manager.GetDifference(Key, isElapsed));
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("12.5")]
    [InlineData("9000000000000000000")]
    public void A_stored_text_that_is_no_moment_reads_as_the_minimum(string stored)
    {
        using var run = StartOnTime();

        PlayerPrefs.SetString(Key, stored);

        // The longest number fits a long but lies beyond the range of DateTimeOffset, so parsing
        // alone is not enough. The minimum precedes network time, so such a moment counts as
        // reached, unlike a key that was never set.
        Assert.Equal((DateTimeOffset.MinValue, true), (Manager.DTOLoad(Key), Manager.IsNetDateReached(Key)));
    }

    [Fact]
    public void The_daily_reward_is_due_at_first_and_a_day_after_each_take()
    {
        using var run = StartOnTime();
        Assert.True(TimeManager.DailyReward.Is24HoursLeft());

        TimeManager.DailyReward.Time_DailyTaken();
        run.FrameLength = TimeSpan.FromHours(13);
        run.Step();
        Assert.False(TimeManager.DailyReward.Is24HoursLeft());
        Assert.Equal(TimeSpan.FromHours(11), TimeManager.DailyReward.GetCurrentTimeDifference());

        run.Step();
        Assert.True(TimeManager.DailyReward.Is24HoursLeft());
        // 26 hours have passed by now, and the difference stops at zero instead of going to minus
        // two hours.
        Assert.Equal(TimeSpan.Zero, TimeManager.DailyReward.GetCurrentTimeDifference());
    }

    private static void AddManager() => new SceneObject("time").Add<TimeManager>();

    /// <summary>Network time is exactly the start of time, and each further frame takes a second.</summary>
    private static GameRun StartOnTime(TimeSpan deviceLead = default)
    {
        // A clock apart from the run's, so that advancing the run leaves the server at the start
        // of time.
        var serverTime = new SteppedTime(TestRun.StartOfTime);
        var run = new GameRun(AddManager, server: (_, stop) => PublisherServer.StartAsync(serverTime, stop));
        // The first frame fetches the time and must take none itself, or network time would
        // already be past the start.
        run.FrameLength = TimeSpan.Zero;
        run.Time.Advance(deviceLead);
        run.Step();
        run.FrameLength = TimeSpan.FromSeconds(1);
        return run;
    }
}
