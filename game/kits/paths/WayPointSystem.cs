/// <summary>Keeps the scene's graph of way points and the links between them.</summary>
public sealed class WayPointSystem() : Singleton<WayPointSystem>(logsDuplicate: true)
{
    /// <summary>Must carry a <see cref="WayPoint"/>.</summary>
    public SceneObject wayPointPrefab = null!;

    /// <summary>Must carry a <see cref="WayLink"/>.</summary>
    public SceneObject wayLinkPrefab = null!;

    public Transform wayLinksTr = null!;

    private List<WayLink> wayLinks = [];
    private List<WayPoint> wayPoints = [];

    public IReadOnlyList<WayPoint> WayPoints => wayPoints;

    public WayPoint AddPoint(Transform? parent)
    {
        var point = wayPointPrefab.Copy(parent?.Owner).Require<WayPoint>();
        wayPoints.Add(point);
        return point;
    }

    public WayLink AddLink(WayPoint? p1, WayPoint? p2)
    {
        var link = wayLinkPrefab.Copy(wayLinksTr?.Owner).Require<WayLink>();
        // This also enters the link in both points' own lists, which neighbour lookups read. If
        // either end is missing, an error is logged and the link stays unjoined, but it is still
        // kept here so that DestroyLinks can remove it.
        link.SetWayPoints(p1, p2);
        wayLinks.Add(link);
        return link;
    }

    /// <summary>
    /// Asking one end is enough, because joining registers the link with both. Unbuilt links count
    /// too.
    /// </summary>
    public bool IsLinkAdded(WayPoint p1, WayPoint p2) => p1.TryGetLinkToPoint(p2) is not null;

    public void DestroyPoints()
    {
        wayPoints.ForEach(DestroyOwner);
        // A fresh list is assigned, so a WayPoints reference taken earlier still shows the old
        // points.
        wayPoints = [];
    }

    public void DestroyLinks()
    {
        wayLinks.ForEach(DestroyOwner);
        wayLinks = [];
    }

    private static void DestroyOwner(Component component)
    {
        // The component may already be gone, since its object can be destroyed without leaving
        // these lists.
        if (!component.IsAlive())
            return;

        if (Editing.IsOn)
            component.Owner.DestroyNow();
        else
            component.Owner.Destroy();
    }
}
