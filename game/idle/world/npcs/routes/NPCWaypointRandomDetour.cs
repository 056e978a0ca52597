/// <summary>A fork at which customers choose by chance. An unset way is the waypoint's own next one.</summary>
public sealed class NPCWaypointRandomDetour : Component
{
    public NPCWaypointBase? DefaultNextWaypoint;
    public NPCWaypointBase? RandomNextWaypoint;

    /// <summary>In percent.</summary>
    public int DetourChance;

    public NPCWaypointBase? GetNextWaypoint()
    {
        Rng.ReseedFromClock();
        return Percent.Draw() < DetourChance ? RandomNextWaypoint : DefaultNextWaypoint;
    }
}
