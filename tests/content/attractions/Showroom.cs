namespace Pierside.Content.Tests;

/// <summary>Puts an attraction on a bought tile of the pier, in place of the one that the tile shows first.</summary>
internal static class Showroom
{
    public static IReadOnlyDictionary<string, Func<Site, Attraction>> Builders { get; } =
        new Dictionary<string, Func<Site, Attraction>>
        {
            [nameof(PhotoBooth)] = PhotoBooth.Build,
            [nameof(CandyFlossCart)] = CandyFlossCart.Build,
            [nameof(DoughnutFryer)] = DoughnutFryer.Build,
            [nameof(RingToss)] = RingToss.Build,
            [nameof(CoinPusher)] = CoinPusher.Build,
            [nameof(BigWheel)] = BigWheel.Build,
        };

    public static Attraction Replace(TestGame game, string tile, Func<Site, Attraction> build)
    {
        var old = game.Tile(tile).Owner.FindChild("Deck")!.FindChild("Props")!.Children[0];
        var site = new SceneObject("Site", old.Parent) { Transform = { LocalPosition = old.Transform.LocalPosition } };
        old.DestroyNow();
        var attraction = build(new Site(site, new Effects()));
        game.Step();
        return attraction;
    }
}
