using static EventController;

/// <summary>
/// Keeps the venue populated: every few seconds it sends a parked customer out on a route over open tiles.
/// </summary>
[StartOrder(StartOrders.Population)]
public sealed class NPCController : Component
{
    private const int RouteDraws = 100;

    public SceneObject? SpawnPoint;
    public float MovementSpeed = 2f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 480f;

    public float PopulationCheckInterval = 3f;
    public int MaxPopulation = 5;
    public bool DebugMode;

    /// <summary>Counts every parked customer as a candidate, even one with no open route.</summary>
    public bool SkipWptCheck;

    /// <summary>How near a customer has to come to a waypoint to have reached it.</summary>
    public float PositionCheckThreshold = 0.05f;

    public float CoordYForHidden = -1000f;
    public float HiddenYThreshold = 10f;

    private readonly List<NPCWaypointRouteRoot> routesAvailable = [];
    private readonly List<NPC> candidates = [];
    private List<NPC> controlledNPCs = [];
    private List<NPCWaypointBase> wptList = [];
    private List<NPCWaypointRouteRoot> routeList = [];

    public void UpdateReachableRoutesList(string dummyParameter)
    {
        var reachable = wptList.Where(waypoint => waypoint.AssociatedTile is { isUnlocked: true }).ToHashSet();
        routesAvailable.Clear();
        routesAvailable.AddRange(routeList.Where(route => reachable.IsSupersetOf(route.FullRoute)));
        if (DebugMode)
            DevConsole.Info("waypoint list updated", this);
    }

    /// <summary>Whether the customer at that index has a route that it may take.</summary>
    public bool CheckWaypointsForNPC(int index) =>
        index >= 0 && index < controlledNPCs.Count && (SkipWptCheck || HasOpenRoute(controlledNPCs[index]));

    /// <summary>Sends out one parked customer at most.</summary>
    public void TryAddNPC()
    {
        candidates.Clear();
        for (var i = 0; i < controlledNPCs.Count; i++)
        {
            var customer = controlledNPCs[i];
            if (customer is { currentState: NPCState.Hidden, RouteOptions.Count: > 0 } && CheckWaypointsForNPC(i))
                candidates.Add(customer);
        }

        if (candidates.Count > 0)
            SendOut(Rng.Shared.Pick(candidates));
    }

    protected override void OnStart()
    {
        Rng.ReseedFromClock();
        controlledNPCs = World.FindAll<NPC>().FindAll(npc => npc.IsControlled);
        foreach (var customer in controlledNPCs)
        {
            customer.SetControlledState(this);
            customer.HideNPC();
        }

        wptList = World.FindAll<NPCWaypointBase>();
        routeList = World.FindAll<NPCWaypointRouteRoot>();
        UpdateReachableRoutesList("");
        AddListener(EventTypes.TileUnlockingFinished, UpdateReachableRoutesList);
        StartTask(Populate());
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.TileUnlockingFinished, UpdateReachableRoutesList);

    private IEnumerator<Wait> Populate()
    {
        do
        {
            yield return Wait.Seconds(PopulationCheckInterval);
            if (controlledNPCs.Count(static customer => customer.currentState == NPCState.Controlled) < MaxPopulation)
                TryAddNPC();
        }
        while (IsRunning);
    }

    private bool HasOpenRoute(NPC customer)
    {
        foreach (var route in customer.RouteOptions)
        {
            if (routesAvailable.Contains(route))
                return true;
        }

        return false;
    }

    private void SendOut(NPC customer)
    {
        for (var draw = 0; draw < RouteDraws; draw++)
        {
            var route = Rng.Shared.Pick(customer.RouteOptions);
            if (routesAvailable.Contains(route))
            {
                customer.ActivateNPC(route);
                return;
            }
        }
    }
}
