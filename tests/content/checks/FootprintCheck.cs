namespace Pierside.Content.Tests;

/// <summary>
/// Holds what the player cannot walk through against what is drawn of it at the height of the player's body: nothing
/// drawn may stick out of a footprint, where the player would walk into it. Footprints that reach out past a drawing
/// are found where the player meets them, anywhere on the open pier, by the <see cref="SnagWalk"/>.
/// </summary>
internal static class FootprintCheck
{
    /// <summary>Less than the player's walk check keeps clear of a footprint.</summary>
    private const float Slack = 0.2f;

    public static IEnumerable<string> Faults()
    {
        foreach (var site in World.AllObjects().Where(each => each.Name == "Site"))
        {
            var boxes = site.GetAllBelow<BoxCollider>().Where(box => !box.IsTrigger).Select(box => box.Bounds.Grown(Slack))
                .ToList();
            if (boxes.Count == 0)
                continue;

            var outside = Drawing.Of(site).SelectMany(shape => shape).Where(point => !boxes.Exists(box =>
                point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Z && point.Y <= box.Max.Z));
            if (outside.Any())
            {
                var what = (site.FindChild("Model") ?? site).GetBelow<MeshRenderer>()?.Mesh?.Name;
                yield return $"The {what} on {site.GetAbove<LevelTile>()?.TileId} is drawn outside its footprint, at "
                    + $"{outside.First()}.";
            }
        }
    }
}
