/*
 * Checks calls made by method name: Send, which calls at once, and CallLater, which waits for a
 * frame. The tests share a bell on an object named tower, whose methods write to its Heard list.
 * Frames last 0.1 seconds, which ties each delay to a definite frame.
 */
namespace Pierside.Tests;

public sealed class CallsByNameTests : IDisposable
{
    private readonly TestRun run = new() { FrameLength = TimeSpan.FromSeconds(0.1) };
    /// <summary>
    /// The methods are private to the base class Bell while the component is a ChurchBell, so a
    /// lookup on the component's own type alone would miss them.
    /// </summary>
    private readonly Bell bell = new SceneObject("tower").Add<ChurchBell>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_message_reaches_private_and_inherited_methods_on_every_component_of_an_active_object()
    {
        var disabled = bell.Owner.Add(new Bell { Enabled = false });

        bell.Owner.Send("Ring");
        bell.Owner.Send("Ring", "loudly");
        // Muffle takes no parameter and returns a bool; the argument and the result are both
        // dropped.
        bell.Owner.Send("Muffle", "an argument that nobody takes");
        bell.Owner.Send("Unknown");
        // A method of Component itself is not reached by a message, so the bell is still alive at
        // the end.
        bell.Owner.Send(nameof(Component.DestroyNow));
        bell.Owner.IsActive = false;
        bell.Owner.Send("Ring");

        Assert.Equal(["ring", "ring loudly", "muffle"], bell.Heard);
        Assert.Equal(bell.Heard, disabled.Heard);
        Assert.True(bell.IsAlive());
    }

    /// <summary>
    /// A delay of 0.35 is still ahead after three frames (0.3) and has passed in the fourth (0.4).
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(0.35f, 4)]
    public void A_delayed_call_comes_once_in_its_frame_even_to_an_inactive_object(float delay, int frame)
    {
        bell.CallLater("Ring", delay);
        // Send skips an inactive object, but a call already waiting is still made.
        bell.Owner.IsActive = false;

        run.Step(frame - 1);
        Assert.Empty(bell.Heard);
        run.Step();
        Assert.Single(bell.Heard);
        run.Step(5);
        Assert.Single(bell.Heard);
    }

    [Fact]
    public void A_call_that_asks_for_itself_again_comes_once_a_frame()
    {
        // Toll asks for itself with no delay. The new call waits for the next frame, or the first
        // step would never end.
        bell.CallLater("Toll", 0f);

        run.Step(3);

        Assert.Equal(3, bell.Heard.Count);
    }

    [Fact]
    public void Destroying_a_component_drops_only_its_own_calls()
    {
        var (other, doomed) = (bell.Owner.Add<Bell>(), bell.Owner.Add<Bell>());
        foreach (var each in new[] { bell, other, doomed })
        {
            each.CallLater("Ring", 0.1f);
            each.CallLater("Muffle", 0.1f);
        }

        doomed.DestroyNow();
        run.Step();

        Assert.Equal(["ring", "muffle"], bell.Heard);
        Assert.Equal(["ring", "muffle"], other.Heard);
        Assert.Empty(doomed.Heard);
    }

    [Theory]
    [InlineData("Unknown", "has no method Unknown")]
    [InlineData("Crack", "Cracked")]
    public void A_call_that_goes_wrong_is_logged_and_the_next_is_still_made(string method, string error)
    {
        run.Console.ExpectError(error);
        bell.CallLater(method, 0f);
        bell.CallLater("Ring", 0f);

        // The second step shows that the failed call is not tried again, as one error is logged in
        // all.
        run.Step(2);

        Assert.Contains("tower", Assert.Single(run.Console.Errors));
        Assert.Equal(["ring"], bell.Heard);
    }

    private class Bell : Component
    {
        public List<string> Heard { get; } = [];

        private void Ring() => Heard.Add("ring");

        private void Ring(string how) => Heard.Add($"ring {how}");

        private void Crack() => throw new InvalidOperationException("Cracked");

        private bool Muffle()
        {
            Heard.Add("muffle");
            return true;
        }

        private void Toll()
        {
            Ring();
            CallLater(nameof(Toll), 0f);
        }
    }

    private sealed class ChurchBell : Bell;
}
