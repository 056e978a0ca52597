namespace Pierside.Content;

/// <summary>
/// The woodwork, rims and foam of the pier's own tiles, held in class-wide fields so that they are made on other cores
/// while the window opens, not one tile after another while the scene is built. Any other layout is built on demand.
/// </summary>
internal static class DeckMeshes
{
    // One of each for every tile of the pier, in the layout's order; a tile without rails or lamps has no rim.
    private static readonly Mesh[] Woodworks = Each(Decking.Woodwork);
    private static readonly Mesh?[] Rims = Each(Decking.Rim);
    private static readonly Mesh[] Foams = Each(Decking.Foam);

    public static (Mesh Woodwork, Mesh? Rim, Mesh Foam) For(Layout layout, TilePlan plan)
    {
        if (layout == PierMap.Layout)
        {
            for (var i = 0; i < layout.Tiles.Count; i++)
            {
                if (ReferenceEquals(layout.Tiles[i], plan))
                    return (Woodworks[i], Rims[i], Foams[i]);
            }
        }

        return (Decking.Woodwork(layout, plan), Decking.Rim(layout, plan), Decking.Foam(layout, plan));
    }

    private static T[] Each<T>(Func<Layout, TilePlan, T> build) =>
        [.. PierMap.Layout.Tiles.Select(plan => build(PierMap.Layout, plan))];
}
