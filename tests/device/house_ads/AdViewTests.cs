/*
 * Drives ads through a simulated game and checks what the game is told, when it is paused and how
 * many ad views exist. A test shows an ad unit with a page, moves time on with Step or RunFor,
 * clicks by label or position, and compares the reports. TakeReports hands over only what has come
 * in since it was last called, so where a test calls it decides what the next assertion sees. Each
 * report starts with the id of its ad, which is "a" unless Show is given another.
 */
using static Pierside.Tests.AdViewRun;

namespace Pierside.Tests;

public sealed class AdViewTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so each case has its own run,
    /// which Dispose ends.
    /// </summary>
    private readonly AdViewRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The two times lie on either side of the end of the countdown: closing after 5.5 seconds
    /// reports false, after 6.1 seconds true. Closing early is possible but costs the reward.
    /// </summary>
    [Theory]
    [InlineData(5.5, "a hidden false")]
    [InlineData(6.1, "a hidden true")]
    public void A_rewarded_ad_pauses_the_game_and_pays_only_after_its_countdown(double watched, string report)
    {
        run.Show("Rewarded", VideoPage);
        // Game time is read once the ad is up and must be the same after the seconds watched, so a
        // pause that set in late would fail here.
        var gameTime = Clock.GameTime;
        run.RunFor(watched);

        Assert.Equal(("a shown true", gameTime), (run.TakeReports(), Clock.GameTime));

        run.ClickOn("Close");
        Assert.Equal((report, false), (run.TakeReports(), run.Runtime.IsPaused));
    }

    [Fact]
    public void An_interstitial_is_heard_of_before_the_pause_and_closes_only_after_its_countdown()
    {
        run.Show("Interstitial", VideoPage);
        // Neither the button nor the key may close the ad this early, so the shown report stands
        // alone and the pause holds.
        run.ClickOn("Close");
        PressEscape();

        Assert.Equal(("a shown true", true), (run.TakeReports(), run.Runtime.IsPaused));

        run.RunFor(3);
        PressEscape();
        Assert.Equal(("a hidden", false), (run.TakeReports(), run.Runtime.IsPaused));
    }

    [Theory]
    [InlineData("Interstitial", "a click, a hidden", "")]
    [InlineData("Rewarded", "", "a click, a hidden true")]
    public void The_link_closes_the_ad_as_soon_as_no_reward_is_lost(string unit, string atOnce, string later)
    {
        run.Show(unit, VideoPage);
        run.TakeReports();
        // The position is kept because the first click may close the ad and take the label with
        // it. The second click checks that a repeated click is reported once.
        var link = LabelOf("Get it").Rect.ScreenCenter;

        run.Click(link);
        run.Click(link);
        run.Step(3);
        Assert.Equal(atOnce, run.TakeReports());

        // Together with the three steps before, seven seconds outlast the rewarded countdown. Only
        // then is the click reported, followed by a close that pays.
        run.RunFor(7);
        Assert.Equal(later, run.TakeReports());
    }

    [Fact]
    public void A_second_ad_fails_while_the_first_is_opening()
    {
        // Both requests go in under one pause, so the second comes before the first has had any
        // step to open in. It is refused rather than queued: one view is left after five steps.
        run.Runtime.SetPaused(true);
        run.Show("Rewarded", VideoPage, id: "a");
        run.Show("Rewarded", VideoPage, id: "b");
        run.Runtime.SetPaused(false);
        run.Step(5);

        Assert.Equal(("a shown true, b shown false", 1), (run.TakeReports(), run.Views.Count));
    }

    [Fact]
    public void The_video_plays_while_the_game_is_paused_and_its_decoder_ends_with_the_ad()
    {
        Ffmpeg.WriteVideo(run.Asset);
        run.Show("Rewarded", VideoPage);
        var texture = World.FindNamed("Picture")!.Require<Image>().MainTexture!;
        // Decoding goes on in the background, so the test waits for the first frame instead of
        // counting steps. The later wait for a green centre then needs the picture to have moved
        // on while the game stands still.
        run.AwaitBackground(() => texture.Version > 0);
        run.RunFor(0.6);
        run.AwaitBackground(() => texture[texture.Width / 2, texture.Height / 2].G > 0.8f);

        // That the file is being read is checked before closing; otherwise the last assertion
        // would also pass for a decoder that had never started.
        Assert.True(run.Runtime.IsPaused && Ffmpeg.IsReading(run.Asset));

        run.ClickOn("Close");
        Assert.True(Ffmpeg.StopsReading(run.Asset));
    }

    [Fact]
    public void With_a_broken_video_the_ad_still_shows_and_pays_after_one_warning()
    {
        File.WriteAllText(run.Asset, "no video");
        run.Show("Rewarded", VideoPage);
        run.AwaitBackground(() => run.Console.Warnings.Count > 0);
        // Twenty seconds run far past the countdown and give a warning repeated per frame or per
        // retry time to show up in the final count.
        run.RunFor(20);
        run.ClickOn("Close");

        Assert.Equal(("a shown true, a hidden true", 1), (run.TakeReports(), run.Console.Warnings.Count));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_banner_lies_at_the_bottom_of_a_running_game_and_takes_the_clicks_on_it(int width, int height)
    {
        File.WriteAllText(run.Asset, "picture");
        run.Show("Banner", """<a href="#"><img src="$asset_path_0$"></a>""");
        Screen.Resize(width, height);
        run.Step(2);

        // Offsets are taken from the middle of the bottom edge. The first two points lie just
        // inside an area 320 wide and 50 high, the other three just outside its left, right and
        // top edges, hence two clicks. The same numbers hold in both windows, so the banner does
        // not scale.
        foreach (var (x, y) in new[] { (-159, 1), (159, 49), (-161, 25), (161, 25), (0, 51) })
            run.Click(new Vector2(width / 2 + x, y));
        run.Step();

        Assert.Equal(("a shown true, a click, a click", false), (run.TakeReports(), run.Runtime.IsPaused));
    }

    [Fact]
    public void In_a_wide_window_the_bar_of_a_full_screen_ad_grows_with_its_page_and_stays_above_it()
    {
        File.WriteAllText(run.Asset, "picture");
        run.Show("Rewarded", VideoPage);

        var sizes = new List<(float Close, float Link)>();
        foreach (var (width, height) in new[] { (540, 960), (1280, 720) })
        {
            Screen.Resize(width, height);
            run.Step(2);
            var (close, media) = (OnScreen("Close"), OnScreen("Media"));
            Assert.True(close.Min.Y > media.Max.Y, $"the close button reaches down to the page at {width}x{height}");
            Assert.True(close.Max.X <= width && close.Max.Y <= height, $"the close button is cut off at {width}x{height}");
            sizes.Add((close.Max.Y - close.Min.Y, OnScreen("Link").Max.Y - OnScreen("Link").Min.Y));
        }

        // Beside the page, the bar may be a little smaller in a wide window, but not lost.
        var (tall, wide) = (sizes[0].Close / sizes[0].Link, sizes[1].Close / sizes[1].Link);
        // Each ratio is the height of the button over that of the link on the page, so window size
        // cancels out. A button that kept its pixels while the page doubled would give 0.5 here
        // and fail.
        Assert.InRange(wide / tall, 0.85f, 1.15f);
    }

    [Fact]
    public void One_banner_is_held_at_a_time_through_hiding_overriding_and_unloading()
    {
        run.Show("Banner", "<p>One</p>", id: "a");
        run.Call("Banner", "HideBanner");
        Assert.Empty(run.Views);

        // Hiding removes the view without a report, and the same ad can be shown again without
        // being unloaded first.
        run.Show("Banner", "<p>One</p>", id: "a");
        Assert.Equal("a shown true, a shown true", run.TakeReports());

        run.Show("Banner", "<p>Two</p>", id: "b");
        Assert.Equal(("a overridden, a unloaded, b shown true", 1), (run.TakeReports(), run.Views.Count));

        run.Call("Banner", "UnloadBanner");
        // The second call finds no banner and must add no second unloaded report.
        run.Call("Banner", "UnloadBanner");
        Assert.Equal(("b unloaded", 0), (run.TakeReports(), run.Views.Count));
    }

    /// <summary>
    /// Gives the corners in the pixels that Screen.Resize uses. They are sorted again after the
    /// transform, which may flip them; two opposite corners are enough only while the rect is not
    /// tilted.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(string name)
    {
        var rect = World.FindNamed(name)!.Require<UiRect>();
        var a = rect.Transform.ToWorldPoint(new Vector3(rect.Min, 0f)).AsVector2();
        var b = rect.Transform.ToWorldPoint(new Vector3(rect.Min + rect.Size, 0f)).AsVector2();
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void PressEscape()
    {
        run.Runtime.Input.PressKey(Key.Escape);
        run.Step(5);
    }
}
