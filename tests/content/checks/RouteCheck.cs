/*
 * Follows a route from its start point and yields a sentence for each leg a customer could not
 * walk. WaysOn gives the waypoints that can come next, Footsteps turns a leg into points to feel,
 * and GroundAt finds what lies under each of them.
 */
namespace Pierside.Content.Tests;

/// <summary>Walks every branch of a route, feeling for the ground under a customer's feet and shoulders.</summary>
internal static class RouteCheck
{
    private const float Stride = 0.2f;
    private const float Shoulder = 0.2f;
    private const float Level = 0.05f;

    public static IEnumerable<string> Faults(NPCWaypointRouteRoot route)
    {
        var name = route.Owner.Name;
        // A route may cross a tile only if one of its waypoints names that tile.
        var awaited = route.FullRoute.Select(waypoint => waypoint.AssociatedTile).ToHashSet();
        List<NPCWaypointBase> reached = [route.RouteStartPoint];
        // The list grows while it is read, so the loop goes by index and ends once no new waypoint
        // turns up.
        for (var i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            if (from is { NextWaypoint: null } and ({ PaymentPoint: true } or { UseObject: true }))
                yield return $"{name} ends on a stop, where a customer vanishes instead of paying or playing.";

            foreach (var to in WaysOn(from))
            {
                // Keeps a route that circles back from running for ever; the closing leg itself is
                // still walked below.
                if (!reached.Contains(to))
                    reached.Add(to);
                // Reports just the first fault of a leg, since neighbouring steps would mostly
                // repeat it.
                if (Footsteps(from, to).Select(FaultAt).FirstOrDefault(fault => fault is not null) is { } fault)
                    yield return $"{name} {fault}, between {from.Transform.Position} and {to.Transform.Position}.";
            }
        }

        // The order matters: height is judged before the tile, so an obstacle on an unawaited tile
        // is reported as an obstacle.
        string? FaultAt(Vector3 place) => GroundAt(place) switch
        {
            null => "leaves the deck",
            var (ground, height) when MathF.Abs(height - place.Y) > Level => $"runs into {ground}",
            var (ground, _) when ground.GetAbove<LevelTile>() is { } tile && !awaited.Contains(tile) =>
                $"crosses the tile {tile.TileId} without waiting for it to be bought",
            _ => null,
        };
    }

    private static IEnumerable<NPCWaypointBase> WaysOn(NPCWaypointBase from)
    {
        var detour = from.Owner.Get<NPCWaypointRandomDetour>();
        var check = from.Owner.Get<NPCWaypointInteractiveCheck>();
        NPCWaypointBase?[] ways =
        [
            from.NextWaypoint, detour?.DefaultNextWaypoint, detour?.RandomNextWaypoint, check?.FallbackOption,
            .. check?.CheckOptions.Select(option => option.NextWaypointIfUsable) ?? [],
        ];
        // Drops the ways that are not set, including those of a missing detour or check.
        return ways.OfType<NPCWaypointBase>();
    }

    private static IEnumerable<Vector3> Footsteps(NPCWaypointBase from, NPCWaypointBase to)
    {
        var (start, end) = (from.Transform.Position, to.Transform.Position);
        var aside = Vector3.Cross(Vector3.UnitY, end - start).Normalized() * Shoulder;
        // Adding one keeps the count above zero on a short leg and the steps within the stride. A
        // leg of 1.1 gives 5 + 1 = 6 steps, so 7 places and, with both shoulders, 21 points.
        var steps = (int)(Vector3.Distance(start, end) / Stride) + 1;
        return Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Lerp(start, end, (float)step / steps))
            .SelectMany(place => new[] { place, place + aside, place - aside });
    }

    /// <summary>The highest solid thing at a place, on whatever layer.</summary>
    private static (SceneObject Ground, float Height)? GroundAt(Vector3 place)
    {
        var ray = new Ray(place + Vector3.UnitY * 10f, -Vector3.UnitY);
        while (Physics.Cast(ray, out var hit, maxDistance: 20f, Layers.Everything))
        {
            if (!hit.Collider.IsTrigger)
                return (hit.Collider.Owner, hit.Point.Y);
            // A trigger is no ground, so the ray starts again just beneath it; without the small
            // drop it could meet the same surface again.
            ray = new Ray(hit.Point - Vector3.UnitY * 0.001f, -Vector3.UnitY);
        }

        return null;
    }
}
