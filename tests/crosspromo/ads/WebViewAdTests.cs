/*
 * Checks how banner, interstitial and rewarded ads react to their web views, with the test playing
 * the view. A test takes an ad from the shared AdRun, collects its events in a list and then sends
 * messages carrying the id of the last view shown. Banner and interstitial messages go through the
 * Java bridge to a named receiver, while rewarded reports reach the view's listener from another
 * thread. Each round ends in Settle, which must run before the event list, the view calls, the
 * console and the impression requests are compared.
 */
namespace Morvane.CrossPromo.Tests;

public sealed class WebViewAdTests : IDisposable
{
    private readonly AdRun run = AdRun.Start();

    private int Impressions => run.Server.RequestsFor("/impression/a").Count;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The view says OnBannerShown three times, the last time after Destroy. The first two raise
    /// "shown" but count one impression between them, and the last raises nothing. "hidden" follows
    /// from Hide itself, as no message is sent for it. The Show after Destroy is logged as an error
    /// and adds no fourth ShowBanner or HideBanner call.
    /// </summary>
    [Fact]
    public void A_banner_comes_and_goes_with_one_impression_until_it_is_destroyed()
    {
        run.Console.ExpectError(AdRun.Disposed);
        var banner = run.Show<Banner>();
        var events = AdRun.EventsOf(banner);

        BannerViewSays("OnBannerShown");
        banner.Hide();
        banner.Show();
        BannerViewSays("OnBannerShown", "OnBannerClicked");
        banner.Destroy();
        banner.Show();
        BannerViewSays("OnBannerUnloaded", "OnBannerShown", "OnBannerClicked");

        Assert.Equal(["shown", "hidden", "shown", "clicked"], events);
        Assert.Equal(["ShowBanner", "HideBanner", "ShowBanner", "UnloadBanner"], run.Views.Calls);
        Assert.Equal(("/banner.html", "/a.png"), (run.Views.Last.Page, run.Views.Last.Content));
        Assert.Equal(1, Impressions);
        Assert.Single(run.Console.Errors);
        Assert.Contains($"[CP] Managed - OnBannerUnloaded `{run.Views.Last.Id}`", run.Console.Infos);
    }

    /// <summary>
    /// Being replaced raises no event but makes the next Show an error, so the view is called just
    /// once. The ad keeps listening all the same: the failure reported after the replacement still
    /// arrives as "failed".
    /// </summary>
    [Fact]
    public void A_banner_that_another_has_replaced_cannot_be_shown_again_but_still_hears_its_view()
    {
        run.Console.ExpectError(AdRun.Disposed);
        var banner = run.Show<Banner>();
        var events = AdRun.EventsOf(banner);

        BannerViewSays("OnBannerOverriden", "OnBannerFailedToShow");
        banner.Show();

        Assert.Equal(["failed"], events);
        Assert.Single(run.Views.Calls);
        Assert.Contains(
            "[CP] You've shown another banner w/o properly destroying previous banner.", run.Console.Warnings);
    }

    [Fact]
    public void An_interstitial_follows_its_view_and_is_forgotten_when_that_closes()
    {
        run.Console.ExpectError(AdRun.Disposed);
        var ad = run.Show<Interstitial>();
        var events = AdRun.EventsOf(ad);
        // When Clicked is raised the link has already been opened, so a handler can count on that
        // order.
        ad.Clicked += () => Assert.Single(run.Views.Opened);

        // A failure does not end the ad: the OnAdShown that follows is still heard. Two of those
        // give two "shown" events but one impression.
        InterstitialViewSays("OnAdFailedToShow");
        Assert.Equal(0, Impressions);
        InterstitialViewSays("OnAdShown", "OnAdShown", "OnAdClicked", "OnAdHidden");
        // OnAdHidden has let go of the ad by now, so these three messages become the three
        // warnings below instead of events.
        InterstitialViewSays("OnAdShown", "OnAdClicked", "OnAdHidden");
        run.Do(ad.Show);

        Assert.Equal(["failed", "shown", "shown", "clicked", "hidden"], events);
        Assert.Equal(1, Impressions);
        Assert.Single(run.Views.Calls);
        Assert.Equal(
            new[] { "an 'executed'", "a 'clicked'", "a 'hidden'" }
                .Select(report => $"Received {report} event for interstitial which is no longer available."),
            run.Console.Warnings.Where(line => line.StartsWith("Received")));
    }

