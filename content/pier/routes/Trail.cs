namespace Pierside.Content;

/// <summary>Lays the waypoints of one route in the order they are walked, and links each to those before it.</summary>
internal sealed class Trail(SceneObject root)
{
    /// <summary>The links that are waiting for the next waypoint.</summary>
    private List<Action<NPCWaypointBase>> looseEnds = [];

    public NPCWaypointBase Add(Vector3 position, Quaternion? facing = null)
    {
        var waypoint = root.AddChild($"Waypoint {root.Children.Count + 1}").Add<NPCWaypointBase>();
        waypoint.Transform.SetPose(position, facing ?? Quaternion.Identity);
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

    /// <summary>As <see cref="Detour"/>, but only for those who find the element free.</summary>
    public void DetourIfFree(Vector3 fork, int chance, InteractiveElement element, Action layStretch)
    {
        var waypoint = Add(fork);
        waypoint.InteractiveCheck = true;
        var option = new InteractiveCheckWaypoint { ElementToCheck = element };
        waypoint.Owner.Add(new NPCWaypointInteractiveCheck { CheckOptions = [option], RandomUsageChance = chance });
        Branch(first => option.NextWaypointIfUsable = first, layStretch);
    }

    private void Branch(Action<NPCWaypointBase> linkStretch, Action layStretch)
    {
        var bypass = looseEnds;
        looseEnds = [linkStretch];
        layStretch();
        looseEnds.AddRange(bypass);
    }
}
