/// <summary>An element, and the waypoint that leads to it for a customer who finds it free.</summary>
public sealed class InteractiveCheckWaypoint
{
    public InteractiveElement? ElementToCheck;
    public NPCWaypointBase NextWaypointIfUsable = null!;
}
