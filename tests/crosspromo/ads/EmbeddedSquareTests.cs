/*
 * Tests a square video ad against a scripted ad server: its events, the impressions it reports and
 * the links it opens. The constructor ties one list to the square's events, and Show adds the
 * removal callback to the same list, so a test compares the order of both. Calls go through
 * run.Do, except where a test is about another thread or about misuse.
 */
namespace Morvane.CrossPromo.Tests;

public sealed class EmbeddedSquareTests : IDisposable
{
    private readonly AdRun run = AdRun.Start(new ScriptedAdServer("video"), errors: ["Exception has not been thrown!"]);
    private readonly SceneObject host = new("Screen");
    private readonly Texture texture = new(8, 8);
    private readonly EmbeddedSquare square;
    private readonly List<string> events;

    public EmbeddedSquareTests() => events = AdRun.EventsOf(square = run.Service.GetAd<EmbeddedSquare>()!);

    /// <summary>
    /// The last character of each impression path names the creative, so /impression/a and then
    /// /impression/b read as ab.
    /// </summary>
    private string Impressions =>
        string.Concat(run.Server.Paths.Where(path => path.StartsWith("/impression/")).Select(path => path[^1]));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looping neither raises shown again nor reports a second impression; only a new creative
    /// does.
    /// </summary>
    [Theory]
    [InlineData(true, true, "shown shown shown", "abc")]
    [InlineData(false, true, "shown", "a")]
    [InlineData(false, false, "shown removed hidden", "a")]
    public void At_the_end_of_a_video_it_goes_on_loops_or_hides(bool goesOn, bool loops, string heard, string reported)
    {
        (square.AutoDisplayNextCreation, square.LoopCreationInManualMode) = (goesOn, loops);
        run.Do(Show);

        PlayToTheEnd();
        PlayToTheEnd();

        Assert.Equal(heard.Split(' '), events);
        Assert.Equal(reported, Impressions);
        // A missing player gives null, which counts as not playing.
        Assert.Equal(!heard.EndsWith("hidden"), host.Get<VideoPlayer>()?.IsPlaying == true);
    }

    [Theory]
    [InlineData("DoNothing", "shown clicked")]
    [InlineData("ShowNextVideo", "shown clicked shown")]
    [InlineData("Hide", "shown clicked removed hidden")]
    public void A_double_tap_opens_the_tapped_app_once_and_then_does_as_configured(string behaviour, string heard)
    {
        CrossPromoConfigNode.Current.embeddedSquareConfiguration!.behaviourOnClick =
            Enum.Parse<EmbeddedSquareBehaviourOnClick>(behaviour);
        run.Do(Show);

        run.Do(() =>
        {
            square.Click();
            square.Click();
        });
        Assert.Equal(heard.Split(' '), events);
        Assert.Equal([$"{ScriptedAdServer.Origin}/click/a"], run.Views.Opened);

        run.Do(square.Click);
        // A hidden square has nothing left to open, so the later tap adds a link only in the other
        // two cases.
        Assert.Equal(behaviour == "Hide" ? 1 : 2, run.Views.Opened.Count);
    }

    [Fact]
    public void With_manual_impressions_a_creative_stays_until_the_holder_reports_it()
    {
        IAd ad = square;
        run.Do(ad.Impress);
        square.AutoExecuteImpression = false;
        run.Do(Show);
        // The unreported first creative must stay: had Next moved on, the reports would not begin
        // with a.
        run.Do(square.Next);
        Assert.Equal("", Impressions);

        run.Do(ad.Impress);
        run.Do(square.Next);
        run.Do(ad.Impress);

        Assert.Equal("ab", Impressions);
    }

    [Theory]
    [InlineData(false, "shown")]
    [InlineData(true, "removed hidden")]
    public void A_show_from_another_thread_starts_in_the_next_frame_unless_hidden_first(bool hides, string heard)
    {
        var worker = new Thread(Show);
        worker.Start();
        // Join makes sure that the call is over, so the empty list shows that the work waits for a
        // frame.
        worker.Join();
        Assert.Empty(events);

        if (hides)
            square.Hide();
        run.Step();

        Assert.Equal(heard.Split(' '), events);
    }

    [Fact]
    public void Misuse_is_reported_and_a_destroyed_square_stays_destroyed()
    {
        ((IAd)square).Show();
        square.Show(null!, null!, _ => { });
        square.Destroy();
        square.Destroy();
        Show();
        square.Next();

        Assert.Equal(["hidden", "failed", "failed"], events);
        Assert.EndsWith("invoke Show(Texture, SceneObject).", run.Console.Errors[0]);
        Assert.Contains("'host'", run.Console.Errors[1]);
        // The three calls after the first Destroy, namely another Destroy, Show and Next, are each
        // reported.
        Assert.Equal(3, run.Console.Errors.Count(line => line.Contains(AdRun.Disposed)));
    }

    private void Show() => square.Show(texture, host, _ => events.Add("removed"));

    // The server's files are no videos, and such a file passes in five seconds once the player has found that out.
    private void PlayToTheEnd()
    {
        // Holds at once if the player is gone: null differs from false, as does true.
        run.AwaitBackground(() => host.Get<VideoPlayer>()?.HasFailed != false);
        var rounds = 0;
        host.Get<VideoPlayer>()?.Ended += () => rounds++;
        // Ends on the player's next Ended, or when a square that hides has removed the player.
        run.RunUntil(() => rounds > 0 || host.Get<VideoPlayer>() is null);
        run.Settle();
    }
}
