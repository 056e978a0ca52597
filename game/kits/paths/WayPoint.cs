/// <summary>A place in the way-point graph. Links and neighbours that have been destroyed no longer count.</summary>
public sealed class WayPoint : Component
{
    /// <summary>The links that touch the point, in the order they were joined.</summary>
    public List<WayLink> wayLinks = [];

    public WayLink? TryGetLinkToPoint(WayPoint p) => wayLinks.Find(link => link.IsAlive() && link.Contains(p));

    public List<WayPoint> GetNeighborPoints() => FarEnds(wayLinks);

    public List<WayPoint> GetBuiltNeighborPoints() => FarEnds(wayLinks.Where(link => link.isBuilt));

    private List<WayPoint> FarEnds(IEnumerable<WayLink> links) =>
        [.. links.Select(link => link.OrNull()?.GetInverse(this).OrNull()).OfType<WayPoint>()];
}
