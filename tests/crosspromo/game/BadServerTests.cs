/*
 * Runs the game against an ad server that is down, hangs up, keeps silent, or sends answers or
 * creative addresses that cannot be used. Each test scripts the server first, starts a TestGame on
 * it with the errors it expects, and lets PlayWithoutAds walk and wait to show that play goes on
 * while no unit has an ad. The console is then compared with the exact complaints, for which
 * AssertGivenUp covers the case of three failed attempts. The game is disposed at the end of each
 * test method, before Dispose releases the server.
 */
using System.Net.Sockets;
using System.Text.Json.Nodes;
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

/// <summary>The whole game against an ad server that misbehaves.</summary>
public sealed class BadServerTests : IDisposable
{
    private const string GaveUp = "[plumo] Could not fetch queue data after 3 failed attempts.";
    private const string Broken = "[plumo] Exception during communication with server.\n";
    private const string NoResponse = "[plumo] No response came: ";
    private const string FailedDownload = "[CP] Could not download asset ";

    private readonly ScriptedAdServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// In the row with the long answer the code is 200 and the attempt still counts as failed. The
    /// failing row has no cause, because a whole response did arrive and its code in the retry line
    /// says enough.
    /// </summary>
    [Theory]
    [InlineData("down", 0, NoResponse)]
    [InlineData("hanging up", 0, NoResponse)]
    [InlineData(
        "answering at length",
        200,
        "[plumo] The response could not be read: "
            + "The answer, with status 200, was larger than 16 MiB, the most that is read of a reply.")]
    [InlineData("failing", 500, null)]
    public void A_server_that_cannot_answer_is_given_up_after_three_attempts(string fault, int code, string? cause)
    {
        // "down" also falls into the last arm, but that script is not reached, since Start is then
        // given Down in place of this server. The long body is one character over the limit, the
        // smallest that is refused.
        server.Script(Queue, fault switch
        {
            "failing" => new Answer(500),
            "answering at length" => new Answer(200, new string(' ', HttpAnswer.LargestBody + 1)),
            _ => HangUp,
        });
        using var game = Start(fault == "down" ? Down : server.AsLocalServer, GaveUp);

        PlayWithoutAds(game);

        AssertGivenUp(game, code, cause);
        Assert.Equal(
            Enumerable.Range(1, 3).Select(attempt => $"Querying {Origin}{Queue} on attempt {attempt} of 3"),
            game.Console.Infos.Where(line => line.StartsWith("Querying")));
    }

    /// <summary>
    /// The first two rows check the two ends of the same message, because the request body between
    /// them varies. The last five are a page that is not JSON, JSON that is cut off, a missing
    /// ad_units, a null creative and a text where a list belongs. None of the answers leads to a
    /// second query.
    /// </summary>
    [Theory]
    [InlineData(400, "No such app", "[plumo] Bad Request. No retry attempts will be made.\nRequest sent:{\"idfa\":")]
    [InlineData(400, "No such app", "]}\nResponse received:No such app")]
    [InlineData(204, "", "[plumo] queue request was successful, but no content is available for this app.")]
    [InlineData(200, "", "[plumo] Queue response was successful, but the response body is null!")]
    [InlineData(200, "<html>Sign in to use this network</html>", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside","ad_units":{"banner":[{"app_id":""", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside"}""", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside","ad_units":{"banner":[null]}}""", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside","ad_units":{"banner":"none"}}""", Broken)]
    public void An_answer_without_ads_in_it_is_logged_and_not_asked_for_again(int status, string body, string line)
    {
        server.Script(Queue, new Answer(status, body));
        using var game = Start(server.AsLocalServer, line);

        PlayWithoutAds(game);

        // The text is searched for anywhere in a line, as the second row matches the end of a
        // message and not its start.
        Assert.Single(game.Console.Lines, logged => logged.Text.Contains(line));
        Assert.Single(server.RequestsFor(Queue));
    }

