/*
 * Runs customers along a three-point route and checks how they walk, pay, use a machine, break it,
 * slow down and get help from the player. Start builds the common scene inside the GameRun
 * callback and fills the fields, so a test can use them only after one of the Start helpers has
 * run. StartWithMachine adds a machine at the middle waypoint, and StartWithSlowCustomer makes its
 * use a slow one. Each helper calls the test's own set-up last, so that it can change what was
 * built. Tests then move time on and compare states, animator flags and events.
 */
using static EventController;
using static InteractiveElement;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class CustomerTests
{
    private PlayerCharacter player = null!;
    private NPCController controller = null!;
    private LevelTile home = null!;
    private NPCWaypointRouteRoot route = null!;
    private NPCWaypointBase[] waypoints = [];
    private NPC customer = null!;
    private InteractiveElement machine = null!;
    private InteractiveUsableByNPC usable = null!;

    /// <summary>
    /// Looked up at each use, because the animator belongs to the model that the customer currently
    /// wears, and that model can change between outings.
    /// </summary>
    private Animator Body => customer.GetAnimator()!;

    [Fact]
    public void A_customer_walks_its_route_stops_to_pay_and_is_parked_at_the_end()
    {
        InteractiveMoneyPool pool = null!;
        using var game = Start(() =>
        {
            pool = Pool(home, 0f, 1.5f);
            (waypoints[1].PaymentPoint, waypoints[1].StopForOperation) = (true, 4f);
            // The waypoints' own headings differ from the walking direction of 90 degrees, so the
            // checks below can tell which of them the customer has taken over.
            waypoints[1].Transform.Euler = Vector3.UnitY * 10f;
            waypoints[2].Transform.Euler = Vector3.UnitY * 50f;
            waypoints[1].Owner.Add(new NPCWaypointPayment { MoneyPool = pool, AnimationStateOptions = ["Pay"] });
        });
        // A customer that is not out yet is hidden and parked at a height of -1000, far below the
        // scene.
        game.RunFor(2.9);
        Assert.Equal((NPCState.Hidden, -1000f), (customer.currentState, customer.Transform.Position.Y));

        // At 3.5 s the customer has come 1 unit from the first waypoint at x -1.5, and faces along
        // the X axis.
        game.RunFor(0.6);
        Assert.Equal(-0.5f, customer.Transform.Position.X, 0.05f);
        Assert.Equal(90f, customer.Transform.Euler.Y, 0.1f);

        game.RunUntil(() => customer.currentAction == NPCAction.OperatingAtWpt);
        game.RunFor(3.7);
        Assert.Equal((true, false, 10), (Body.GetBool("Pay"), Body.GetBool("Walk"), pool.currentAmount));
        Assert.Equal(10f, customer.Transform.Euler.Y, 0.1f);

        // This makes 3.95 s of the 4 s stop. Paying is over, the walk animation is on and the
        // customer has turned to the next waypoint's 50 degrees, yet the action is still the
        // operation.
        game.RunFor(0.25);
        Assert.Equal((false, true), (Body.GetBool("Pay"), Body.GetBool("Walk")));
        Assert.Equal(NPCAction.OperatingAtWpt, customer.currentAction);
        Assert.Equal(50f, customer.Transform.Euler.Y, 0.1f);

        game.RunUntil(() => customer.currentState == NPCState.Hidden, withinSeconds: 1);
    }

    [Fact]
    public void Customers_come_one_at_a_time_up_to_the_limit_and_only_once_their_route_is_open()
    {
        using var game = Start(() =>
        {
            Tile("annex", 1, price: 10);
            // Puts the end of the route on the annex, which has a price and so starts locked. That
            // alone keeps the customers away until it is unlocked.
            waypoints[2].Transform.Position = Vector3.UnitX * 2.1f;
            (waypoints[1].StopForOperation, controller.MaxPopulation) = (100f, 2);
            // With the one from Start there are three customers for a limit of two. The stop of
            // 100 s keeps those who have set out from leaving while they are counted.
            Customer(route);
            Customer(route);
        });
        Assert.Equal(0, WalkingAfter(7));

        TriggerEvent(EventTypes.TileUnlocking, "annex");
        // The calls run the game on in turn, so the counts are taken 3, 6 and 15 s after the
        // unlocking. The third customer still stays away at 15 s because of the limit.
        Assert.Equal([1, 2, 2], [WalkingAfter(3), WalkingAfter(3), WalkingAfter(9)]);

        // Nobody unlocks the annex again, so a customer on the way shows that the purchase has
        // outlasted the restart.
        game.Restart();
        Assert.Equal(1, WalkingAfter(3.1));

        int WalkingAfter(double seconds)
        {
            game.RunFor(seconds);
            return World.FindAll<NPC>().Count(npc => npc.currentState == NPCState.Controlled);
        }
    }

    [Fact]
    public void A_broken_machine_is_passed_by_until_the_player_has_repaired_it()
    {
        using var game = StartWithMachine(() => customer.BreakChance = 100);
        game.RunUntil(() => machine.interactionState == State.UsedByNPC);
        game.RunFor(1);
        Assert.Equal(usable.NPCPositionWhenUsed.Position, customer.Transform.Position);
        // The options in "Ride/Row" and "Spin/Splash" are matched by position: a customer who
        // plays Ride needs the machine to play Spin, and Row goes with Splash. The next check
        // makes sure that just one pair is playing.
        Assert.Equal((Body.GetBool("Ride"), Body.GetBool("Row")), (ItemPlays("Spin"), ItemPlays("Splash")));
        Assert.NotEqual(Body.GetBool("Ride"), Body.GetBool("Row"));

        game.RunUntil(() => customer.currentState == NPCState.Hidden);
        // After a normal use the machine would be ReadyForNPC. A broken one falls back to Idle and
        // shows its attention sign to call the player.
        Assert.Equal((State.Idle, true), (machine.interactionState, machine.attentionStatus!.IsActive));
        Assert.False(ItemPlays("Spin") || ItemPlays("Splash"));

        game.RunUntil(() => customer.currentState == NPCState.Controlled);
        // The whole route is 3 units long, and a use takes 8 s, so finishing within 1.6 s means
        // that the customer did not stop.
        game.RunUntil(() => customer.currentState == NPCState.Hidden, withinSeconds: 1.6);

        player.StandAt(machine);
        game.RunUntil(() => machine.interactionState == State.ReadyForNPC, withinSeconds: 1.1);
        game.RunUntil(() => machine.interactionState == State.UsedByNPC, withinSeconds: 3);
    }

    [Fact]
    public void A_slow_customer_can_be_helped_for_a_reward_but_leaving_starts_the_help_over()
    {
        using var game = StartWithSlowCustomer();
        game.RunUntil(() => customer.isSlowed);
        var effect = customer.Owner.Require<NPCVisualFX>();
        var awards = game.Listen(EventTypes.AwardPlayer);
        AssertLook(isHelped: false);

        player.StandAt(machine);
        game.RunFor(2);
        AssertLook(isHelped: true);

        player.StandAside();
        game.RunFor(0.1);
        AssertLook(isHelped: false);

        player.StandAt(machine);
        // Had the earlier 2 s of help been kept, this would make 4.4 s and the award would be out.
        // It comes only after between 2.4 and 3.4 s of unbroken help.
        game.RunFor(2.4);
        Assert.Empty(awards);
        game.RunFor(1);
        Assert.Equal(["10/0"], awards);
        Assert.False(customer.isSlowed);
        // The helped look stays on after the award, although the customer is no longer slowed, and
        // ends with the use itself.
        AssertLook(isHelped: true);

        game.RunUntil(() => machine.interactionState == State.ReadyForNPC);
        Assert.Equal((false, false), (effect.IsPlaying(), ItemPlays("Flash")));

        // Help turns everything over together: both animators go from 0.6 to full speed, the
        // effect, the cheer and the flash start, and the attention sign goes off.
        void AssertLook(bool isHelped)
        {
            var speed = isHelped ? 1f : 0.6f;
            Assert.Equal((speed, speed), (Body.Speed, usable.ItemAnimator!.Speed));
            Assert.Equal(isHelped, effect.IsPlaying());
            Assert.Equal((isHelped, isHelped), (Body.GetBool("Cheer"), ItemPlays("Flash")));
            Assert.Equal(!isHelped, machine.attentionStatus!.IsActive);
        }
    }

    [Fact]
    public void A_slow_use_lasts_no_longer_and_a_help_that_it_cuts_short_earns_nothing()
    {
        using var game = StartWithSlowCustomer();
        game.RunUntil(() => customer.isSlowed);
        game.RunFor(7);
        player.StandAt(machine);
        // 7.9 s of the 8 s use have passed here, and 8.1 s after the next run. The slower
        // animation does not stretch the use, and the player has had only about 1 s to help.
        game.RunFor(0.9);
        Assert.Equal(State.UsedByNPC, machine.interactionState);

        game.RunFor(0.2);
        Assert.Equal((State.ReadyForNPC, 1f), (machine.interactionState, Body.Speed));
        Assert.False(machine.progressionStatus!.IsActive);
        game.RunFor(2);
        Assert.Equal(0, player.GetMoney());
    }

    [Fact]
    public void Helping_allocates_nothing_but_the_percentage_text()
    {
        using var game = StartWithSlowCustomer();
        game.RunUntil(() => customer.isSlowed);
        (usable.HelpTime, usable.UsageDuration, usable.PlayerAnimTrigger) = (9f, 100f, "Hammer");
        // The percentage text needs a new string when it changes, so it is taken out of the
        // measurement. The long times above keep both help and use from ending meanwhile.
        machine.progressionStatus!.Require<UIPercentageCounter>().OperatedText = null;
        player.StandAt(machine);

        Assert.Equal(0, game.GarbagePerSecond());
        // With a HelpTime of 9 s, this range means 6.3 to 7.2 s of help, which shows that the work
        // was really going on while the garbage was measured.
        Assert.InRange(machine.NPCHelpProgress(), 0.7f, 0.8f);
    }

    [Fact]
    public void Each_outing_has_one_model_with_the_one_effect_and_an_attachment_that_shows_during_use()
    {
        using var game = StartWithMachine(() =>
        {
            // The customer from Start is replaced at once, since this test needs one with three
            // models to choose from.
            customer.Owner.DestroyNow();
            customer = Customer(route, models: 3);
            (customer.BreakChance, usable.UsageDuration) = (0, 0.1f);
            AddEffect();
            var oar = SceneObject.NewTemplate("oar");
            customer.Owner.Add<NPCAdditionalModels>().Attachments =
                [new() { PrefabToAttach = oar, SubObjectName = "hand", Animations = ["Ride", "Row"] }];
        });
        // Counted before the first outing and compared after the last, so that a model, effect or
        // attachment left behind in any of them shows up.
        var objects = customer.Owner.SelfAndDescendants().Count();
        HashSet<SceneObject> models = [];

        for (var outing = 0; outing < 15; outing++)
        {
            game.RunUntil(() => customer.currentAction == NPCAction.UsingObject);
            var model = Assert.Single(customer.ModelPoolContainer.Children, child => child.IsActive);
            models.Add(model);
            Assert.Equal(model, Body.Owner);
            Assert.True(customer.Owner.Require<NPCVisualFX>().VFXObject!.IsBelow(model));

            game.RunFor(0.3);
            Assert.True(World.FindNamed("oar(Clone)")!.IsBelow(model));
            game.RunUntil(() => customer.currentAction != NPCAction.UsingObject);
            Assert.Null(World.FindNamed("oar(Clone)"));
        }

        Assert.Equal((3, objects), (models.Count, customer.Owner.SelfAndDescendants().Count()));
    }

    [Fact]
    public void A_background_figure_keeps_one_model_loops_its_animation_and_warns_of_a_missing_bone()
    {
        NPC figure = null!;
        using var game = Start(() =>
        {
            figure = Character("figure", models: 3);
            (figure.ReusableModels, figure.SetLoopAnimation) = (false, "Cheer");
            // The model has no part called "head", so the hat cannot be attached and the warning
            // checked below is logged.
            figure.Owner.Add<NPCAdditionalModels>().Attachments =
                [new() { PrefabToAttach = SceneObject.NewTemplate("hat"), SubObjectName = "head" }];
        });

        Assert.True(Assert.Single(figure.ModelPoolContainer.Children).Require<Animator>().GetBool("Cheer"));
        Assert.Equal(["NPCAdditionalModels::InitAttachments : no parent object found for hat"], game.Console.Warnings);
    }

    /// <summary>
    /// Without a detour chance, the state of the machine decides. With one, the chance wins: 100
    /// turns the customer off although the machine is broken, and 0 sends it straight on although
    /// the machine is free.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(false, 100, true)]
    [InlineData(true, 0, false)]
    public void At_a_fork_a_customer_heads_for_a_free_machine_unless_a_detour_decides(
        bool isFree, int? detourChance, bool turnsOff)
    {
        using var game = StartWithMachine(() =>
        {
            var side = At("side", -1.5f, 1.5f, route.Owner).Add<NPCWaypointBase>();
            (waypoints[0].InteractiveCheck, waypoints[0].RandomDetour) = (true, detourChance is not null);
            waypoints[0].Owner.Add<NPCWaypointInteractiveCheck>().CheckOptions =
                [new() { ElementToCheck = machine, NextWaypointIfUsable = side }];
            waypoints[0].Owner.Add(
                new NPCWaypointRandomDetour { RandomNextWaypoint = side, DetourChance = detourChance ?? 0 });
        });
        if (!isFree)
            usable.BreakObject();

        // Long enough for 1 unit of walking, as in the first test. The side waypoint lies in the Z
        // direction from the start, so Z is 1 after turning off and 0 otherwise.
        game.RunFor(3.5);

        Assert.Equal(turnsOff ? 1f : 0f, customer.Transform.Position.Z, 0.05f);
    }

    private bool ItemPlays(string animation) => usable.ItemAnimator!.GetBool(animation);

    private void AddEffect()
    {
        var sparks = SceneObject.NewTemplate("sparks");
        // It must not start by itself, and it loops, so IsPlaying tells whether the customer has
        // started it and not yet stopped it.
        sparks.Add(new ParticleSystem { PlaysOnWake = false, Effect = new ParticleEffect { IsLooping = true } });
        customer.Owner.Add(new NPCVisualFX { VFXPrefab = sparks });
    }

    private GameRun Start(Action setUp) => new(() =>
    {
        controller = At("population").Add<NPCController>();
        route = Route(out waypoints, -1.5f, 0f, 1.5f);
        player = Player();
        home = Tile("home");
        customer = Customer(route);
        setUp();
    });

    private GameRun StartWithMachine(Action setUp) => Start(() =>
    {
        machine = Element("machine", 0f, 1.5f, home.Owner);
        usable = machine.Owner.Add(new InteractiveUsableByNPC
        {
            NPCPositionWhenUsed = machine.Transform,
            ItemAnimator = machine.Owner.Add(new Animator { Graph = Graph }),
            UsageDuration = 8f,
            UsageAnimationStateForNPC = "Ride/Row",
            UsageAnimationState = "Spin/Splash",
            AddUsageAnimationStateForNPC = "Cheer",
            AddUsageAnimationState = "Flash",
        });
        waypoints[1].UseObject = true;
        waypoints[1].Owner.Add(new NPCWaypointUseObject { ObjectToUse = usable });
        setUp();
    });

    /// <summary>
    /// Chances of 100 and 0 leave nothing to luck: the use is slowed and the machine does not
    /// break.
    /// </summary>
    private GameRun StartWithSlowCustomer() => StartWithMachine(() =>
    {
        (usable.SlowdownCheck, customer.SlowdownChance, customer.BreakChance) = (true, 100, 0);
        AddEffect();
    });
}
