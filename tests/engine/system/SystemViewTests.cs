/*
 * Checks how system views share input, time and drawing with the game beneath them. The scene
 * holds a canvas-wide button and a Game component that notes what the game hears, while View notes
 * what the view hears. Tests feed raw input to the runtime, step it and compare the two lists.
 * Modal and pausing views take all input, a floating one takes what begins on its button.
 */
namespace Pierside.Tests;

public sealed class SystemViewTests : IDisposable
{
    /// <summary>
    /// Middle lies on the view's button and Corner outside it, but both lie on the game's.
    /// </summary>
    private static readonly Vector2 Middle = new(270f, 480f), Corner = new(20f, 20f);

    private readonly TestRun run = new(() =>
    {
        // The highest possible sort order makes sure that views come before even the topmost
        // canvas of the game.
        var screen = new SceneObject("Game").Add(new Canvas { SortOrder = int.MaxValue }).Owner;
        screen.Add<Image>();
        screen.Add<Button>().Clicked.Add(screen.Add<Game>().Click);
    });

    /// <summary>
    /// Looked up on each use, because loading a scene or restarting replaces the Game component and
    /// its list.
    /// </summary>
    private static List<string> Heard => World.Find<Game>()!.Heard;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(SystemViewMode.Modal, "press release")]
    [InlineData(SystemViewMode.Pausing, "press pause resume release")]
    public void A_modal_view_ends_the_press_in_progress_without_a_click_and_takes_all_input(
        SystemViewMode mode, string heard)
    {
        run.Runtime.Input.Press(Corner);
        run.Step();
        // One Escape comes before the view opens and one after, both ahead of the next step. The
        // view hears a single "back" and the game no "key".
        run.Runtime.Input.PressKey(Key.Escape);

        var view = new View(mode);
        run.Runtime.Input.Release(Corner);
        run.Runtime.Input.PressKey(Key.Escape);
        run.Step();
        run.Click(Corner);
        run.Click(Middle);
        view.Close();
        run.Step(3);

        Assert.Equal(["back", "click", "close"], view.Heard);
        // The game's press ends in a release without a click. Under a pausing view the game gets
        // no frames, so it hears that release after "resume".
        Assert.Equal(heard.Split(' '), Heard);
        Assert.False(Input.IsPointerDown);
    }

    [Fact]
    public void A_floating_view_outlives_the_scene_and_takes_only_the_presses_that_begin_on_it()
    {
        var view = new View(SystemViewMode.Floating);
        World.Load(0);
        run.Step();

        run.Click(Middle);
        // Begins on the game and ends on the view. The game hears press and release but no click,
        // and the view hears nothing.
        run.Runtime.Input.Press(Corner);
        run.Runtime.Input.Release(Middle);
        run.Step(2);
        run.Click(Corner);

        Assert.Equal(["click"], view.Heard);
        // The first two entries come from the drag and the last three from the click in the
        // corner. The click on the view's button leaves no trace here.
        Assert.Equal(["press", "release", "press", "click", "release"], Heard);
    }

    [Fact]
    public void The_second_half_of_a_double_click_does_not_fall_through_a_view_that_the_first_half_closed()
    {
        var view = new View(SystemViewMode.Pausing);
        // The first click closes the view before the second is handled. Without protection the
        // second would reach the game's button in the same place.
        view.Root.GetBelow<Button>()!.Clicked.Add(view.Close);

        run.Runtime.Input.Press(Middle);
        run.Runtime.Input.Release(Middle);
        run.Click(Middle);
        run.Step(2);

        Assert.Equal(["pause", "resume"], Heard);
    }

    [Fact]
    public void A_pausing_view_runs_and_is_drawn_without_game_time_and_stops_while_the_window_is_minimised()
    {
        var display = new CountingDisplay();
        run.Restart(configure: options => options with { Display = display });
        var view = new View(SystemViewMode.Pausing);

        run.RunFor(1);
        run.Runtime.SetPaused(true);
        run.RunFor(5);
        run.Runtime.SetPaused(false);
        run.RunFor(1);
        // One second before and one after the minimised stretch make an age of 2 and, at 60 frames
        // a second, 120 drawings. The five seconds between add neither, nor a second "pause".
        Assert.Equal(2f, view.Age, tolerance: 0.01f);
        Assert.Equal((0f, 120), (Clock.GameTime, display.Frames));
        Assert.Equal(["pause"], Heard);

        view.Close();
        run.RunFor(1);
        Assert.Equal(1f, Clock.GameTime, tolerance: 0.02f);
        Assert.Equal(["pause", "resume"], Heard);
    }

    [Fact]
    public void A_view_that_is_open_when_the_run_ends_is_closed()
    {
        var view = new View(SystemViewMode.Pausing);

        run.Restart();

        Assert.Equal(["close"], view.Heard);
    }

    private sealed class Game : Component
    {
        public List<string> Heard { get; } = [];

        public void Click() => Heard.Add("click");

        protected override void OnPause(bool isPaused) => Heard.Add(isPaused ? "pause" : "resume");

        protected override void OnFrame()
        {
            // Notes one pointer entry per frame, and press wins if both happened. A quick click is
            // therefore heard in full only if its halves reach different frames.
            if (Input.WasPointerPressed || Input.WasPointerReleased)
                Heard.Add(Input.WasPointerPressed ? "press" : "release");
            if (Input.WasKeyPressed(Key.Escape))
                Heard.Add("key");
        }
    }

    private sealed class View : SystemView
    {
        /// <summary>
        /// Property initialisers run before the constructor's body, so Heard exists by the time the
        /// button can use it.
        /// </summary>
        public View(SystemViewMode mode) : base("View", mode)
        {
            var button = Root.AddChild("Button");
            button.Add<UiRect>();
            button.Add<Image>();
            button.Add<Button>().Clicked.Add(() => Heard.Add("click"));
        }

        public List<string> Heard { get; } = [];

        protected override void OnBack() => Heard.Add("back");

        protected override void OnClose() => Heard.Add("close");
    }

    private sealed class CountingDisplay : IDisplay
    {
        public int Frames { get; private set; }

        public void Draw() => Frames++;

        public void ReadPixels(Texture target) { }
    }
}
