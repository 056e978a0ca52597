/*
 * Plays a finger on the on-screen joystick and follows the result to the player. Start builds the
 * player, a tile, the camera and the joystick's pictures, and fills the fields from inside the
 * scene callback, so a test must call it before using them. Press and Drag queue input and run the
 * frames that let it act. The joystick sends its direction as an event payload, which Listen
 * collects as text.
 */
using static EventController;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class JoystickTests
{
    // The screen is twice the canvas's size, so two pixels make a panel unit and the radius is 200 pixels.
    private static readonly Vector2 Finger = new(300f, 400f);

    private PlayerCharacter player = null!;
    private JoystickPanel joystick = null!;
    private UiRect plate = null!;

    [Theory]
    [InlineData("en-US", "0.3/-0.4")]
    [InlineData(GameRun.CommaCulture, "0,3/-0,4")]
    public void A_drag_walks_the_player_at_a_pace_set_by_its_length(string culture, string payload)
    {
        using var game = Start(culture);
        Press(game, Finger);
        // Begun after the press, so that only what the drags send is collected.
        var outputs = game.Listen(EventTypes.JoystickOutput);
        Drag(game, new Vector2(38f, 0f));
        // 38 of 200 pixels is 0.19 of the radius, still too short to count as a direction.
        Assert.Empty(outputs);

        Drag(game, new Vector2(60f, -80f));
        Drag(game, Vector2.Zero);
        // Coming back to the centre sends nothing, so the walk goes on at the last output. With
        // one frame from each of the two drags this makes 60, or one second.
        game.Step(58);
        Assert.Equal([payload], outputs);

        game.Runtime.Input.Release(Finger);
        game.RunFor(1);
        // Screen y has become world z. Lifting the finger ends the walk, so the further second
        // adds nothing to the one unit covered.
        Assert.InRange(Vector3.Distance(player.Transform.Position, new Vector3(0.6f, 0f, -0.8f)), 0f, 0.01f);
        Assert.False(plate.Owner.IsActive);
    }

    [Theory]
    [InlineData(true, 200f)]
    [InlineData(false, 0f)]
    public void A_drag_past_the_rim_gives_full_speed_and_pulls_a_following_joystick_along(bool follows, float pulled)
    {
        using var game = Start();
        joystick.FollowingJoystick = follows;
        Press(game, Finger);
        var outputs = game.Listen(EventTypes.JoystickOutput);

        Drag(game, new Vector2(400f, 0f));

        Assert.Equal(["1/0"], outputs);
        // The finger is 400 pixels out and the radius is 200. A following plate is pulled along by
        // the 200 in excess, a fixed one stays, and in both cases the knob sits on the rim, 200
        // from the plate's centre.
        Assert.Equal(Finger + new Vector2(pulled, 0f), Vector2.Round(plate.ScreenCenter));
        Assert.Equal(Finger + new Vector2(pulled + 200f, 0f), Vector2.Round(Named<UiRect>("knob").ScreenCenter));
    }

    [Fact]
    public void Switching_the_joystick_off_stops_the_player_in_mid_drag_and_on_brings_it_back_under_the_finger()
    {
        using var game = Start();
        Press(game, Finger);
        Drag(game, new Vector2(200f, 0f));

        TriggerEvent(EventTypes.JoystickEnabledSwitch, "0");
        var position = player.Transform.Position;
        game.RunFor(0.5);
        Assert.Equal((position, false), (player.Transform.Position, plate.Owner.IsActive));

        TriggerEvent(EventTypes.JoystickEnabledSwitch, "1");
        game.Step();
        // The joystick centres on where the finger is now, not on where the press began.
        Assert.Equal((Finger + new Vector2(200f, 0f), true), (Vector2.Round(plate.ScreenCenter), plate.Owner.IsActive));
    }

    [Fact]
    public void A_press_on_a_tagged_object_starts_the_joystick_only_once_it_has_moved_off()
    {
        using var game = Start();
        var crate = At("crate", 1f, 1f);
        crate.Tag = SceneTags.BonusObject;
        crate.Add<BoxCollider>();

        Press(game, Camera.Main!.ToScreenPoint(crate.Transform.Position).AsVector2());
        game.RunFor(0.5);
        Assert.False(plate.Owner.IsActive);

        // Offsets count from Finger and not from the press, so a zero offset takes the pointer off
        // the crate.
        Drag(game, Vector2.Zero);
        game.Step();
        Assert.True(plate.Owner.IsActive);
    }

    [Fact]
    public void Neither_an_untouched_screen_nor_a_finger_held_still_allocates()
    {
        using var game = Start();
        Assert.Equal(0, game.GarbagePerSecond());

        player.MovementSpeed = 0.1f;
        Press(game, Finger);
        // About 114 pixels out, which is far enough to give a direction, so the measurement covers
        // a walking player and not an idle one.
        Drag(game, new Vector2(70f, 90f));
        Assert.Equal(0, game.GarbagePerSecond());
    }

    private static void Press(GameRun game, Vector2 point)
    {
        game.Runtime.Input.Press(point);
        game.Step(2);
    }

    private static void Drag(GameRun game, Vector2 offset)
    {
        game.Runtime.Input.Move(Finger + offset);
        game.Step();
    }

    private static UiRect Picture(SceneObject parent, string name, UiRect rect)
    {
        // The pictures cover the scene, so they let clicks through to what lies beneath.
        parent.AddChild(name).Add(rect).Owner.Add(new Image { TakesClicks = false });
        return rect;
    }

    private GameRun Start(string culture = "en-US") => new(
        () =>
        {
            Screen.Resize(1080, 1920);
            player = Player();
            Tile("home");
            var camera = At("camera").Add<Camera>();
            // Looking straight down turns screen right into world x and screen up into world z,
            // which the expected walk relies on.
            camera.Transform.SetPose(Vector3.UnitY * 10f, Rotations.FromEuler(90f, 0f, 0f));
            camera.Owner.Add<TapController>();

            var fullScreen = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };
            joystick = Picture(At("canvas").Add<Canvas>().Owner, "panel", fullScreen).Owner.Add<JoystickPanel>();
            plate = Picture(joystick.Owner, "plate", new UiRect { SizeDelta = new Vector2(200f) });
            Picture(plate.Owner, "knob", new UiRect());
        },
        culture);
}
