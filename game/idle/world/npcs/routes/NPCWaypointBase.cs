/// <summary>A point on a customer's route. Each flag calls on the matching component on the same object.</summary>
[StartOrder(StartOrders.Waypoints)]
public sealed class NPCWaypointBase : Component
{
    /// <summary>Unset on the last waypoint, where the customer vanishes and nothing else happens.</summary>
    public NPCWaypointBase? NextWaypoint;

    /// <summary>Seconds that a customer stops here, facing the way the waypoint does.</summary>
    public float StopForOperation;

    /// <summary>The customer plays the animation of the <see cref="NPCWaypointPayment"/> during its stop.</summary>
    public bool PaymentPoint;

    /// <summary>The <see cref="NPCWaypointInteractiveCheck"/> chooses the way on.</summary>
    public bool InteractiveCheck;

    /// <summary>The customer uses the object of the <see cref="NPCWaypointUseObject"/>.</summary>
    public bool UseObject;

    /// <summary>The <see cref="NPCWaypointRandomDetour"/> chooses the way on, over any other choice.</summary>
    public bool RandomDetour;

    /// <summary>The tile whose pivot is nearest, seen from above.</summary>
    public LevelTile? AssociatedTile { get; private set; }

    public void Reach() => Owner.Send(nameof(NPCWaypointPayment.CallReach));

    public void LocateSelf() => AssociatedTile =
        TileController.tileList.MinBy(tile => (tile.Transform.Position - Transform.Position).WithY(0f).LengthSquared());

    /// <summary>The way on that this waypoint's choosers pick, if they pick one.</summary>
    internal NPCWaypointBase? ChooseBranch()
    {
        var choice = InteractiveCheck ? Owner.Require<NPCWaypointInteractiveCheck>().GetNextWaypoint() : null;
        return RandomDetour ? Owner.Require<NPCWaypointRandomDetour>().GetNextWaypoint() : choice;
    }

    protected override void OnStart() => LocateSelf();
}
