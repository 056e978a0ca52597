/*
 * Puts arcade machines through breakdown and repair without waiting for a customer.
 * Showroom.Replace builds the machine on the pier, the tests set its animator or call BreakObject
 * themselves, and the player repairs it by walking onto its mat. The machine is repaired once its
 * element is back at ReadyForNPC.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class ArcadeMachineTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    /// <summary>
    /// Each name must be a key of Showroom.Builders, where the test looks up how to build the
    /// machine.
    /// </summary>
    public static TheoryData<string> Machines => [nameof(RingToss), nameof(CoinPusher), nameof(DuckShoot)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_plays_along_with_its_customer_and_shows_its_wreck_until_the_player_repairs_it(string name)
    {
        // Pickups could add to the money and stars, which are compared exactly after the repair.
        TestGame.StopPickups();
        var machine = Showroom.Replace(game, Showroom.Builders[name]);
        var (usable, works) = (machine.Usable!, machine.Usable!.ItemAnimator!);
        var wreck = machine.Element!.Owner.Get<InteractiveModelSwap>()!.ModelBefore!;
        Assert.Equal(State.ReadyForNPC, machine.Element.interactionState);

        // The same name serves as the animator's switch and as the state it leads to, so setting
        // it stands in for a customer at play.
        works.SetBool(usable.UsageAnimationState, true);
        game.RunFor(0.5);
        Assert.Equal(usable.UsageAnimationState, works.StateName);
        Assert.False(wreck.IsActive);

        works.SetBool(usable.UsageAnimationState, false);
        usable.BreakObject();
        game.Step();
        Assert.True(wreck.IsActive);
        Assert.False(works.Owner.IsActive);

        game.WalkTo(machine.Element.Owner.Require<DeckMat>().Surface.Position);
        game.RunUntil(() => machine.Element.interactionState == State.ReadyForNPC, withinSeconds: 4);
        Assert.Equal((machine.Element.AddMoney, machine.Element.AddStars), (game.Money, game.Stars));
        Assert.True(works.Owner.IsActive);
        Assert.False(wreck.IsActive);
    }

    [Fact]
    public void The_prize_star_of_the_duck_shoot_swings_from_a_repair_until_the_next_breakdown()
    {
        TestGame.StopPickups();
        var machine = Showroom.Replace(game, DuckShoot.Build);
        var star = machine.Element!.Owner.Get<InteractivePingPongCooldownRotation>()!.RotateModel.Transform;
        // Read before the first breakdown, as the pose the star must come back to.
        var rest = star.Rotation;
        machine.Usable!.BreakObject();

        game.WalkTo(machine.Element.Owner.Require<DeckMat>().Surface.Position);
        game.RunUntil(() => machine.Element.interactionState == State.ReadyForNPC, withinSeconds: 4);
        game.RunFor(1);
        Assert.NotEqual(rest, star.Rotation);

        // The breakdown has to return the star exactly to its rest, not merely stop it in
        // mid-swing.
        machine.Usable.BreakObject();
        game.RunFor(0.5);
        Assert.Equal(rest, star.Rotation);
    }
}
