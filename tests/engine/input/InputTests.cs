/*
 * Checks how queued input is dealt out over frames. The tests fill the queue of their run, step it
 * frame by frame and read the static Input state, which must show presses and releases one after
 * another even when several were queued before a single step. xUnit makes a new instance for each
 * test case, so neither queue nor pointer carries over.
 */
namespace Pierside.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestRun run = new();

    private InputQueue Queue => run.Runtime.Input;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_where_they_happened()
    {
        Queue.Press(At(1));
        Queue.Release(At(2));
        // The third frame takes this move together with the press after it, so 3 is never seen;
        // the moves to 5 and 6 likewise end up as one frame at 6.
        Queue.Move(At(3));
        Queue.Press(At(4));
        Queue.Move(At(5));
        Queue.Move(At(6));

        AssertPointer("pressed 1", "released 2", "pressed 4", "down 6", "down 6");
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_second_neither_moves_nor_lifts_it()
    {
        Queue.Press(At(1), id: 0);
        Queue.Press(At(50), id: 7);
        AssertPointer("pressed 1", "down 1");
        Assert.Equal([new(0, At(1), TouchPhase.Held), new(7, At(50), TouchPhase.Began)], Input.Touches);

        Queue.Move(At(2), id: 0);
        Queue.Move(At(60));
        Queue.Release(At(51), id: 7);
        Queue.Release(At(3), id: 0);
        AssertPointer("down 2", "released 3", "up 3");
        Assert.Empty(Input.Touches);
    }

    [Theory]
    [InlineData(InputQueue.Mouse)]
    [InlineData(7)]
    public void A_release_that_never_comes_does_not_leave_the_pointer_stuck(long id)
    {
        Queue.Press(At(1), id);
        // A second press with no release between lifts the pointer where it was, at 1, before it
        // presses at 2. Losing focus then lifts it at 3, so the late release at 4 changes nothing.
        Queue.Press(At(2), id);
        Queue.Move(At(3), id);
        run.Runtime.SetFocus(false);
        Queue.Release(At(4), id);

        AssertPointer("pressed 1", "released 1", "pressed 2", "released 3", "up 3");
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Text_and_keys_keep_their_order_and_last_one_frame()
    {
        Queue.Type("a");
        Queue.Type("b");
        // Text queued before a key shares its frame, but the second Backspace needs a frame of its
        // own and "c" has to wait until after it.
        Queue.PressKey(Key.Backspace);
        Queue.PressKey(Key.Backspace);
        Queue.Type("c");

        foreach (var expected in new[] { ("ab", true), ("", true), ("c", false), ("", false) })
        {
            run.Step();
            Assert.Equal(expected, (Input.TypedText, Input.WasKeyPressed(Key.Backspace)));
        }
    }

    private static Vector2 At(float x) => new(x, 0f);

    private void AssertPointer(params string[] frames)
    {
        foreach (var expected in frames)
        {
            run.Step();
            var state = Input.WasPointerPressed ? "pressed"
                : Input.WasPointerReleased ? "released"
                : Input.IsPointerDown ? "down" : "up";
            Assert.Equal(expected, $"{state} {Input.PointerPosition.X}");
        }
    }
}
