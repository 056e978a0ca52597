namespace Pierside.Content;

/// <summary>Lays the waypoints of one route in the order they are walked, and links each to those before it.</summary>
internal sealed class Trail
{
    private const float PayingTime = 1.7f;
    private const float LookingTime = 1.2f;

    private readonly SceneObject root = new(nameof(Trail));

    /// <summary>The links that are waiting for the next waypoint.</summary>
    private List<Action<NPCWaypointBase>> looseEnds = [];

    private Quaternion heading = Quaternion.Identity;

    public NPCWaypointBase Add(Vector3 position)
    {
        // A customer who is already on a waypoint turns the way it faces, so it faces the way the customer came.
        if (root.Children is [.., var last] && Vector3.Distance(last.Transform.Position, position) > 0.01f)
            heading = Rotations.Look(position - last.Transform.Position);

        var waypoint = root.AddChild($"Waypoint {root.Children.Count + 1}").Add<NPCWaypointBase>();
        waypoint.Transform.SetPose(position, heading);
        looseEnds.ForEach(link => link(waypoint));
        looseEnds = [next => waypoint.NextWaypoint = next];
        return waypoint;
    }

    /// <summary>A stretch from that point which customers walk by chance, in percent, or else leave out.</summary>
    public void Detour(Vector3 fork, int chance, Action layStretch)
    {
        var waypoint = Add(fork);
        waypoint.RandomDetour = true;
        var detour = waypoint.Owner.Add(new NPCWaypointRandomDetour { DetourChance = chance });
        Branch(first => detour.RandomNextWaypoint = first, layStretch);
    }

    /// <summary>A detour to an attraction. Nobody goes up to a machine that is taken or broken.</summary>
    /// <param name="merge">Where it ends, if not at the next waypoint.</param>
    public void Call(Attraction attraction, int chance, Vector3 fork, Vector3? merge)
    {
        if (attraction.Usable is null)
        {
            Detour(fork, chance, LayCall);
            return;
        }

        var waypoint = Add(fork);
        waypoint.InteractiveCheck = true;
        var option = new InteractiveCheckWaypoint { ElementToCheck = attraction.Element };
        waypoint.Owner.Add(new NPCWaypointInteractiveCheck { CheckOptions = [option], RandomUsageChance = chance });
        Branch(first => option.NextWaypointIfUsable = first, LayCall);

        void LayCall()
        {
            AddStop(attraction);
            if (merge is { } place)
                Add(place);
        }
    }

    public NPCWaypointRouteRoot Finish(string name)
    {
        root.Name = name;
        return root.Add(new NPCWaypointRouteRoot { RouteStartPoint = root.Children[0].Require<NPCWaypointBase>() });
    }

    private void Branch(Action<NPCWaypointBase> linkStretch, Action layStretch)
    {
        var bypass = looseEnds;
        looseEnds = [linkStretch];
        layStretch();
        looseEnds.AddRange(bypass);
    }

    private void AddStop(Attraction attraction)
    {
        var stop = Add(attraction.CustomerSpot!.Position);
        stop.Transform.Rotation = attraction.CustomerSpot.Rotation;
        if (attraction.Usable is { } usable)
        {
            stop.UseObject = true;
            stop.Owner.Add(new NPCWaypointUseObject { ObjectToUse = usable });
        }
        else if (attraction.Pool is { } pool)
        {
            (stop.PaymentPoint, stop.StopForOperation) = (true, PayingTime);
            stop.Owner.Add(new NPCWaypointPayment { MoneyPool = pool, AnimationStateOptions = [.. Moves.PayOptions] });
        }
        else
        {
            stop.StopForOperation = LookingTime;
        }
    }
}
