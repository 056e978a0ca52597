/*
 * Checks which creative a unit offers next and which files are downloaded for it, and when. The
 * scripted server offers creatives a, b and c, and run.Watch plays a number of ads and returns
 * their letters, so that "abcab" shows the order of turns. Start settles the first downloads
 * before a test goes on, while Launch allows a look at them halfway. The paths the server recorded
 * tell what was fetched and how often.
 */
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

public sealed class AdQueueTests
{
    private const string FailedDownload = "[CP] Could not download asset";

    /// <summary>
    /// Two shows without an impression both give creative a, each in a view with a new id. The
    /// watched series therefore still begins with a, and its video is downloaded once for all the
    /// showings.
    /// </summary>
    [Fact]
    public void Creatives_take_turns_and_only_an_impression_ends_a_turn()
    {
        using var run = AdRun.Start(new ScriptedAdServer("rewarded"));
        run.Show<Rewarded>();
        var first = run.Views.Last;
        run.Show<Rewarded>();

        Assert.Equal(("/a.html", "/a.mp4"), (run.Views.Last.Page, run.Views.Last.Content));
        Assert.NotEqual(Guid.ParseExact(first.Id, "D"), Guid.ParseExact(run.Views.Last.Id, "D"));
        Assert.Equal("abcab", run.Watch(AdUnit.Rewarded, times: 5));
        Assert.Single(run.Server.RequestsFor("/a.mp4"));
    }

    [Fact]
    public void A_creative_that_missed_its_turn_goes_first_once_it_is_downloaded()
    {
        using var run = AdRun.Start(new ScriptedAdServer("rewarded"));

        // Both shows happen within one action, before b is downloaded. The impression has ended
        // a's turn, but a is shown again because b is not ready.
        run.Do(() =>
        {
            run.Show<Rewarded>().Impress();
            run.Show<Rewarded>();
        });
        // Kept in a variable because the next Show replaces Views.Last. The contents run a, b, a:
        // b comes first as soon as it is there.
        var whileDownloading = run.Views.Last.Content;
        run.Show<Rewarded>();
        var afterwards = run.Views.Last.Content;
        run.Show<Rewarded>();

        Assert.Equal(["/a.mp4", "/b.mp4", "/a.mp4"], [whileDownloading, afterwards, run.Views.Last.Content]);
    }

    /// <summary>
    /// Each creative has a page and a video, so a count of 2 fetches four files, those of a and b.
    /// Asking for 9 stops at the three there are, and 0 leaves the unit without an available ad.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "a")]
    [InlineData(2, "ab")]
    [InlineData(9, "abc")]
    public void As_many_creatives_are_fetched_in_advance_as_the_unit_asks_for(int count, string apps)
    {
        using var run = AdRun.Start(new ScriptedAdServer("rewarded"), InAdvance(count));

        Assert.Equal(
            apps.SelectMany(app => new[] { $"/{app}.html", $"/{app}.mp4" }),
            run.Server.Paths.Where(path => path != Queue).Order());
        Assert.Equal(count > 0, run.Service.IsAdAvailable(AdUnit.Rewarded));
    }

    [Theory]
    [InlineData("/a.mp4", "bcbc")]
    [InlineData("/a.html /a.mp4", "bcbc")]
    [InlineData("/b.html", "acac")]
    [InlineData("/a.mp4 /b.html", "cccc")]
    public void A_creative_with_a_failed_file_gives_way_to_the_next_and_is_not_tried_again(string broken, string shown)
    {
        var server = new ScriptedAdServer("rewarded");
        // Each broken file fails once and would then be delivered. A second try would therefore
        // succeed and bring the creative back, which the order shown and the single requests rule
        // out.
        foreach (var path in broken.Split(' '))
            server.Script(path, new Answer(500), null);
        using var run = AdRun.Start(server, errors: [FailedDownload]);
        // A replacement is fetched during the start just when it is needed: c is there already if
        // a and b both failed, but not if b could step in for a.
        Assert.Equal(shown[0] == 'c', server.Paths.Contains("/c.mp4"));

        Assert.Equal(shown, run.Watch(AdUnit.Rewarded, times: 4));
        Assert.All(broken.Split(' '), path => Assert.Single(server.RequestsFor(path)));
    }

