/// <summary>Names the object that customers use at its waypoint.</summary>
public sealed class NPCWaypointUseObject : Component
{
    public InteractiveUsableByNPC ObjectToUse = null!;
}