    /// <summary>
    /// The text is read without regard to case or surrounding blanks, so " True " earns the reward,
    /// while "yes" and null count as false.
    /// </summary>
    [Theory]
    [InlineData(" True ", true)]
    [InlineData("false", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void A_reward_is_decided_once_on_the_main_thread_and_known_to_both_handlers(string? data, bool isEarned)
    {
        var ad = run.Show<Rewarded>();
        var events = AdRun.EventsOf(ad);
        // GrantReward is already set when this handler runs, so both ways of learning the result
        // agree.
        ad.HiddenWithResult += _ => Assert.Equal(isEarned, ad.GrantReward);

        // The second "hidden" says true in each row. If it were heard, the rows that expect false
        // would change their result; it leads to a warning instead.
        RewardedViewSays(("shown", "true"), ("hidden", data), ("hidden", "true"));

        Assert.Equal(["shown", $"result {isEarned}", "hidden"], events);
        Assert.Equal((isEarned, 1), (ad.GrantReward, Impressions));
        Assert.Contains("Received a 'hidden' event for rewarded which is no longer available.", run.Console.Warnings);
    }

    [Fact]
    public void A_rewarded_ad_that_was_not_displayed_counts_no_impression_and_earns_nothing()
    {
        run.Console.ExpectError("Unrecognized");
        var ad = run.Show<Rewarded>();
        var events = AdRun.EventsOf(ad);

        // A "shown" report with false counts as a failure to show, and an unknown report is logged
        // with its data without disturbing the ad.
        RewardedViewSays(("shown", "false"), ("paused", "7"));
        // Hide ends the ad without a report from the view, so the result is raised as False before
        // "hidden".
        ad.Hide();

        Assert.Equal(["failed", "result False", "hidden"], events);
        Assert.Equal(0, Impressions);
        Assert.Equal(
            [$"[CP] Unrecognized ad event paused for rewarded with id {run.Views.Last.Id} and data: 7"],
            run.Console.Errors);
    }

    [Theory]
    [InlineData(AdUnit.Interstitial)]
    [InlineData(AdUnit.Rewarded)]
    public void The_holder_of_a_full_screen_ad_is_told_when_the_view_cannot_be_called(AdUnit unit)
    {
        run.Console.ExpectError("The view is broken.");
        run.Views.IsBroken = true;
        var ad = run.Service.GetAd(unit)!;
        var events = AdRun.EventsOf(ad);

        ad.Show();
        run.Settle();

        Assert.Equal(["failed"], events);
        Assert.Single(run.Console.Errors);
        Assert.Equal(0, Impressions);
    }

    /// <summary>
    /// Both ads are misused in the same way, by Show after Destroy. The banner throws at the
    /// caller, whereas the rewarded call returns normally, raises no event, and one error is logged
    /// in all.
    /// </summary>
    [Fact]
    public void When_misuse_is_set_to_throw_only_the_banner_throws_at_its_caller()
    {
        run.Console.ExpectError(AdRun.Disposed);
        ConfigTools.ApplyPatch("""{"diagnostics":{"throwExceptions":true}}""", permanent: false);
        var (banner, rewarded) = (run.Show<Banner>(), run.Show<Rewarded>());
        var events = AdRun.EventsOf(rewarded);
        banner.Destroy();
        rewarded.Destroy();

        Assert.Throws<InvalidOperationException>(banner.Show);
        rewarded.Show();
        run.Settle();

        Assert.Single(run.Console.Errors);
        Assert.Empty(events);
    }

    private void BannerViewSays(params string[] messages) => Send("core_CrossPromo_banners", messages);

    private void InterstitialViewSays(params string[] messages) => Send("core_CrossPromo_Interstitials", messages);

    /// <summary>
    /// Settling after each message lets its effects finish before the next is sent, so the order of
    /// the messages decides the outcome.
    /// </summary>
    private void Send(string receiver, string[] messages)
    {
        foreach (var message in messages)
        {
            Phone.Get<IJavaBridge>().SendMessage(receiver, message, run.Views.Last.Id);
            run.Settle();
        }
    }

    /// <summary>
    /// The id and listener are read before the thread starts. Join blocks the calling thread until
    /// the last report is in, so work that needs this thread waits for Settle.
    /// </summary>
    private void RewardedViewSays(params (string Name, string? Data)[] reports)
    {
        var (id, _, _, listener) = run.Views.Last;
        var java = new Thread(() => Array.ForEach(
            reports, report => listener!.Invoke("OnAdEventReceived", id, report.Name, report.Data)));
        java.Start();
        java.Join();
        run.Settle();
    }
}
