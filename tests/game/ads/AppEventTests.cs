/*
 * Tests which app events reach the social SDK, and when it is activated, as the game starts,
 * pauses and resumes. The simulated SDK records both, and its latency and failure are set through
 * GameRun's device callback before the game starts.
 */
namespace Pierside.Tests;

public class AppEventTests
{
    [Fact]
    public void A_session_is_reported_from_start_to_pause_and_resume()
    {
        using var run = new GameRun();
        MainData.Instance.currentLevel = 4;

        run.RunFor(4.9);
        MyFacebook.Instance.LogEvent(GPGevent.level_complete);
        run.RunFor(0.2);
        run.Runtime.SetPaused(true);
        run.Runtime.SetPaused(false);
        // Six seconds would be enough for a second game_start, but resuming only activates the SDK
        // again.
        run.RunFor(6);

        Assert.Equal(["level_complete (4)", "game_start", "game_end"], run.Social.Events);
        Assert.Equal(2, run.Social.Activations);
    }

    [Fact]
    public void Events_before_a_slow_start_are_dropped_not_queued()
    {
        // The SDK is ready after six seconds. The exchange event at zero and the game_start at
        // about five both come too early, so only the purchase at seven is recorded.
        using var run = new GameRun(device: device => device.Social.Latency = TimeSpan.FromSeconds(6));

        MyFacebook.Instance.LogEvent(GPGevent.exchange);
        run.RunFor(7);
        MyFacebook.Instance.LogEvent(GPGevent.tile_purchase);

        Assert.Equal(["tile_purchase"], run.Social.Events);
        Assert.Empty(run.Console.Warnings);
    }

    [Fact]
    public void A_failed_start_is_tried_again_on_resume()
    {
        using var run = new GameRun(device: device => device.Social.FailsToInitialize = true);
        run.RunFor(1);
        Assert.Equal(0, run.Social.Activations);

        run.Social.FailsToInitialize = false;
        run.Runtime.SetPaused(true);
        run.Runtime.SetPaused(false);
        run.RunFor(1);

        Assert.Equal(1, run.Social.Activations);
    }
}
