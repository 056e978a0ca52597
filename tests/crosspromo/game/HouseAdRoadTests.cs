/*
 * Follows house ads from showing to reporting, with clicks on named controls and the requests that
 * result. A Wiretap in front of the game's local server notes each request, and a DeviceRecorder
 * takes the addresses the game opens. A test shows an ad, clicks or waits, lets the game run for
 * half a second, and compares the ad's events with Reports, the /api/ requests other than the
 * queue query. The constructor has the game running and both recorders in place before a test
 * begins.
 */
namespace Morvane.CrossPromo.Tests;

/// <summary>The whole game, with its own server and the device's own views, worked by the pointer.</summary>
public sealed class HouseAdRoadTests : IDisposable
{
    private const string Kite = "com.tembrook.kitecourier", Orbit = "com.tembrook.orbitorchard";

    private readonly Wiretap wire = new();
    private readonly DeviceRecorder browser = new();
    private readonly TestGame game;

    public HouseAdRoadTests()
    {
        // The tap wraps the server already in the options, so requests are noted and still
        // answered by the game's own server.
        game = TestGame.Start(configure: options => options with { LocalServer = wire.Before(options.LocalServer!) });
        Phone.Install<IUrlOpener>(browser);
    }

    /// <summary>
    /// Looked up at each use, so that after a restart the tests reach the service of the new run.
    /// </summary>
    private static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    /// <summary>
    /// Evaluated anew whenever it is read, so it includes requests made since the last look.
    /// </summary>
    private IEnumerable<string> Reports =>
        wire.Requests.Where(request => request.Contains("/api/") && request != "POST /api/queue");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Closing after one second earns no reward, yet the ad is reported and the next app follows
    /// just as after seven. Pancake Peak is reported by a posted event and the other two through
    /// impression addresses that carry their ids.
    /// </summary>
    [Fact]
    public void Each_watched_ad_is_reported_and_brings_on_the_next_app_and_no_file_is_fetched_twice()
    {
        foreach (var (app, seconds) in new[] { ("Pancake Peak", 7), ("Kite Courier", 1), ("Orbit Orchard", 7) })
        {
            var events = Show(AdUnit.Rewarded);
            Assert.Contains($"Get {app}", TextsOnTheAd());
            game.RunFor(seconds);
            game.Click("Close");
            game.RunFor(0.5);

            Assert.Equal(["shown", $"result {seconds > 1}", "hidden"], events);
        }

        Assert.Equal(["POST /api/event", $"GET /api/impression?id={Kite}", $"GET /api/impression?id={Orbit}"], Reports);
        Assert.DoesNotContain(game.Console.Warnings, line => line.StartsWith("[cp]") || line.StartsWith("[plumo]"));

        game.Restart();
        game.TapToStart();
        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.True(Service.IsAdAvailable(unit)));
        // One query for each run, whereas the creatives requested over both runs are all
        // different: the restart finds its files already stored.
        Assert.Equal(2, wire.Requests.Count(request => request == "POST /api/queue"));
        Assert.Distinct(wire.Requests.Where(request => request.StartsWith("GET /creatives/")));
    }

    /// <summary>
    /// The click closes the ad first, so "hidden" comes before "clicked". The game requests the
    /// click address itself, and what the device opens is the store page.
    /// </summary>
    [Fact]
    public void A_click_on_an_interstitial_leads_to_the_store_page_and_gives_the_game_back()
    {
        var events = Show(AdUnit.Interstitial);

        game.Click("Link");
        game.RunFor(0.5);

        Assert.Equal(["shown", "hidden", "clicked"], events);
        Assert.Equal([$"GET /api/impression?id={Orbit}", $"GET /api/click?id={Orbit}"], Reports);
        Assert.Equal([$"http://publisher.localhost/store/details?id={Orbit}"], browser.Opened);
        Assert.False(game.Runtime.IsPaused);
    }

    [Fact]
    public void A_banner_stays_over_the_running_game_until_it_is_destroyed()
    {
        var banner = Service.GetAd<Banner>()!;
        var events = AdRun.EventsOf(banner);

        banner.Show();
        game.Click("Strip");
        game.RunFor(0.5);
        banner.Destroy();
        game.RunFor(0.5);

        Assert.Equal(["shown", "clicked"], events);
        // Sorted because the test does not depend on which request arrives first; "click" then
        // precedes "impression".
        Assert.Equal([$"GET /api/click?id={Kite}", $"GET /api/impression?id={Kite}"], Reports.Order());
        Assert.Empty(game.Runtime.SystemLayer.Views);
    }

    [Fact]
    public void An_ad_whose_page_has_gone_from_the_cache_fails_to_show_and_counts_no_impression()
    {
        var ad = Service.GetAd(AdUnit.Rewarded)!;
        var events = AdRun.EventsOf(ad);
        // Deleted after GetAd, so the ad was available when it was handed out and lacks its page
        // by the time of Show.
        Directory.Delete(Path.Combine(game.DataFolder, "Temp"), recursive: true);

        ad.Show();
        game.RunFor(0.5);

        Assert.Equal(["failed"], events);
        Assert.Empty(Reports);
        Assert.False(game.Runtime.IsPaused);
    }

    /// <summary>
    /// For full-screen ads, whose opening pauses the game; the banner test does not use it, since
    /// the game runs on there. Events are collected from before Show, and the returned list goes on
    /// filling afterwards.
    /// </summary>
    private List<string> Show(AdUnit unit)
    {
        var ad = Service.GetAd(unit)!;
        var events = AdRun.EventsOf(ad);
        ad.Show();
        game.RunUntil(() => game.Runtime.IsPaused, withinSeconds: 1);
        return events;
    }

    /// <summary>
    /// Needs an open full-screen ad, as there is no modal view otherwise.
    /// </summary>
    private IEnumerable<string> TextsOnTheAd() =>
        game.Runtime.SystemLayer.Modal!.Root.GetAllBelow<Label>().Select(label => label.Text);
}
