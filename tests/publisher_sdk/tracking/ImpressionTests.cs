/*
 * Runs the impression tracker in an engine run against a server on loopback, and judges it by the
 * requests that arrive, the console and the stored preferences. Start points the tracker at the
 * scripted server, Track hands it a record, and stepping the run lets uploads and retries happen
 * in stepped time. Uploads reads back what the server received. Track needs a live tracker, so
 * StartTracker comes first, and again after a restart.
 */
using System.Text.Json.Nodes;

namespace Tembrook.HyperCasual.Tests;

public sealed class ImpressionTests : IDisposable
{
    private const string QueueKey = "MP_IMP_LIST";
    private const string Accepted = """{"status":"ok"}""";
    private const string Sending = "AdImpressionTracker :: SendingImpressionData :: ";

    private readonly ScriptedServer server = new();

    public ImpressionTests() => server.Answer(Accepted);

    /// <summary>
    /// Takes the path from the request line and the record from the text after the blank line, anew
    /// at each use.
    /// </summary>
    private (string Path, JsonNode Record)[] Uploads =>
        [.. server.Requests.Select(text => (text.Split(' ')[1], JsonNode.Parse(text.Split("\r\n\r\n")[1])!))];

    public void Dispose() => server.Dispose();

    [Fact]
    public void Records_outlast_an_outage_and_a_restart_and_then_all_arrive_once_in_order()
    {
        using var run = Start(new() { Culture = "de-DE" });
        // The server reads each request and hangs up without a reply, so uploads fail and the
        // records stay queued.
        server.Script = (_, _) => Task.CompletedTask;
        var trackedAt = Clock.UtcNow.ToUnixTimeSeconds();
        Track("first", "MoPub", 0.015);
        Track("zweite Möwe", "IronSource", 0.25);
        run.RunFor(3);
        Track("third", "IronSource");

        run.Restart(TimeSpan.FromHours(1));
        server.Requests.Clear();
        server.Answer(Accepted);
        StartTracker(run);
        // A record that was still queued after its upload would arrive a second time in this run.
        run.Restart();
        StartTracker(run);

        Assert.Equal(
            ["/send-data/v1 first", "/send-data/ironsource/v1 zweite Möwe", "/send-data/ironsource/v1 third"],
            Uploads.Select(upload => $"{upload.Path} {upload.Record["id"]}"));
        var record = Uploads[0].Record;
        string[] fields = ["ad_mediation", "app_id", "appsflyer_id", "server_version", "event_timestamp"];
        Assert.Equal(
            ["MoPub", "com.tembrook.pierside", run.Device.Attribution.DeviceId, "v1", $"{trackedAt}"],
            fields.Select(field => (string?)record[field]));
        Assert.Equal(0.015, (double)record["revenue"]!);
        // 3 s before the restart and 3600 s of absence make 3603; the few frames around them can
        // cross one more whole second.
        Assert.InRange(long.Parse((string)record["request_timestamp"]!) - trackedAt, 3603, 3604);
        Assert.False(Preferences.Has(QueueKey));
    }

    [Fact]
    public void The_local_server_accepts_the_records_of_both_mediations()
    {
        using var run = SdkRun.Launch();
        StartTracker(run);

        Track("first", "MoPub");
        Track("second", "IronSource");
        run.Step(3);

        Assert.Equal(2, run.Console.Infos.Count(line => line == $"{Sending}OK"));
        Assert.False(Preferences.Has(QueueKey));
    }

