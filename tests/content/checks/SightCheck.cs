namespace Pierside.Content.Tests;

/// <summary>
/// Finds price signs at the side of a tile that something standing on the pier hides from the camera while the player
/// stands on the pad, and spots where the player works out of sight. Signs straight ahead are drawn over everything,
/// and the tile that a sign sells is not there yet.
/// </summary>
internal static class SightCheck
{
    /// <summary>Lower things are paint on the deck, or railings and benches that the price stands above.</summary>
    private const float Tall = 1f;

    /// <summary>Where the player's face is, over the spot it stands on.</summary>
    private const float HeadHeight = 1.3f;

    private static readonly string[] Decking = ["Woodwork", "Foam", "Paintwork"];

    public static IEnumerable<string> Faults()
    {
        var player = World.Find<PlayerCharacter>()!.Transform;
        var toCamera = World.FindNamed("Camera perch")!.Transform.Position - player.Position;
        var props = World.FindAll<MeshRenderer>().FindAll(part =>
            part is { Mesh: not null, Material.IsTransparent: false }
            && part.WorldBounds.Max.Y > Tall && !Decking.Contains(part.Mesh.Name)
            && part.Owner.GetAbove<LevelTile>() is not null && part.Owner.GetAbove<NPC>() is null);

        foreach (var sign in World.FindAll<TileLock>())
        {
            var price = sign.Owner.FindChild("Price")!;
            if (price.GetBelow<Canvas>()!.IsAlwaysOnTop)
                continue;

            var plate = sign.Transform.Position + price.Transform.LocalPosition;
            var sold = sign.AssociatedTile!.Owner;
            var hiding = props.Find(part => !part.Owner.IsBelow(sign.Owner) && !part.Owner.IsBelow(sold)
                && Crosses(part.WorldBounds, plate, plate + toCamera));
            if (hiding is not null)
                yield return $"{hiding.Owner} hides the price on {sign.Owner}.";
        }

        foreach (var spot in World.AllObjects().Where(each => each.Name == "Player spot"))
        {
            // A sign that sells the spot's own tile is gone by the time anybody works there.
            var head = spot.Transform.Position + Vector3.UnitY * HeadHeight;
            var tile = spot.GetAbove<LevelTile>();
            var hiding = props.Find(part => !part.Owner.IsBelow(spot.Parent!)
                && part.Owner.GetAbove<TileLock>()?.AssociatedTile != tile
                && Crosses(part.WorldBounds, head, head + toCamera));
            if (hiding is not null)
                yield return $"{hiding.Owner} hides the player at work on {spot.Parent}.";
        }
    }

    /// <summary>Whether the segment from one point to the other passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (enter, leave, way) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }

            var (near, far) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }

        return true;
    }
}
