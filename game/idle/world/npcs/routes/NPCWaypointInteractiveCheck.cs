/// <summary>A fork at which customers head for one of the objects that are free.</summary>
public sealed class NPCWaypointInteractiveCheck : Component
{
    public List<InteractiveCheckWaypoint> CheckOptions = [];

    /// <summary>The way of those who use nothing; the waypoint's own next one when unset.</summary>
    public NPCWaypointBase? FallbackOption;

    /// <summary>From 1 to 99, the chance in percent that a customer looks at the objects. Otherwise all do.</summary>
    public int RandomUsageChance = 100;

    public NPCWaypointBase? GetNextWaypoint()
    {
        if (CheckOptions.Count == 0)
            return FallbackOption;

        Rng.ReseedFromClock();
        if (RandomUsageChance is >= 1 and <= 99 && Percent.Draw() > RandomUsageChance)
            return FallbackOption;

        var free = CheckOptions.FindAll(static option =>
            option.ElementToCheck.OrNull() is { interactionState: InteractiveElement.State.ReadyForNPC });
        return free.Count > 0 ? Rng.Shared.Pick(free).NextWaypointIfUsable : FallbackOption;
    }
}
