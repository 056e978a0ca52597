/*
 * Follows one customer from the till of a stall to the end of the visit. The ware that the vendor
 * held up must pass to the customer's left hand, stay in view while the customer walks, and be
 * gone once the customer is hidden.
 */
namespace Pierside.Content.Tests;

public sealed class CarryingTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("lemonade")]
    [InlineData("ice-cream")]
    [InlineData("popcorn")]
    public void A_customer_walks_off_with_what_the_stall_sold_and_goes_home_with_nothing(string tile)
    {
        TestGame.StopPickups();
        var pool = game.On<InteractiveMoneyPool>(tile);
        // Names are compared, not objects, because what is carried is a copy of a ware.
        var wares = pool.VendorNPC!.WareList.Select(ware => ware.Name).ToHashSet();
        var till = World.FindAll<NPCWaypointPayment>().First(each => each.MoneyPool == pool).Transform;
        NPC? buyer = null;

        game.RunUntil(() => (buyer = AtTill()) is not null, withinSeconds: 120);
        var carrying = buyer!.Owner.Require<Carrying>();
        var hand = RigPaths.Follow(RigPaths.Follow(pool.VendorNPC.Owner, [0, 0]), RigPaths.WareAnchor);
        string? shown = null;
        game.RunUntil(
            () =>
            {
                // Remembers the last thing seen in the vendor's hand, as that hand may already be
                // empty when the customer holds the ware.
                shown = hand.Children.Count > 0 ? hand.Children[^1].Name : shown;
                return carrying.Held is { } inHand && wares.Contains(Template(inHand));
            },
            withinSeconds: 4);

        var held = carrying.Held!;
        Assert.Equal(shown, held.Name);
        Assert.Equal(Side.Left.Hand, held.Parent!.Name);
        var animator = held.GetAbove<Animator>()!;
        // The pose is judged only once the customer is walking on, since the arm may still be
        // moving at the till.
        game.RunUntil(() => animator.StateName == Moves.Walk && buyer.currentAction == NPCAction.ProceedingToWpt);
        game.Step();
        Assert.True(held.IsActiveInHierarchy);
        AssertHeldInFront(held, buyer);

        game.RunUntil(() => buyer.currentState == NPCState.Hidden, withinSeconds: 600);
        game.Step();
        Assert.Null(carrying.Held);

        // Being busy at a waypoint is not enough, as other stalls have customers too; the distance
        // ties this one to the chosen till.
        NPC? AtTill() => World.FindAll<NPC>().FirstOrDefault(customer =>
            customer.currentAction == NPCAction.OperatingAtWpt &&
            Vector3.Distance(customer.Transform.Position, till.Position) < 0.2f);

        // Copies bear the template's name with a "(Clone)" ending, which must go before the name
        // can match a ware.
        static string Template(SceneObject copy) => copy.Name.Replace("(Clone)", "", StringComparison.Ordinal);
    }

    /// <summary>Carried things are held up where the camera sees them, not dragged along the deck.</summary>
    private static void AssertHeldInFront(SceneObject held, NPC buyer)
    {
        var (grip, body) = (held.Transform.Position, buyer.Transform);
        // The limits grow with the figure, so small and tall customers are held to the same pose:
        // at a scale of 0.5 the grip must be 0.3 to 0.5 above the feet.
        var scale = held.GetAbove<Animator>()!.Transform.WorldScale.Y;
        Assert.InRange(grip.Y - body.Position.Y, 0.6f * scale, 1f * scale);
        Assert.InRange(Vector3.Dot(grip - body.Position, body.Forward), 0.1f * scale, 0.4f * scale);
        // A dot product of 0.8 allows a tilt of about 37 degrees.
        Assert.True(Vector3.Dot(held.Transform.Up, Vector3.UnitY) > 0.8f, "What is carried stands upright.");
    }
}
