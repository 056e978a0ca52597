namespace Pierside.Content.Tests;

/// <summary>
/// Finds what keeps the player from seeing the player: a price, a takings plate or a job's sign that the world could
/// draw over, something tall that hides the player at a place of work, and anywhere on the deck where the player walks
/// something that cannot fade out of the way hides the player.
/// </summary>
internal static class SightCheck
{
    /// <summary>Lower things are paint on the deck, or railings and benches that the player stands above.</summary>
    private const float Tall = 1f;

    /// <summary>Where the player's face is, over the spot it stands on.</summary>
    private const float HeadHeight = 1.3f;

    /// <summary>Between the places on the deck where the player is looked for.</summary>
    private const float Spacing = 0.5f;

    /// <summary>A stand-in for the player's figure, from its feet: a column of points at three widths.</summary>
    private static readonly Vector3[] Figure =
    [
        .. new[] { 0.25f, 0.6f, 0.95f, 1.3f, 1.6f }.SelectMany(height =>
            new[] { -0.2f, 0f, 0.2f }.Select(side => new Vector3(side, height, 0f))),
    ];

    public static IEnumerable<string> Faults()
    {
        var player = World.Find<PlayerCharacter>()!;
        var toCamera = World.FindNamed("Camera perch")!.Transform.Position - player.Transform.Position;
        var solids = World.FindAll<MeshRenderer>().FindAll(part => part.Mesh is not null
            && Enumerable.Range(0, part.Mesh.SlotCount).Any(slot => LineOfSight.IsSolid(part.MaterialOf(slot)))
            && part.Owner.GetAbove<NPC>() is null && !part.Owner.IsBelow(player.Owner));
        return [.. Labels(), .. AtWork(solids, toCamera), .. Walking(player, solids, toCamera)];
    }

    private static IEnumerable<string> Labels()
    {
        var prices = World.FindAll<TileLock>().Select(sign => sign.PriceText.Owner);
        var takings = World.FindAll<InteractiveMoneyPool>().Select(pool => pool.IndicationText.Owner);
        var signs = World.FindAll<InteractiveElement>()
            .SelectMany(element => new[] { element.attentionStatus, element.progressionStatus })
            .OfType<SceneObject>()
            .SelectMany(sign => sign.GetAllBelow<Canvas>(includeInactive: true).Select(canvas => canvas.Owner));
        return prices.Concat(takings).Concat(signs)
            .Where(label => label.GetAbove<Canvas>() is not { IsAlwaysOnTop: true })
            .Select(label => $"The world can draw over {label}.");
    }

    private static IEnumerable<string> AtWork(List<MeshRenderer> solids, Vector3 toCamera)
    {
        var props = solids.FindAll(part =>
            part.WorldBounds.Max.Y > Tall && part.Owner.GetAbove<LevelTile>() is not null);
        foreach (var spot in World.AllObjects().Where(each => each.Name == "Player spot"))
        {
            // A sign that sells the spot's own tile is gone by the time anybody works there.
            var head = spot.Transform.Position + Vector3.UnitY * HeadHeight;
            var tile = spot.GetAbove<LevelTile>();
            var hiding = props.Find(part => !part.Owner.IsBelow(spot.Parent!)
                && part.Owner.GetAbove<TileLock>()?.AssociatedTile != tile
                && LineOfSight.Blocks(part, head + toCamera, head));
            if (hiding is not null)
                yield return $"{hiding.Owner} hides the player at work on {spot.Parent}.";
        }
    }

    /// <summary>Puts the player's stand-in on every place of the deck where it can stand, and looks at it.</summary>
    private static IEnumerable<string> Walking(PlayerCharacter player, List<MeshRenderer> solids, Vector3 toCamera)
    {
        var steadfast = solids.FindAll(part => part.Owner.GetAbove<ClearsView>() is null);
        HashSet<MeshRenderer> found = [];
        foreach (var tile in World.FindAll<LevelTile>())
        {
            for (var x = -TilePlan.HalfSize; x <= TilePlan.HalfSize; x += Spacing)
            {
                for (var z = -TilePlan.HalfSize; z <= TilePlan.HalfSize; z += Spacing)
                {
                    var place = tile.Transform.Position.WithY(0f) + new Vector3(x, 0f, z);
                    if (player.CheckPointReachability(place) && HidingAt(place) is { } hiding && found.Add(hiding))
                        yield return $"{hiding.Owner} hides the player walking at {place}, and cannot fade.";
                }
            }
        }

        MeshRenderer? HidingAt(Vector3 place)
        {
            var eye = place + toCamera;
            var cone = new SightCone(eye, Bounds.Around(place + Vector3.UnitY, new Vector3(0.5f, 2f, 0.5f)));
            foreach (var part in steadfast)
            {
                if (cone.MayBlock(part.WorldBounds)
                    && Figure.Count(point => LineOfSight.Blocks(part, eye, place + point)) * 3 > Figure.Length)
                    return part;
            }

            return null;
        }
    }
}
