/*
 * Follows the doughnut fryer through one batch and into the next. The player walks onto the mat
 * once and stays there, so the work begins again by itself when the cooldown is over. The look is
 * compared at each change of state: raw dough and a still doughnut during the work, a golden batch
 * and a swollen, spinning doughnut during the cooldown.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class DoughnutFryerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_batch_turns_golden_and_the_giant_doughnut_swells_and_spins_until_the_next_is_begun()
    {
        TestGame.StopPickups();
        var kitchen = Showroom.Replace(game, DoughnutFryer.Build);
        var work = kitchen.Element!;
        var batch = Showroom.Part(kitchen, "Batch").Require<MeshRenderer>();
        var giant = Showroom.Part(kitchen, "Giant doughnut").Transform;
        var (dough, turn) = (batch.Material, giant.LocalRotation);

        game.WalkTo(work.Owner.Require<DeckMat>().Surface.Position);
        game.RunUntil(() => work.interactionState == State.Interacting, withinSeconds: 1);
        // Starting the work must not change the look yet; that waits for the batch to be done.
        Assert.Equal((dough, turn, Vector3.One), (batch.Material, giant.LocalRotation, giant.LocalScale));
        game.RunUntil(() => work.interactionState == State.Cooldown, withinSeconds: work.InteractionTime + 0.5);
        game.RunFor(0.5);

        Assert.NotSame(dough, batch.Material);
        Assert.Equal(new Vector3(1.3f), giant.LocalScale);
        Assert.NotEqual(turn, giant.LocalRotation);
        Assert.Equal((work.AddMoney, work.AddStars), (game.Money, game.Stars));

        game.RunUntil(() => work.interactionState == State.Interacting, withinSeconds: work.CooldownTime);
        // The doughnut stops wherever its spin has brought it, so the angle is read again, and
        // half a second later it must be the same.
        turn = giant.LocalRotation;
        game.RunFor(0.5);
        Assert.Equal((dough, turn, Vector3.One), (batch.Material, giant.LocalRotation, giant.LocalScale));
    }
}
