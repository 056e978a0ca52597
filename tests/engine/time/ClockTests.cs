/*
 * Checks how elapsed time becomes game time, physics steps and calendar time. Each test steps a
 * run by hand and then reads the static Clock, which a Watch component also samples from inside
 * its frame and physics callbacks. The Watch has to be added before the step, or it has nothing to
 * record.
 */
namespace Pierside.Tests;

public class ClockTests
{
    [Theory]
    [InlineData(0.1, 1f, 0.1f, 5)]
    [InlineData(0.1, 2f, 0.2f, 10)]
    [InlineData(60, 1f, Clock.LongestFrame, 12)]
    [InlineData(0.1, 0f, 0f, 0)]
    [InlineData(0.1, -1f, 0f, 0)]
    [InlineData(0.1, float.NaN, 0f, 0)]
    public void Game_time_is_capped_and_scaled_and_real_time_is_neither(
        double seconds, float scale, float gameSeconds, int physicsSteps)
    {
        using var run = new TestRun { FrameLength = TimeSpan.FromSeconds(seconds) };
        var watch = new SceneObject("watch").Add<Watch>();
        Clock.Scale = scale;

        run.Step();

        Assert.Equal((gameSeconds, gameSeconds), (watch.Frame, Clock.GameTime));
        // Inside a physics step the frame time reads as the fixed step, so 0.1 s at scale 2 gives
        // ten equal entries.
        Assert.Equal(Enumerable.Repeat(Clock.PhysicsStep, physicsSteps), watch.PhysicsSteps);
        Assert.Equal(seconds, Clock.RealTime);
    }

    [Fact]
    public void A_pause_passes_no_game_time_while_the_calendar_goes_on()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null);
        var time = new SteppedTime(TestRun.StartOfTime, zone);
        using var run = new TestRun(configure: options => options with { Time = time });

        run.Runtime.SetPaused(true);
        time.Advance(TimeSpan.FromHours(6));
        run.Runtime.SetPaused(false);
        run.Step();

        Assert.Equal(0f, Clock.GameTime);
        Assert.Equal(TestRun.StartOfTime.AddHours(6), Clock.UtcNow);
        // The start, 10:00 UTC on 1 June, plus 6 paused hours and the zone's 9 is 01:00 the next
        // day.
        Assert.Equal(new DateTime(2030, 6, 2, 1, 0, 0), Clock.LocalNow);
    }

    private sealed class Watch : Component
    {
        public float Frame { get; private set; }

        public List<float> PhysicsSteps { get; } = [];

        protected override void OnPhysicsStep() => PhysicsSteps.Add(Clock.FrameTime);

        protected override void OnFrame() => Frame = Clock.FrameTime;
    }
}
