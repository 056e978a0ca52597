namespace Pierside.Content;

/// <summary>
/// The labels in the world that a player reads: the prices of the signs, the stalls' takings and the signs over the
/// jobs. Each is given as the canvas that draws it.
/// </summary>
internal sealed class WorldLabels
{
    private readonly List<Canvas> showing = [];
    private readonly Dictionary<SceneObject, Canvas> canvases = [];
    private readonly Label[] takings;
    private readonly InteractiveElement[] elements;

    /// <summary>Takes the stalls and the jobs of the scene, so make it once the scene has started.</summary>
    public WorldLabels()
    {
        takings = [.. World.FindAll<InteractiveMoneyPool>(includeInactive: true).Select(pool => pool.IndicationText)];
        elements = [.. World.FindAll<InteractiveElement>(includeInactive: true)];
    }

    /// <summary>Those showing in this frame. The list is refilled by the next call.</summary>
    public List<Canvas> Showing()
    {
        showing.Clear();
        foreach (var sign in TileController.lockList)
            Add(sign.PriceText.Owner);
        foreach (var text in takings)
            Add(text.Owner);
        foreach (var element in elements)
        {
            Add(element.attentionStatus);
            Add(element.progressionStatus);
        }

        return showing;
    }

    private void Add(SceneObject? label)
    {
        if (label is null || !label.IsActiveInHierarchy)
            return;

        if (!canvases.TryGetValue(label, out var canvas))
            canvases[label] = canvas = label.GetAbove<Canvas>() ?? label.GetBelow<Canvas>(includeInactive: true)!;
        showing.Add(canvas);
    }
}
