/*
 * Builds each listed stall on a pier with all tiles open and follows one sale from vendor to
 * player. The sale must put a ware in the vendor's hand and coins on the pile, and the player's
 * visit must turn them into money and clear the pile.
 */
namespace Pierside.Content.Tests;

public sealed class StallTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public static TheoryData<string> Stalls => [nameof(CandyFlossCart), nameof(ChipShop), nameof(BigWheel)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Stalls))]
    public void A_paying_customer_is_served_a_ware_and_the_takings_pile_up_until_the_player_collects(string name)
    {
        TestGame.StopPickups();
        var stall = Showroom.Replace(game, Showroom.Builders[name]);
        var pool = stall.Pool!;
        var pile = stall.Element!.Owner.Parent!.GetBelow<CoinPile>()!.Owner.Require<MeshRenderer>();
        var hand = RigPaths.Follow(RigPaths.Follow(pool.VendorNPC!.Owner, [0, 0]), RigPaths.WareAnchor);
        var wares = pool.VendorNPC.WareList.ConvertAll(ware => ware.Require<MeshRenderer>().Mesh);

        pool.ReactOnNPC();
        game.RunUntil(() => hand.GetAllBelow<MeshRenderer>().Exists(part => wares.Contains(part.Mesh)), withinSeconds: 2);
        // The wait above lasts at most two seconds, so three seconds of steady income is a ceiling
        // with room to spare: at 0.5 a second, 1.5 rounds up to 2.
        var filled = (int)MathF.Ceiling(pool.IncreasePerSecond * 3f);
        Assert.InRange(pool.currentAmount, pool.BonusPerNPC.x, pool.BonusPerNPC.y + filled);
        game.RunFor(1);
        Assert.NotSame(CoinPile.Empty, pile.Mesh);

        // Read before the walk, as the pool can go on filling meanwhile; hence the money only has
        // to reach this sum, not equal it.
        var takings = pool.currentAmount;
        game.WalkTo(pool);
        game.RunUntil(() => game.Money >= takings, withinSeconds: 1);
        game.Step();
        Assert.Same(CoinPile.Empty, pile.Mesh);
    }
}
