/*
 * Checks the messaging and crash report services against simulated plug-ins. The Launch method
 * below starts a run and then subscribes to the messaging events, each of which adds a line to a
 * shared list. Tests push messages, change the plug-in or call the service, let the run advance so
 * that the events arrive, and compare the list as a whole, which also catches events that are
 * surplus or out of order. Crash reports raise no events here and are read from the journal.
 */
using Morvane.Native;
using Pierside.Device;

namespace Tembrook.HyperCasual.Tests;

public class NativeServiceTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty each time.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up at each use, so it needs a running SdkRun.
    /// </summary>
    private static IFirebaseMessagingService Messaging => Core.GetService<IFirebaseMessagingService>()!;

    [Fact]
    public void Messaging_is_up_before_its_token_and_stays_up_through_a_failed_fetch_and_a_refresh()
    {
        // The first fetch has to fail from the start, so the fault is set through the setup; after
        // Launch it would come too late.
        using var run = Launch(new() { Device = device => device.Firebase.Messaging.FailsToFetch = true });
        Assert.Equal((true, null), (Messaging.IsInitialized, Messaging.PushToken));
        var plugin = run.Device.Firebase.Messaging;

        // The null stands for a fetch that fails. It adds nothing to the list and leaves the
        // service initialized.
        foreach (var token in new[] { "one", null, "two" })
        {
            (plugin.Token, plugin.FailsToFetch) = (token ?? "", token is null);
            plugin.FetchToken();
            run.RunFor(0.5);
        }

        Assert.Equal(["token one", "token two"], heard);
        Assert.Equal((true, "two"), (Messaging.IsInitialized, Messaging.PushToken));
    }

    [Fact]
    public void Each_push_message_replaces_the_data()
    {
        using var run = Launch();

        run.Device.Firebase.Messaging.Push("""{"data":{"a":"1","b":2.5}}""");
        run.Device.Firebase.Messaging.Push("""{"data":{"c":"{0}"}}""");
        run.Device.Firebase.Messaging.Push("""{"title":"no data"}""");
        run.Step();

        // Numbers arrive as text, and {0} stays as it is instead of being taken for a format
        // placeholder. The message without data clears what the one before it had left.
        Assert.Equal(["message [a, 1][b, 2.5]", "message [c, {0}]", "message "], heard);
        Assert.False(Messaging.HasData);
    }

    [Fact]
    public void The_launching_notification_is_announced_once_with_the_publishers_own_extras()
    {
        using var run = Launch();
        Dictionary<string, object?> extras = new() { ["tembrook.x"] = 7, ["tembrook.y"] = null, ["other"] = "z" };

        // Of four fetches only the third announces anything. The first finds no extras, the second
        // finds extras without google.message_id, and the fourth meets a notification already
        // announced. Of the extras, only those beginning with "tembrook." are passed on, even when
        // their value is null.
        Messaging.Fetch();
        run.Device.Java.CurrentActivity().SetField("launchExtras", extras);
        Messaging.Fetch();
        Assert.False(Messaging.HasData);

        extras["google.message_id"] = "m1";
        Messaging.Fetch();
        Messaging.Fetch();

        Assert.Equal(["message [tembrook.x, 7][tembrook.y, ]"], heard);
        Assert.Equal(2, Messaging.GetData().Count);
    }

    [Fact]
    public void A_stopped_service_hears_no_messages_until_it_is_started_again_and_repeats_are_warned_of()
    {
        using var run = Launch();

        // The repeated Initialize raises no event, while the repeated Deinitialize raises
        // Deinitialized again but not WillDeinitialize, hence "stopped" twice in the list.
        // ClearNotifications reaches the plug-in only when the service runs, so the journal holds
        // one call from two.
        Messaging.Initialize();
        Messaging.Deinitialize();
        Messaging.Deinitialize();
        Messaging.ClearNotifications();
        run.Device.Firebase.Messaging.Push("""{"data":{"lost":"1"}}""");
        run.Step();
        Messaging.Initialize();
        Messaging.ClearNotifications();
        run.RunFor(0.5);

        Assert.Equal(["stopping", "stopped", "stopped", "starting", "started", "token simulated-push-token"], heard);
        Assert.Single(run.Journal("messaging", "clearNotifications"));
        Assert.Single(run.Console.Infos, line => line.EndsWith("MessagingService'. It's already initialized."));
        Assert.Single(run.Console.Infos, line => line.EndsWith("MessagingService'. It is not initialized."));
    }

    [Fact]
    public void With_Huawei_services_only_no_token_comes_but_crash_reports_still_reach_their_plug_in()
    {
        using var run = Launch(new() { Profile = """{"huaweiServicesOnly":true}""" });
        var crashes = Core.GetService<IFirebaseCrashlyticsService>()!;

        // The same digit is sent as text and as a number, to show that each key keeps its type on
        // the way to the plug-in.
        crashes.SetCustomKey("text", "2");
        crashes.SetCustomKey("int", 2);
        crashes.SetCustomKey("float", 2.5f);
        crashes.SetCustomKey("bool", true);
        crashes.LogException(new TimeoutException("late"));
        crashes.LogMessage("hello");
        crashes.SetUserId("gull");
        crashes.CrashlyticsCrash();

        Assert.Equal((true, null), (Messaging.IsInitialized, Messaging.PushToken));
        Assert.Equal(
            ["\"2\"", "2", "2.5", "true"],
            run.Journal("crashes", "setCustomKey").Select(record => record["value"]!.ToJsonString()));
        // Skips the records of the four keys. Each call names its detail differently, so the first
        // field present is taken; crashTest has none, which leaves the space at its end.
        Assert.Equal(
            ["logException System.TimeoutException: late", "logMessage hello", "setUserId gull", "crashTest "],
            run.Journal("crashes").TakeLast(4).Select(r => $"{r["call"]} {r["exception"] ?? r["message"] ?? r["id"]}"));
    }

    /// <summary>
    /// The handlers are attached once the run is up, so the service's first start is not in the
    /// list. The data is read inside the MessageReceived handler, which shows what a game would
    /// find at that moment.
    /// </summary>
    private SdkRun Launch(SdkSetup? setup = null)
    {
        var run = SdkRun.Launch(setup);
        Messaging.WillInitialize += () => heard.Add("starting");
        Messaging.InitializationSucceeded += () => heard.Add("started");
        Messaging.InitializationFailed += () => heard.Add("failed");
        Messaging.WillDeinitialize += () => heard.Add("stopping");
        Messaging.Deinitialized += () => heard.Add("stopped");
        Messaging.TokenReceived += token => heard.Add($"token {token}");
        Messaging.MessageReceived += () => heard.Add($"message {string.Concat(Messaging.GetData())}");
        return run;
    }
}
