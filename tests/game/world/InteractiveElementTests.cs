/*
 * Puts a player at an interactive element and checks the work there from the first sign to the end
 * of the cooldown. Start creates the player and the element inside the GameRun callback, then
 * calls the optional set-up, which can hang add-ons on the element. Standing at the element starts
 * the work, which takes about 1 s and is followed by a cooldown of about 5 s; the times in the
 * tests are chosen just before or after these limits. ShownSign and HoldsHammer turn the scene
 * into values that can be compared.
 */
using static EventController;
using static InteractiveElement;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class InteractiveElementTests
{
    private PlayerCharacter player = null!;
    private InteractiveElement element = null!;

    /// <summary>
    /// The tool is an object somewhere below the player, so the whole hierarchy is searched by name
    /// and the test need not know which part holds it.
    /// </summary>
    private bool HoldsHammer => player.Owner.GetAllBelow<Transform>().Exists(part => part.Owner.Name == "tool:Hammer");

    [Fact]
    public void Work_shows_its_tool_and_progress_pays_once_and_can_be_done_again_after_the_cooldown()
    {
        using var game = Start(() =>
        {
            (element.AddMoney, element.AddStars, element.PlayerAnimationTrigger) = (5, 2, "Hammer");
            element.ParticlesOnFinish = SceneObject.NewTemplate("confetti");
            Emitter(element.Owner);
            element.Owner.Add(
                new InteractiveTriggerEvent { TriggeredEvent = EventTypes.Photoshoot, EventParameter = "hi" });
        });
        var animations = game.Listen(EventTypes.RunAnimation);
        var photos = game.Listen(EventTypes.Photoshoot);
        var scores = game.Listen(EventTypes.ScoredInteractionCompleted);
        Assert.Equal(SignState.Attention, ShownSign());

        // The player stands 0.4 short of the element on the X axis, so it has to turn to 90
        // degrees to face its work.
        player.Transform.Position = element.Transform.Position - Vector3.UnitX * 0.4f;
        game.RunFor(0.9);
        Assert.Equal((SignState.Progress, true), (ShownSign(), HoldsHammer));
        // Accepts 85 to 90 percent, as 0.9 s of the 1 s work may be counted a few frames short.
        Assert.Matches("^(8[5-9]|90)%$", element.progressionStatus!.GetBelow<Label>()!.Text);
        Assert.Equal(90f, Named<Transform>("hero").Euler.Y, 0.1f);
        Assert.Equal(["Hammer^1000"], animations);

        game.RunFor(0.3);
        Assert.Equal((State.Cooldown, SignState.Off, false), (element.interactionState, ShownSign(), HoldsHammer));
        Assert.Equal((5, 2, 3), (player.GetMoney(), player.GetStars(), World.FindAll<FXObject>().Count));
        Assert.Equal((1, 1), (scores.Count, game.Haptics.Vibrations));
        Assert.Equal(["hi"], photos);
        Assert.Equal(["interactive"], game.Social.Events);
        Assert.NotNull(World.FindNamed("confetti(Clone)"));

        // This is 5.9 s after the start and about 4.9 s into the cooldown. The player has not
        // moved, so the work then begins again by itself and brings the money from 5 to 10.
        game.RunFor(4.7);
        Assert.Equal(State.Cooldown, element.interactionState);
        game.RunUntil(() => player.GetMoney() == 10, withinSeconds: 1.3);
    }

    [Fact]
    public void Finished_work_does_not_buzz_while_vibration_is_switched_off()
    {
        using var game = Start();
        // Vibration starts switched on, so a single call switches it off.
        World.Find<GameManager>()!.OnClick_ChangeVibrationState();

        player.StandAt(element);
        game.RunUntil(() => element.interactionState == State.Cooldown);

        Assert.Equal(0, game.Haptics.Vibrations);
    }

    [Fact]
    public void Work_waits_for_the_joystick_to_be_let_go_and_then_holds_the_player()
    {
        using var game = Start();
        TriggerEvent(EventTypes.JoystickStateChange, "1");
        player.StandAt(element);
        game.RunFor(0.5);
        Assert.Equal(State.Idle, element.interactionState);

        TriggerEvent(EventTypes.JoystickStateChange, "0");
        // Gives the work time to begin, since the joystick output that follows must be ignored
        // only once the player is held.
        game.RunFor(0.1);
        TriggerEvent(EventTypes.JoystickOutput, "-1/0");
        game.RunFor(0.5);
        Assert.Equal(State.Interacting, element.interactionState);
        Assert.Equal(element.Transform.Position, player.Transform.Position);
    }

    /// <summary>
    /// The first 0.5 s give half of the progress. If leaving breaks the work off, 0.25 s more makes
    /// 0.25; if not, it makes 0.75. The 2 s away add nothing in either case.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, SignState.Attention)]
    [InlineData(false, 0.5f, SignState.Progress)]
    public void Leaving_loses_the_work_only_where_the_element_says_so(bool breaks, float kept, SignState sign)
    {
        using var game = Start();
        (element.BreakInteractionOnLeave, element.PlayerAnimationTrigger) = (breaks, "Hammer");
        player.StandAt(element);
        game.RunFor(0.5);
        player.StandAside();
        game.RunFor(2);
        Assert.Equal((sign, !breaks), (ShownSign(), HoldsHammer));

        player.StandAt(element);
        game.RunFor(0.25);
        Assert.Equal(kept + 0.25f, element.InteractionProgress(), 0.06f);
    }

    [Fact]
    public void Attention_signs_can_be_switched_off_for_the_whole_game()
    {
        using var game = Start(() => World.Find<GameManager>()!.NoAttentionSigns = true);
        Assert.Equal(SignState.Off, ShownSign());

        // The switch hides only the call for attention, so the progress sign still has to appear.
        player.StandAt(element);
        game.RunFor(0.1);
        Assert.Equal(SignState.Progress, ShownSign());
    }

    [Fact]
    public void Add_ons_take_their_finished_look_for_the_cooldown_and_then_go_back()
    {
        SceneObject before = null!, after = null!, fan = null!, bell = null!, balloon = null!;
        MeshRenderer renderer = null!;
        var (dull, shiny) = (new Material(), new Material());
        using var game = Start(() =>
        {
            (before, after, fan, bell, balloon) = (At("before"), At("after"), At("fan"), At("bell"), At("balloon"));
            // Two slots, of which only the second is to be switched. The first must stay plain
            // throughout.
            renderer = fan.Add(new MeshRenderer { Materials = [Material.Plain, Material.Plain] });
            var owner = element.Owner;
            owner.Add(new InteractiveModelSwap { ModelBefore = before, ModelAfter = after });
            owner.Add(new InteractiveCooldownRotator { RotateModel = fan, AngleSpeed = Vector3.UnitY * 10f });
            owner.Add(new InteractivePingPongCooldownRotation
            {
                RotateModel = bell,
                AmplitudeMin = Vector3.UnitY * 10f,
                AmplitudeMax = Vector3.UnitY * 30f,
            });
            owner.Add(new InteractiveMaterialSwitcher
            {
                TargetRenderer = renderer,
                MaterialIndex = 1,
                MaterialBefore = dull,
                MaterialAfter = shiny,
            });
            owner.Add(new InteractiveScaler
            {
                TargetModel = balloon.Transform,
                StartScale = new Vector3(2f),
                EndScale = new Vector3(4f),
                ScalingDelay = 0.5f,
                ExecutionTime = 1f,
            });
        });
        game.RunFor(1);
        AssertWaitingLook(fanDegrees: 0f);

        player.StandAt(element);
        game.RunUntil(() => element.interactionState == State.Cooldown);
        // Stepping aside keeps a second round of work from starting, so the add-ons can be seen
        // going back to their waiting look.
        player.StandAside();
        game.RunFor(1);
        Assert.Equal((false, true), (before.IsActive, after.IsActive));
        Assert.Equal([Material.Plain, shiny], renderer.Materials);
        // After 1 s of cooldown the 0.5 s delay is over and half of the 1 s scaling is done: 2 +
        // (4 - 2) x 0.5 = 3.
        Assert.Equal(3f, balloon.Transform.LocalScale.X, 0.05f);
        Assert.InRange(bell.Transform.Euler.Y, 9.9f, 30.1f);

        game.RunFor(6);
        // The fan turns by 10 degrees a second during the 5 s cooldown and stays at 50, while the
        // bell returns to its first rotation.
        AssertWaitingLook(fanDegrees: 50f);

        void AssertWaitingLook(float fanDegrees)
        {
            Assert.Equal((true, false), (before.IsActive, after.IsActive));
            Assert.Equal([Material.Plain, dull], renderer.Materials);
            Assert.Equal(new Vector3(2f), balloon.Transform.LocalScale);
            Assert.Equal(Quaternion.Identity, bell.Transform.Rotation);
            Assert.Equal(fanDegrees, fan.Transform.Euler.Y, 0.5f);
        }
    }

    [Fact]
    public void A_scale_change_during_the_work_turns_back_from_where_it_is_when_the_work_is_broken_off()
    {
        Transform dough = null!;
        using var game = Start(() => element.Owner.Add(new InteractiveScaler
        {
            TargetModel = dough = At("dough").Transform,
            EndScale = Vector3.One,
            ExecutionTime = 1f,
            ScaleDuringInteraction = true,
        }));
        player.StandAt(element);
        game.RunFor(0.6);
        player.StandAside();
        game.RunFor(0.55);

        // The scale had reached about 0.6. The way back takes the full ExecutionTime of 1 s again,
        // so 0.55 s later 0.6 x 0.45 = 0.27 is left. Starting back from full size would leave
        // 0.45.
        Assert.Equal(0.3f, dough.LocalScale.X, 0.05f);
    }

    [Fact]
    public void An_add_on_without_an_element_says_so()
    {
        using var game = Start(() => At("stray").Add<InteractiveMaterialSwitcher>());

        Assert.Equal(
            ["InteractableMaterialSwitcher on stray: no InteractiveElement script found on that object!"],
            game.Console.Warnings);
    }

    /// <summary>
    /// Attention and progress exclude each other, so finding both active throws and fails the test
    /// that asked.
    /// </summary>
    private SignState ShownSign() => (element.attentionStatus!.IsActive, element.progressionStatus!.IsActive) switch
    {
        (false, false) => SignState.Off,
        (true, false) => SignState.Attention,
        (false, true) => SignState.Progress,
        _ => throw new InvalidOperationException("Two signs are shown at once."),
    };

    private GameRun Start(Action? setUp = null) => new(() =>
    {
        player = Player();
        element = Element("machine", 1.5f, parent: Tile("home").Owner);
        setUp?.Invoke();
    });
}