    /// <summary>
    /// The wait is the cube of the failures in a row: 500, 204 and 404 lead to waits of 1, 8 and 27
    /// seconds. The 200 ends the count, so the second record goes out at once, and its own failure
    /// costs 1 second again. Six requests give the five differences compared below.
    /// </summary>
    [Fact]
    public void Retries_wait_the_cube_of_the_failures_in_a_row_and_only_status_200_is_a_success()
    {
        using var run = Start();
        var statuses = new Queue<int>([500, 204, 404, 200, 500, 200]);
        server.Script = (_, client) =>
            client.WriteAsync(ScriptedServer.Head(statuses.Dequeue(), length: 0)).AsTask();
        // The replies have no body, so even a 200 logs this error, yet the record counts as
        // delivered.
        run.Console.ExpectError("Can't Deserialize server response");
        Track("first");
        Track("second");

        List<double> times = [];
        while (times.Count < 6)
        {
            run.RunUntil(() => server.Requests.Count > times.Count);
            times.Add(Clock.GameTime);
        }

        Assert.Equal([1, 8, 27, 0, 1], times.Zip(times.Skip(1), (before, after) => Math.Round(after - before)));
        Assert.Equal("first first first first second second", string.Join(' ', Uploads.Select(u => u.Record["id"])));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_and_the_record_is_sent_again()
    {
        using var run = Start();
        // Otherwise Step would block on the unanswered request for a minute of real time and then
        // throw.
        run.WaitsForAnswers = false;
        server.NeverAnswer();
        Track("first");
        Track("second");
        run.AwaitBackground(() => !server.Requests.IsEmpty);
        run.RunFor(99.5);
        Assert.Single(server.Requests);

        server.Answer(Accepted);
        // This makes 100.1 seconds, by which time the request has been given up, and Step can wait
        // for answers again. The retry follows a second later, within the next 1.5 seconds.
        run.RunFor(0.6);
        run.WaitsForAnswers = true;
        run.RunFor(1.5);

        Assert.Equal("first first second", string.Join(' ', Uploads.Select(upload => upload.Record["id"])));
        Assert.False(Preferences.Has(QueueKey));
    }

    [Theory]
    [InlineData("""{"status":"bad","message":"no such app"}""", "Server Error :: no such app")]
    [InlineData("""{"status":"bad"}""", "Can't Deserialize server response :: ")]
    [InlineData("[]", "Can't Deserialize server response :: ")]
    public void A_complaint_with_status_200_is_logged_and_the_record_is_not_sent_again(string reply, string error)
    {
        using var run = Start(new() { Errors = [Sending + error] });
        server.Answer(reply);

        Track("only");
        run.RunFor(2);

        Assert.Single(run.Console.Errors);
        Assert.Single(Uploads);
        Assert.False(Preferences.Has(QueueKey));
    }

    /// <summary>
    /// Entries that are not objects are skipped, but an object is sent even without a mediation.
    /// Valid JSON that is no list is dropped silently, and text that cannot be parsed logs one
    /// error.
    /// </summary>
    [Theory]
    [InlineData("""[7,null,{"id":"bare"},[],{"id":"whole","ad_mediation":"MoPub"}]""", "bare whole new", 0)]
    [InlineData("""{"id":"no list"}""", "new", 0)]
    [InlineData("""[{"id":"cut""", "new", 1)]
    public void A_damaged_queue_does_not_stop_the_uploads(string stored, string sent, int errors)
    {
        using var run = Start(new()
        {
            Device = _ => Preferences.SetText(QueueKey, stored),
            Errors = ["AdImpressionTracker :: DeserializeImpressions :: Can't Deserialize impression list :: "],
        });

        Track("new");
        run.Step(2);

        Assert.Equal(sent, string.Join(' ', Uploads.Select(upload => upload.Record["id"])));
        Assert.Equal(errors, run.Console.Errors.Count);
    }

    /// <summary>
    /// 0.5 passes the floors 0.1 to 0.4 but not 0.5 itself, which makes four events; a null record
    /// adds nothing, whatever revenue comes with it. After the restart, 1 more makes 1.5 and passes
    /// the two floors left.
    /// </summary>
    [Fact]
    public void Revenue_adds_up_across_restarts_and_each_threshold_is_reported_once()
    {
        using var run = Start(new() { Culture = "de-DE" });
        _ = new ConversionReporter();
        Track("a", revenue: 0.5);
        Track("no revenue");
        Tracker().TrackImpression(null, "MoPub", 100);
        Assert.Equal(4, run.Events("ad_revenue").Length);
        run.Restart();
        StartTracker(run);
        _ = new ConversionReporter();

        Track("b", revenue: 1);

        string[] floors = ["0_1", "0_2", "0_3", "0_4", "0_5", "1"];
        Assert.Equal(floors.Select(floor => $"ad_revenue_over_{floor}"), run.Events("ad_revenue"));
        Assert.Equal("1.5", Preferences.GetText("VT_LIFETIME_REVENUE"));
        Assert.Equal(["0", "30", "30", "56"], run.Property("skad_conversion_value"));
    }

    /// <summary>
    /// Throws unless exactly one tracker exists.
    /// </summary>
    private static AdImpressionTracker Tracker() => World.FindAll<AdImpressionTracker>().Single();

    private static void Track(string id, string mediation = "MoPub", double? revenue = null) =>
        Tracker().TrackImpression(new() { ["id"] = id, ["revenue"] = revenue }, mediation, revenue);

    private static void StartTracker(SdkRun run)
    {
        new SceneObject("tracker").Add<AdImpressionTracker>().Initialize();
        run.Step(10);
    }

    /// <summary>
    /// The settings are written after the launch, which provides the folder, and before the tracker
    /// starts, so that it uploads to the scripted server.
    /// </summary>
    private SdkRun Start(SdkSetup? setup = null)
    {
        var run = SdkRun.Launch(setup);
        var path = Path.Combine(run.Runtime.Options.PackagedFolder, "settings.json");
        File.WriteAllText(path, new JsonObject { ["impressionServerUrl"] = server.Url }.ToJsonString());
        StartTracker(run);
        return run;
    }
}
