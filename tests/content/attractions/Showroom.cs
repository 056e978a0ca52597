namespace Pierside.Content.Tests;

/// <summary>
/// Puts an attraction on the pier in place of a bought piece of work that no customer's route leads to, so that the
/// attraction can be tried wherever the map has placed it, or before it has.
/// </summary>
internal static class Showroom
{
    public static IReadOnlyDictionary<string, Func<Site, Attraction>> Builders { get; } =
        new Dictionary<string, Func<Site, Attraction>>
        {
            [nameof(PhotoBooth)] = PhotoBooth.Build,
            [nameof(CandyFlossCart)] = CandyFlossCart.Build,
            [nameof(ChipShop)] = ChipShop.Build,
            [nameof(DoughnutFryer)] = DoughnutFryer.Build,
            [nameof(RingToss)] = RingToss.Build,
            [nameof(CoinPusher)] = CoinPusher.Build,
            [nameof(DuckShoot)] = DuckShoot.Build,
            [nameof(BigWheel)] = BigWheel.Build,
            [nameof(HelterSkelter)] = HelterSkelter.Build,
            [nameof(SwingBoat)] = SwingBoat.Build,
        };

    /// <param name="mirrored">Built for a lane on its left, which turns the look into its mirror image.</param>
    public static Attraction Replace(TestGame game, Func<Site, Attraction> build, bool mirrored = false)
    {
        var old = game.Tiles.SelectMany(tile => tile.Owner.GetAllBelow<InteractiveElement>())
            .Select(element => element.Owner.Parent!)
            .First(site => site.FindChild("Customer spot") is null
                && site.GetBelow<InteractiveUsableByNPC>() is null
                && site.GetBelow<InteractiveMoneyPool>() is null);
        var site = new SceneObject("Site", old.Parent) { Transform = { LocalPosition = old.Transform.LocalPosition } };
        old.DestroyNow();
        var attraction = build(new Site(site, new Effects(), laneOnRight: !mirrored));
        game.Step();
        return attraction;
    }

    /// <summary>The part of that name on the attraction's own site, of which there may be more on the pier.</summary>
    public static SceneObject Part(Attraction attraction, string name) =>
        PartsOf(attraction).First(part => part.Name == name);

    public static List<SceneObject> PartsOf(Attraction attraction) =>
        attraction.Element!.Owner.Parent!.GetAllBelow<Transform>(includeInactive: true).ConvertAll(each => each.Owner);
}
