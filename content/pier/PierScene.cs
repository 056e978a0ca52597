/*
 * Assembles the playable scene in a single call, with each step handing its result to the next.
 * The managers come first, each on an object of its own, then the sea and surroundings, then the
 * tiles, whose attractions go to the crowd. The player follows, since the camera, the payout and
 * the main canvas are all built around it.
 */
namespace Pierside.Content;

/// <summary>The game itself: the pier of the <see cref="PierMap"/>, its people and its interface.</summary>
internal static class PierScene
{
    public static void Build()
    {
        AddManager<EventController>();
        AddManager<CoroutineActions>();
        AddManager<GameManager>().StartRandomRotation = false;
        var data = AddManager<MainData>();
        data.maxNetUpgradeLevel = data.maxSpeedUpgradeLevel = data.maxEarningUpgradeLevel = Rewards.UpgradeLevels;
        AddManager<MyFacebook>();
        AddManager<ShowAds>();
        AddManager<AdSDKCtrl>();
        AddManager<InterAdController>();
        var registry = AddManager<TileController>();
        registry.Owner.Add(new SignKeeper { Registry = registry });

        var (layout, effects) = (PierMap.Layout, new Effects());
        Seascape.Build(shallows: layout.Extent);
        Surroundings.Build();
        Crowd.Build(layout, BuildTiles(layout, effects), effects.Coins);

        var player = Player.Build(PierMap.PlayerStart, effects.Coins);
        player.ModelOptions[0].Add<FacesCamera>();
        FollowCamera.Build(player.Transform);
        EffectsSetUp.AddManager(MainCanvas.Build(player, Pickups.AddPayout(player, effects)).EarningLayer);
        Pickups.AddGenerator();
    }

    private static T AddManager<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>Whatever stands on a site fades as one while it is in the way of the player.</summary>
    private static SceneObject AddSite(SceneObject props, Vector3 place) =>
        props.AddChild("Site", place).Add<ClearsView>().Owner;

    private static Dictionary<TilePlan, Attraction[]> BuildTiles(Layout layout, Effects effects)
    {
        Dictionary<TilePlan, LevelTile> tiles = [];
        Dictionary<TilePlan, Attraction[]> attractions = [];
        foreach (var plan in layout.Tiles)
        {
            (tiles[plan], var props) = Tiles.Build(layout, plan);
            attractions[plan] = [.. plan.Fixtures.Select(each => each.Build(AddSite(props, each.Place), effects))];
            // Such tiles get no price sign, but their attractions are already recorded above for
            // the crowd.
            if (plan.IsOpenAtStart || layout.ParentOf(plan) is not { } parent)
                continue;

            // Children[0] is the site of the plan's first fixture, so a tile for sale needs at
            // least one fixture.
            var showpiece = props.Children[0].FindChild(nameof(Site.Model)) ?? props.Children[0];
            // The sign stands on the parent, on the side facing this tile. The parent must
            // therefore come earlier in layout.Tiles, or the lookup throws, and must have an edge
            // toward the plan, or Value does.
            PriceSigns.Build(tiles[parent], parent.EdgeToward(plan)!.Value, tiles[plan], showpiece);
        }

        return attractions;
    }
}
