namespace Pierside.Content.Tests;

/// <summary>Looks through the current scene for the mistakes that a compiler cannot see.</summary>
internal static class ContentCheck
{
    /// <summary>
    /// A sentence for each fault. Every tile is put in its place first, as if it had been bought, and a frame is run.
    /// </summary>
    public static List<string> Faults(TestGame game)
    {
        List<string> unset = [.. ReferenceCheck.Faults()];
        if (unset.Count > 0)
            return unset;

        World.FindAll<LevelTile>().ForEach(tile => tile.SetImmediateVisibility(true));
        var routes = World.FindAll<NPCWaypointRouteRoot>();
        return
        [
            .. SignCheck.Faults(), .. SightCheck.Faults(), .. SceneryCheck.Faults(), .. MatCheck.Faults(game),
            .. routes.SelectMany(RouteCheck.Faults).Distinct(),
        ];
    }
}
