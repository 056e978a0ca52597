/// <summary>A route. It is open once every waypoint on or below its object stands on an unlocked tile.</summary>
public sealed class NPCWaypointRouteRoot : Component
{
    public NPCWaypointBase RouteStartPoint = null!;

    public List<NPCWaypointBase> FullRoute { get; private set; } = [];

    protected override void OnWake() => FullRoute = Owner.GetAllBelow<NPCWaypointBase>();
}