    [Theory]
    [InlineData(false, "is not an")]
    [InlineData(true, "Unhandled IO exception during file download.\nSystem.IO.IOException")]
    public void Creatives_that_cannot_be_fetched_or_kept_are_logged_with_the_cause_and_never_served(
        bool isCacheBlocked, string cause)
    {
        // Three addresses that are unusable in different ways: not HTTP, not absolute, and without
        // a host.
        string[] nowhere = ["file:///etc/passwd", "../../not a url", "http://"];
        // Index counts from zero within each unit, so creatives at the same position share an
        // address, and a unit may have no more than three. With a blocked cache the loop has
        // nothing to do and the real addresses stay.
        var elements = isCacheBlocked ? [] : server.Units.SelectMany(unit => unit.Value!.AsArray().Index());
        foreach (var (i, element) in elements)
            element!["assets"] = new JsonObject { ["video"] = nowhere[i], ["standard"] = nowhere[i] };

        using var game = TestGame.Start(
            configure: options =>
            {
                // A file where the downloads' folder belongs.
                if (isCacheBlocked)
                    File.WriteAllText(Path.Combine(options.DataFolder, "Temp"), "");
                return options with { LocalServer = server.AsLocalServer };
            },
            expectedErrors: [FailedDownload, "Could not create meta file"]);

        PlayWithoutAds(game);

        var failed = game.Console.Errors.Where(line => line.StartsWith(FailedDownload))
            .Select(line => line[FailedDownload.Length..]).Order().ToList();
        // Needed for the blocked case: with no failures logged, the comparisons below would match
        // empty lists and pass.
        Assert.NotEmpty(failed);
        if (!isCacheBlocked)
            Assert.Equal(nowhere.Order(), failed);
        var causes = game.Console.Warnings.Where(line => line.StartsWith("[CP] The download of ")).ToList();
        // Each warning is cut just after " failed: ", which leaves the address to be matched with
        // the errors. The rest of the line holds the cause and is checked separately.
        Assert.Equal(
            failed.Select(address => $"[CP] The download of {address} failed: "),
            causes.Select(line => line[..(line.IndexOf(" failed: ") + " failed: ".Length)]).Order());
        Assert.All(causes, line => Assert.Contains(cause, line));
    }

    [Fact]
    public void A_silent_server_is_waited_for_and_asked_again_while_the_game_goes_on()
    {
        // The game first comes up on a working server and is then restarted on the silent one.
        // Waiting for answers is switched off before the restart, since the query gets none.
        using var working = new ScriptedAdServer();
        using var game = Start(working.AsLocalServer, GaveUp);
        server.Script(Queue, Silence);
        game.WaitsForAnswers = false;
        game.Restart(configure: options => options with { LocalServer = server.AsLocalServer });
        game.AwaitBackground(() => server.Paths.Contains(Queue));
        game.TapToStart();

        PlayWithoutAds(game);
        // The walk and ten more seconds have passed and the first query is still open, so there is
        // nothing to complain about yet.
        Assert.Empty(Complaints(game));
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // The order in each round matters. The request must be out before the clock jumps, and
            // its timeout must be logged before the three seconds to the next attempt begin.
            game.AwaitBackground(() => server.RequestsFor(Queue).Count == attempt);
            game.Time.Advance(AdHttpClient.Timeout);
            game.AwaitBackground(() => game.Console.Warnings.Count(line => line.StartsWith(NoResponse)) == attempt);
            game.RunFor(3);
        }

        AssertGivenUp(game, 0, NoResponse + "The request timed out.");
    }

    /// <summary>
    /// A local server that fails to start. It returns a failed task instead of throwing, so the
    /// error appears where the task is awaited.
    /// </summary>
    private static Task<int> Down(TimeProvider time, CancellationToken runEnded) =>
        Task.FromException<int>(new SocketException((int)SocketError.AddressAlreadyInUse));

    private static TestGame Start(LocalServer local, string error) =>
        TestGame.Start(configure: options => options with { LocalServer = local }, expectedErrors: [error]);

    /// <summary>
    /// Needs at least one active sign in lockList, or First throws. The ten seconds are enough for
    /// three attempts with waits of three seconds, about nine in all, when the server fails at
    /// once.
    /// </summary>
    private static void PlayWithoutAds(TestGame game)
    {
        game.WalkTo(TileController.lockList.First(sign => sign.Owner.IsActiveInHierarchy));
        game.RunFor(10);

        var service = Core.GetService<CrossPromoService>()!;
        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(service.GetAd(unit)));
    }

    /// <param name="cause">
    /// How each attempt's line of its own starts, which says why no whole response came; null when one came.
    /// </param>
    private static void AssertGivenUp(TestGame game, int code, string? cause)
    {
        // This start is common to the retry lines and the final one, so it parts them from the
        // lines that give a cause.
        const string CouldNotFetch = "[plumo] Could not fetch ";
        var complaints = Complaints(game);
        Assert.Equal(
            [
                .. Enumerable.Range(1, 3).Select(attempt => CouldNotFetch + "data from server on attempt "
                    + $"{attempt} of 3. Http return code: {code}. Waiting 3 seconds to retry."),
                GaveUp,
            ],
            complaints.Where(line => line.StartsWith(CouldNotFetch)));
        var causes = complaints.Where(line => !line.StartsWith(CouldNotFetch)).ToList();
        Assert.Equal(cause is null ? 0 : 3, causes.Count);
        // The cause may be null here because the list is then empty, as just checked, and the
        // lambda does not run.
        Assert.All(causes, line => Assert.StartsWith(cause!, line));
    }

    /// <summary>
    /// Warnings come before errors whatever their times, which puts the final error after the three
    /// retry warnings in AssertGivenUp.
    /// </summary>
    private static List<string> Complaints(TestGame game) =>
        [.. game.Console.Warnings.Concat(game.Console.Errors).Where(line => line.StartsWith("[plumo]"))];
}
