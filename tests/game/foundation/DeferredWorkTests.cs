/*
 * Tests the static helpers of CoroutineActions, which run actions after a delay, on a condition or
 * as a tween. Each test queues work whose Note adds a word to calls, moves the clock through the
 * run and compares the words in order. The helpers need a CoroutineActions component in the scene
 * as host, and the work ends with that scene.
 */
using static CoroutineActions;

namespace Pierside.Tests;

public class DeferredWorkTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_delayed_action_waits_for_game_time_and_is_lost_when_stopped_or_when_the_scene_goes()
    {
        using var run = new GameRun();
        ExecuteAction(0f, Note("at once"));
        ExecuteAction(1f, Note("later"));
        Stop(ExecuteAction(1f, Note("stopped")));
        ExecuteAction(2f, Note("too late"));
        // Even a delay of zero does not run inside the call; it waits for a frame.
        Assert.Empty(calls);

        Clock.Scale = 0f;
        run.RunFor(3);
        Assert.Equal(["at once"], calls);

        Clock.Scale = 1f;
        run.RunFor(1.5);
        // Only 1.5 seconds of game time have passed, so the action due at 2 is still waiting and
        // is dropped with the scene.
        run.ReloadScene();
        ExecuteAction(1f, Note("next scene"));
        run.RunFor(2);
        Assert.Equal(["at once", "later", "next scene"], calls);
    }

    [Fact]
    public void Conditions_are_tested_inside_the_call_and_then_once_a_frame()
    {
        using var run = new GameRun();
        WaitForConditionAndDoAction(() => true, Note("ready"));
        WaitForConditionAndDoAction(() => Clock.Frame >= 4, Note("waited"));
        // Despite its name, the helper repeats the action while the condition holds. It is false
        // at once here, so only the closing action runs.
        DoActionUntilConditionIsTrue(() => false, Note("never"), Note("over"));
        DoActionUntilConditionIsTrue(() => Clock.Frame < 2, Note("while"), Note("end"));
        // Fires when the value turns true, at frames 3 and 5, and not when it turns back at 4 and
        // 6.
        OnValueChangeEndless(() => Clock.Frame is 3 or 5, Note("endless"));
        Assert.Equal(["ready", "over", "while"], calls);

        run.Step(6);

        Assert.Equal(["ready", "over", "while", "while", "end", "endless", "waited", "endless"], calls);
    }

    /// <summary>
    /// The first 2 is set inside the call and the second when the half-second delay ends. Four
    /// frames of 0.25 seconds then add 8 / 4 = 2 each. With no duration, only the target is set.
    /// </summary>
    [Theory]
    [InlineData(1f, true, new[] { 2f, 2f, 4f, 6f, 8f, 10f })]
    [InlineData(0f, false, new[] { 10f })]
    public void A_tween_ends_exactly_on_its_target(float time, bool isInstaSet, float[] expected)
    {
        using var run = new GameRun { FrameLength = TimeSpan.FromSeconds(0.25) };
        List<float> values = [];

        ChangeFloat(values.Add, from: 2f, to: 10f, delayBefore: 0.5f, time, isInstaSet);
        run.RunFor(3);

        Assert.Equal(expected, values);
    }

    [Fact]
    public void Nothing_starts_until_the_scene_has_a_host()
    {
        using var run = new TestRun();

        // Without a host the action is dropped, not kept for later: just the second call is heard
        // below.
        Assert.Null(WaitForConditionAndDoAction(() => true, Note("no host")));
        Stop(null);
        new SceneObject("host").Add<CoroutineActions>();
        WaitForConditionAndDoAction(() => true, Note("host"));

        Assert.Equal(["host"], calls);
    }

    private Action Note(string text) => () => calls.Add(text);
}
