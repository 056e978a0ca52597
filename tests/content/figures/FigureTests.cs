/*
 * Checks built figures, the player's and the customers', by running a game frame by frame and
 * reading their bones, coverings and animator states. The constructor lays a deck and puts a
 * player on it; xUnit makes a new instance for each test case, so no run is shared between cases,
 * and Dispose ends it. The player's figure is driven by events, a customer's by setting bools on
 * its animator. Both kinds of walk end in AssertFootIsPlanted, which takes the way of moving as a
 * callback.
 */
using Pierside.Content;
using static EventController;

namespace Pierside.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly GameRun run;
    /// <summary>
    /// Assigned inside the callback that the constructor hands to GameRun, so Keeper can be read
    /// only once that callback has run.
    /// </summary>
    private PlayerCharacter player = null!;

    public FigureTests() => run = new GameRun(() =>
    {
        // A box 1 high centred at -0.5 has its top at y = 0, the height at which the player is
        // built.
        new SceneObject("deck").Add(new BoxCollider { Size = new(100f, 1f, 100f), Center = new(0f, -0.5f, 0f) });
        player = Player.Build(Vector3.Zero, new FXEmitParameters());
    });

    private SceneObject Keeper => player.ModelOptions[0];

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_fixed_paths_end_in_the_right_hand_and_the_head()
    {
        var vendor = Vendors.Build(new SceneObject("stall"), Vector3.Zero, Palette.Mint).Owner;

        Assert.Equal(Side.Right.Hand, RigPaths.Follow(Keeper, RigPaths.ToolHolder).Name);
        Assert.Equal(Side.Right.Hand, RigPaths.Follow(RigPaths.Follow(vendor, [0, 0]), RigPaths.WareAnchor).Name);
        Assert.All(CustomerModel.All, kind =>
            Assert.Equal(Bones.Head, RigPaths.Follow(Visitor(kind), RigPaths.EffectAnchor).Name));
    }

    [Fact]
    public void A_one_piece_leaves_nothing_showing_of_the_clothes_that_it_replaces()
    {
        // Sets are compared, so a part covered twice counts once, and a cut that covers the foot
        // fails just as one that leaves another part bare.
        var wholeBody = Enum.GetValues<BodyPart>().Except([BodyPart.Foot]).ToHashSet();

        Assert.All(
            CustomerModel.All.SelectMany(kind => kind.OnePieces).Append(Uniforms.Regalia),
            cut => Assert.Equal(wholeBody, cut.Coverings.Select(covering => covering.Part).ToHashSet()));
    }

    [Theory]
    [InlineData(Moves.Repair)]
    [InlineData(Moves.Sweep)]
    [InlineData(Moves.Polish)]
    [InlineData(Moves.Fish)]
    [InlineData(Moves.Pump)]
    public void Work_goes_on_until_the_tools_are_put_away_even_after_a_step_aside(string move)
    {
        var animator = Keeper.Require<Animator>();
        run.Step();

        // Sent only once: the move must still play after 1.5 s, give way to the walk while the
        // stick is pushed, and come back without a second event.
        TriggerEvent(EventTypes.RunAnimation, $"{move}^3000");
        run.RunFor(1.5);
        Assert.Equal(move, animator.StateName);

        Steer("0/1", seconds: 0.2);
        Assert.Equal(Moves.Walk, animator.StateName);
        Steer("0/0", seconds: 0.5);
        Assert.Equal(move, animator.StateName);

        TriggerEvent(EventTypes.HideTools, "");
        run.Step(2);
        Assert.Equal(Moves.Idle, animator.StateName);
    }

    [Fact]
    public void Cheering_runs_on_without_a_break_while_it_is_asked_for_and_then_ends()
    {
        var animator = Keeper.Require<Animator>();
        run.Step();

        for (var frame = 0; frame < 150; frame++)
        {
            // Asked for again before each step and read after it, so even one frame in another
            // state fails.
            TriggerEvent(EventTypes.RunAnimation, $"{Moves.Cheer}^2500");
            run.Step();
            Assert.Equal(Moves.Cheer, animator.StateName);
        }

        run.RunUntil(() => animator.StateName == Moves.Idle, withinSeconds: 1.5);
    }

    [Theory]
    [InlineData(Moves.Pay)]
    [InlineData(Moves.Splurge)]
    [InlineData(Moves.Play)]
    [InlineData(Moves.Peer)]
    [InlineData(Moves.Swing)]
    [InlineData(Moves.Ride)]
    public void A_customer_keeps_at_a_move_whether_eager_or_not(string move)
    {
        var animator = Visitor(CustomerModel.All[0]).Require<Animator>();

        animator.SetBool(move, true);
        foreach (var isEager in (bool[])[false, true, false, true])
        {
            // Eager flips while the move's own bool stays set. Only the start of the state's name
            // is compared, so a variant named after the move passes too.
            animator.SetBool(Moves.Eager, isEager);
            run.RunFor(0.5);
            Assert.StartsWith(move, animator.StateName, StringComparison.Ordinal);
        }

        animator.SetBool(move, false);
        run.Step(2);
        Assert.Equal(Moves.Idle, animator.StateName);
    }

    [Fact]
    public void Customers_of_every_size_plant_their_feet_and_stop_stepping_when_they_stand()
    {
        Assert.All(CustomerModel.All, kind =>
        {
            var model = Visitor(kind);
            var animator = model.Require<Animator>();
            animator.SetBool(Moves.Walk, true);

            AssertFootIsPlanted(model, () => model.Transform.Position += Vector3.UnitZ * 1.7f * Clock.FrameTime);

            // Nothing moves the model from here on, though its Walk bool is still set: standing
            // still alone must bring it to idle.
            run.RunFor(0.3);
            Assert.Equal((Moves.Idle, 1f), (animator.StateName, animator.Speed));
        });
    }

    [Theory]
    [InlineData("0/1")]
    [InlineData("0/0.5")]
    public void The_player_plants_its_feet_at_any_pace(string stick)
    {
        run.Step();
        AssertFootIsPlanted(Keeper, () => TriggerEvent(EventTypes.JoystickOutput, stick));
    }

    private static SceneObject Visitor(CustomerModel kind) => kind.Build(new SceneObject("visitor"), variation: 0);

    private void Steer(string stick, double seconds)
    {
        TriggerEvent(EventTypes.JoystickOutput, stick);
        run.RunFor(seconds);
    }

    /// <summary>
    /// Compares how far the left foot travels with how far the body does while the foot is down. A
    /// planted foot stays put as the body passes over it, which gives about 0; one dragged along
    /// with the body gives 1. Only Z is read, so moveOn has to move the model along Z.
    /// </summary>
    private void AssertFootIsPlanted(SceneObject model, Action moveOn)
    {
        var foot = model.SelfAndDescendants().Single(bone => bone.Name == Side.Left.Foot).Transform;
        var onTheDeck = (Bones.AnkleHeight + 0.005f) * model.Transform.WorldScale.Y;
        List<(float Height, float Foot, float Body)> track = [];
        for (var frame = 0; frame < 150; frame++)
        {
            moveOn();
            run.Step();
            track.Add((foot.Position.Y, foot.Position.Z, model.Transform.Position.Z));
        }

        // Drops the first 30 steps, while the walk gets going, and keeps a step only if the foot
        // is low at both ends, which leaves out touching down and lifting off.
        var planted = track.Zip(track.Skip(1)).Skip(30)
            .Where(step => step.First.Height < onTheDeck && step.Second.Height < onTheDeck).ToList();
        var slid = planted.Sum(step => step.Second.Foot - step.First.Foot);
        var covered = planted.Sum(step => step.Second.Body - step.First.Body);
        // A slide of 0.05 over 1 of body travel passes, 0.2 fails. With no planted step the sums
        // give 0 / 0, and NaN fails the range as well.
        Assert.InRange(slid / covered, -0.1f, 0.1f);
    }
}
