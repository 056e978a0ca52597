/*
 * Builds each attraction in turn on a full pier and counts the triangles of its active meshes,
 * people at the counter left out. The count is taken from the parent of the attraction's element,
 * so props beside the element are included.
 */
namespace Pierside.Content.Tests;

public sealed class TriangleBudgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    /// <summary>
    /// The name picks the builder in the showroom, and the number is the most triangles that build
    /// may show.
    /// </summary>
    public static TheoryData<string, int> Budgets => new()
    {
        { nameof(PhotoBooth), 1500 },
        { nameof(CandyFlossCart), 1500 },
        { nameof(ChipShop), 1500 },
        { nameof(DoughnutFryer), 1500 },
        { nameof(RingToss), 1500 },
        { nameof(CoinPusher), 1500 },
        { nameof(DuckShoot), 1500 },
        { nameof(HelterSkelter), 1500 },
        { nameof(SwingBoat), 1500 },
        { nameof(BigWheel), 3000 },
    };

    public void Dispose() => game.Dispose();

    /// <summary>The whole pier must draw in software at a playable rate, shadows included.</summary>
    [Theory]
    [MemberData(nameof(Budgets))]
    public void An_attraction_draws_no_more_triangles_than_its_budget(string name, int budget)
    {
        var attraction = Showroom.Replace(game, Showroom.Builders[name]);
        game.RunFor(0.5);

        // The vendor is drawn and budgeted with the rest of the people.
        var shown = attraction.Element!.Owner.Parent!.GetAllBelow<MeshRenderer>()
            .Where(part => part is { Mesh: not null, Owner.IsActiveInHierarchy: true })
            .Where(part => part.Owner.GetAbove<NPCVendor>() is null)
            .Sum(part => Enumerable.Range(0, part.Mesh!.SlotCount).Sum(slot => part.Mesh.Indices(slot).Length / 3));

        // The lower bound catches an attraction that is barely drawn, which would otherwise pass
        // with ease: a budget of 1500 needs at least 375 triangles, one of 3000 at least 750.
        Assert.InRange(shown, budget / 4, budget);
    }
}
