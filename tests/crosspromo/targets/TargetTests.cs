/*
 * Follows impressions and clicks from the ad to what they cause outside: requests to the scripted
 * server, addresses opened, and warnings when no target could do the job. The server's script
 * decides how each request for ad a is answered, and has to be set up before the run starts.
 */
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

public sealed class TargetTests
{
    private const string ClickUrl = Origin + "/click/a";
    private const string NoTarget = "[cp] Could not find suitable target for impression!";

    /// <summary>
    /// For 500 then 200, attempt 1 fails with a warning and attempt 2 succeeds: two requests, one
    /// failure. In the last row the second answer serves for attempts 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(204, 204, 1, 0)]
    [InlineData(500, 200, 2, 1)]
    [InlineData(404, 500, 3, 3)]
    public void An_impression_gets_three_attempts_and_the_queue_moves_on_regardless(
        int first, int later, int requests, int failures)
    {
        var server = new ScriptedAdServer().Script("/impression/a", new Answer(first), new Answer(later));
        using var run = AdRun.Start(server);

        // Ad b follows a even when a's impression was never delivered.
        Assert.Equal("ab", run.Watch(AdUnit.Interstitial, times: 2));

        Assert.Equal(requests, server.RequestsFor("/impression/a").Count);
        // A range of zero numbers is empty, so the first row expects no such warning.
        Assert.Equal(
            Enumerable.Range(1, failures).Select(n => $"[cp] Can't execute impression request on attempt {n} of 3."),
            run.Console.Warnings.Where(line => line.StartsWith("[cp] Can't")));
        Assert.Equal(failures == 3, run.Console.Warnings.Contains(NoTarget));
        Assert.Empty(server.RequestsFor(Event));
    }

    /// <summary>
    /// Only a 302 to an absolute address is followed. A Play store page becomes a market address
    /// with its query unchanged, but the host has to match: the second row merely mentions it in a
    /// query.
    /// </summary>
    [Theory]
    [InlineData(302, "https://play.google.com/store/apps/details?id=com.example.a&referrer=x%3Dy%20z",
        "market://details?id=com.example.a&referrer=x%3Dy%20z")]
    [InlineData(302, "https://example.com/a?from=play.google.com", "https://example.com/a?from=play.google.com")]
    [InlineData(302, "/etc/passwd", ClickUrl)]
    [InlineData(302, null, ClickUrl)]
    [InlineData(301, "https://example.com/moved", ClickUrl)]
    [InlineData(0, null, ClickUrl)]
    public void A_click_opens_where_its_url_redirects_to_or_else_the_url(int status, string? location, string opened)
    {
        using var run = AdRun.Start(new ScriptedAdServer().Script("/click/a", new Answer(status, "", location)));

        run.Do(run.Show<Interstitial>().Click);

        Assert.Equal([opened], run.Views.Opened);
    }

    [Fact]
    public void A_click_that_leads_nowhere_is_still_announced_and_a_failing_handler_is_logged()
    {
        var server = new ScriptedAdServer();
        server.Units["banner"]![0]!["click_url"] = "";
        using var run = AdRun.Start(server, errors: ["[CP] Exception during click.\n"]);
        var banner = run.Show<Banner>();
        // The handler does nothing but throw, so the logged error is also the proof that Clicked
        // was raised without any target.
        banner.Clicked += () => throw new InvalidOperationException("The holder's own fault");

        run.Do(banner.Click);

        Assert.Empty(run.Views.Opened);
        Assert.Contains("[cp] Could not find suitable target for invoking click!", run.Console.Warnings);
        Assert.Contains("The holder's own fault", Assert.Single(run.Console.Errors));
    }
}
