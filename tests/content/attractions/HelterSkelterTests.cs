/*
 * Follows the helter-skelter from a sandy run-out to a swept one and back. The player's sweeping
 * moves the element from Interacting to Cooldown, which swaps the sand for a rider and sets the
 * windmill turning. The player stays on the mat, so the next sweep starts when the cooldown ends
 * and must bring the sand back.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class HelterSkelterTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sweeping_the_run_out_sends_a_rider_down_the_slide_and_spins_the_windmill_until_it_is_sandy_again()
    {
        TestGame.StopPickups();
        var work = Showroom.Replace(game, HelterSkelter.Build).Element!;
        var swap = work.Owner.Get<InteractiveModelSwap>()!;
        var (sand, rider) = (swap.ModelBefore!, swap.ModelAfter!);
        var windmill = work.Owner.Get<InteractiveCooldownRotator>()!.RotateModel!.Transform;
        Assert.Equal((true, false), (sand.IsActiveInHierarchy, rider.IsActiveInHierarchy));

        game.WalkTo(work.Owner.Require<DeckMat>().Surface.Position);
        game.RunUntil(() => work.interactionState == State.Cooldown, withinSeconds: work.InteractionTime + 1);
        Assert.Equal((false, true), (sand.IsActiveInHierarchy, rider.IsActiveInHierarchy));
        Assert.Equal((work.AddMoney, work.AddStars), (game.Money, game.Stars));

        // This is what the rider comes down on, not the deck mat that the player stands on.
        var mat = rider.Children[0].Transform;
        var (high, spin) = (mat.Position, windmill.LocalRotation);
        game.RunFor(1);
        Assert.True(mat.Position.Y < high.Y - 0.5f);
        // With the height taken out, a move of over 0.3 shows that the rider follows the slide and
        // does not just drop.
        Assert.True(Vector3.Distance(mat.Position.WithY(0f), high.WithY(0f)) > 0.3f);
        Assert.NotEqual(spin, windmill.LocalRotation);

        game.RunUntil(() => work.interactionState == State.Interacting, withinSeconds: work.CooldownTime);
        // Read after the windmill should have stopped, so that an equal value half a second later
        // proves it stands still.
        spin = windmill.LocalRotation;
        game.RunFor(0.5);
        Assert.Equal((true, false, spin), (sand.IsActiveInHierarchy, rider.IsActiveInHierarchy, windmill.LocalRotation));
    }
}
