/*
 * Feeds presses, moves and releases to SwipeManager, and records what it announces through its
 * static event. The field initialiser makes the run before the constructor subscribes. Input is
 * only queued until Step or RunUntil runs a frame, and some state, such as IsSwiping, has to be
 * asked for in the right frame.
 */
namespace Pierside.Tests;

public sealed class SwipeTests : IDisposable
{
    private static readonly Vector2 From = new(200f, 300f);

    private readonly TestRun run = new(() => new SceneObject("swipes").Add<SwipeManager>());
    private readonly List<(Swipe Direction, Vector2 Velocity)> swipes = [];

    public SwipeTests() => SwipeManager.OnSwipeDetected += (direction, velocity) => swipes.Add((direction, velocity));

    private static SwipeManager Detector => World.Find<SwipeManager>()!;

    private InputQueue Pointer => run.Runtime.Input;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(14, 0, false, InputQueue.Mouse, Swipe.None)]
    [InlineData(-15, 0, false, InputQueue.Mouse, Swipe.Left)]
    [InlineData(100, 100, false, 1, Swipe.Up)]
    [InlineData(100, -100, false, InputQueue.Mouse, Swipe.Down)]
    [InlineData(100, 40, true, 1, Swipe.Right)]
    [InlineData(100, 80, true, InputQueue.Mouse, Swipe.UpRight)]
    [InlineData(-100, -80, true, 1, Swipe.DownLeft)]
    public void A_press_that_travels_half_a_centimetre_is_reported_once_on_release(
        float x, float y, bool isEightWay, long pointer, Swipe expected)
    {
        // Four ways take the longer axis, and a tie such as (100, 100) goes to the vertical. Eight
        // ways go by angle: 40 over 100 is about 22° and still Right, 80 over 100 is about 39° and
        // UpRight.
        Detector.useEightDirections = isEightWay;
        var way = new Vector2(x, y);
        Pointer.Press(From, pointer);
        run.Step();
        Pointer.Move(From + way, pointer);
        run.Step(29);
        // However far the pointer has moved, by default nothing is reported before the release.
        Assert.Empty(swipes);

        Pointer.Release(From + way, pointer);
        run.Step();
        Assert.True(SwipeManager.IsSwipingDirection(expected));
        run.Step();

        // The swiping state lasts for a single frame, so it can be read only in the frame that
        // handles the release.
        Assert.False(SwipeManager.IsSwiping());
        Assert.Equal(expected == Swipe.None ? [] : [expected], swipes.Select(swipe => swipe.Direction));
        Assert.All(swipes, swipe => Assert.InRange(Vector2.Distance(way / 2f, swipe.Velocity), 0f, 0.01f));
    }

    [Fact]
    public void An_early_swipe_is_measured_to_where_the_pointer_is_now()
    {
        Detector.triggerSwipeAtMinLength = true;
        Pointer.Press(From);
        run.Step(5);
        Assert.Empty(swipes);

        Pointer.Move(From + Vector2.UnitX * 50f);
        run.Step(5);

        // No release was needed, and the four further frames with the pointer still out did not
        // report the swipe again.
        Assert.Equal(Swipe.Right, Assert.Single(swipes).Direction);
    }

    [Fact]
    public void A_pinch_starts_from_nothing_and_follows_the_distance_between_two_fingers()
    {
        Pointer.Press(From, id: 1);
        Pointer.Press(From + Vector2.UnitX * 100f, id: 2);
        run.RunUntil(() => SwipeManager.IsPinchZoom, withinSeconds: 1);
        // The first frame of a pinch has no earlier distance to compare with, so the change is 0
        // and not the full 100.
        Assert.Equal(0f, SwipeManager.DeltaZoom);

        Pointer.Move(From + Vector2.UnitX * 70f, id: 2);
        run.Step();
        // Going from 100 apart to 70 is a change of −30, which is reported as a tenth of that.
        Assert.Equal(-3f, SwipeManager.DeltaZoom, tolerance: 0.001f);

        Pointer.Release(From, id: 2);
        run.Step(2);
        Assert.Equal((false, 0f), (SwipeManager.IsPinchZoom, SwipeManager.DeltaZoom));
    }

    [Fact]
    public void The_swipe_system_writes_swipes_down_only_while_it_listens_and_lives()
    {
        var system = new SceneObject("system").Add<SwipeSystem>();
        SwipeUp();
        system.isListeningSwipes = true;
        SwipeUp();
        system.DestroyNow();
        SwipeUp();

        Assert.Equal(3, swipes.Count);
        // SwipeManager detects all three swipes, but only the second falls while the system
        // listens and lives. It writes two lines, direction and velocity.
        Assert.Equal(["Up", swipes[1].Velocity.ToString()], run.Console.Infos);

        void SwipeUp()
        {
            // Press and release are queued with no frame between them, and must still be handled
            // in that order.
            Pointer.Press(From);
            Pointer.Release(From + Vector2.UnitY * 50f);
            run.Step(3);
        }
    }
}
