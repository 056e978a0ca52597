namespace Pierside.Content;

/// <summary>
/// Where a standing tile meets one that is still for sale, the deck ends as it does at a railing: a little short of
/// the planks' edge, so that the player's body, grown or not, stays over the deck. Each tile for sale carries these
/// edges for its neighbours, set off against the height at which it waits out of sight, so that they stand on the
/// deck for exactly as long as the tile is away, and are gone the moment that it comes.
/// </summary>
internal static class Verges
{
    /// <summary>How far into the standing tile the way ends, before the player's look ahead.</summary>
    private const float Inset = 0.25f;

    private static readonly Vector3 Extent = new(TilePlan.Size, 1.3f, 0.1f);

    public static void Add(LevelTile tile, Layout layout, TilePlan plan)
    {
        if (plan.IsOpenAtStart)
            return;

        foreach (var edge in Edge.All.Where(edge => !layout.IsOuter(plan, edge)))
        {
            var place = edge.Outward * (TilePlan.HalfSize + Inset) + new Vector3(0f, 0.55f - tile.HiddenYOffset, 0f);
            var verge = tile.Owner.AddChild("Deck edge", place);
            verge.Transform.LocalEuler = edge.Turn;
            verge.Add(new BoxCollider { Size = Extent });
        }
    }
}
