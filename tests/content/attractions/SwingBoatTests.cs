/*
 * Has the player work a freshly built swing boat and follows it through its cooldown into the next
 * turn. During the cooldown the boat must swing both ways with its lamps lit and the reward paid;
 * once the next turn begins it must be back at rest and unlit.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class SwingBoatTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_push_swings_the_boat_with_its_lamps_lit_until_it_comes_to_rest()
    {
        TestGame.StopPickups();
        var work = Showroom.Replace(game, SwingBoat.Build).Element!;
        var boat = work.Owner.Get<InteractivePingPongCooldownRotation>()!.RotateModel.Transform;
        var lamps = work.Owner.Get<InteractiveMaterialSwitcher>()!;
        var rest = boat.Rotation;

        game.WalkTo(work.Owner.Require<DeckMat>().Surface.Position);
        game.RunUntil(() => work.interactionState == State.Cooldown, withinSeconds: work.InteractionTime + 1);
        var angles = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            game.RunFor(0.15);
            // The sideways part of the boat's up axis is the sine of its lean, so 0.3 below means
            // about 17 degrees.
            angles.Add(boat.Rotation.Turn(Vector3.UnitY).X);
        }

        Assert.True(angles.Max() > 0.3f && angles.Min() < -0.3f);
        Assert.Same(lamps.MaterialAfter, lamps.TargetRenderer.Material);
        Assert.Equal((work.AddMoney, work.AddStars), (game.Money, game.Stars));

        game.RunUntil(() => work.interactionState == State.Interacting, withinSeconds: work.CooldownTime);
        game.RunFor(0.5);
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product of 0.9999 allows about 1.6 degrees off rest.
        Assert.True(MathF.Abs(Quaternion.Dot(rest, boat.Rotation)) > 0.9999f);
        Assert.Same(lamps.MaterialBefore, lamps.TargetRenderer.Material);
    }
}