    /// <summary>
    /// With one download at a time, creatives of several units have to wait for files they share.
    /// Each unit still gets its ad, and no path is requested twice.
    /// </summary>
    [Fact]
    public void A_file_that_several_creatives_wait_for_is_fetched_once_and_reaches_them_all()
    {
        using var run = AdRun.Start(config: """{"CrossPromo":{"maximumConcurrentDownloads":1}}""");

        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.NotNull(run.Service.GetAd(unit)));
        Assert.Equal("abc", run.Watch(AdUnit.Banner, times: 3));
        Assert.Equal("/banner.html", run.Views.Last.Page);
        Assert.Distinct(run.Server.Paths);
    }

    [Fact]
    public void Downloads_keep_to_the_limit_and_a_file_asked_for_again_moves_ahead()
    {
        using var run = AdRun.Launch(config: """{"CrossPromo":{"maximumConcurrentDownloads":2}}""");
        var downloads = run.Service.AssetsDownloadManager;

        // Stops as soon as a file has to wait, while the downloads are still under way; Settle
        // would run past that moment.
        run.RunUntil(() => downloads.IsQueued($"{Origin}/a.mp4"));
        // These two are no longer queued because they occupy the two download places.
        Assert.False(downloads.IsQueued($"{Origin}/a.png") || downloads.IsQueued($"{Origin}/banner.html"));
        run.Settle();

        // The square's second video was asked for before the page that both full-screen units need.
        Assert.Equal(
            ["a.png", "banner.html", "a.mp4", "a.html", "b.mp4"],
            run.Console.Infos
                .Where(line => line.StartsWith("Downloading resource"))
                .Select(line => Path.GetFileName(line.Split('"')[1])));
    }

    /// <summary>
    /// With a installed, b and c take turns. With all three installed the unit has no ad, and zero
    /// watched ads give the empty string.
    /// </summary>
    [Theory]
    [InlineData(""" "com.example.a" """, "bcb")]
    [InlineData(""" "com.example.a", "com.example.b", "com.example.c" """, "")]
    public void An_installed_app_is_neither_downloaded_nor_advertised(string installed, string shown)
    {
        using var run = AdRun.Start(
            new ScriptedAdServer("rewarded"), device: $$"""{"installedApps":[{{installed}}]}""");

        Assert.Equal(shown != "", run.Service.IsAdAvailable(AdUnit.Rewarded));
        Assert.Equal(shown, run.Watch(AdUnit.Rewarded, shown.Length));
        Assert.DoesNotContain("/a.mp4", run.Server.Paths);
    }

    /// <summary>
    /// The two answers can differ, so a caller has to check GetAd for null even after IsAdAvailable
    /// has returned true.
    /// </summary>
    [Fact]
    public void A_creative_without_a_page_counts_as_available_but_makes_no_web_view_ad()
    {
        var server = new ScriptedAdServer("rewarded");
        server.Units["rewarded"]![0]!["assets"]!["html"] = null;
        using var run = AdRun.Start(server);

        Assert.True(run.Service.IsAdAvailable(AdUnit.Rewarded));
        Assert.Null(run.Service.GetAd(AdUnit.Rewarded));
    }

    /// <summary>
    /// Four dollar signs make four braces mark the inserted number, so the three braces that close
    /// the JSON remain plain text.
    /// </summary>
    private static string InAdvance(int count) =>
        $$$$"""{"CrossPromo":{"rewardedConfiguration":{"adsDownloadedInAdvance":{{{{count}}}} }}}""";
}
