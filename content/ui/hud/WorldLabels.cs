namespace Pierside.Content;

/// <summary>
/// The labels in the world that a player reads: the prices of the signs, the stalls' takings and the signs over the
/// jobs. Each is given as the canvas that draws it, with the slot that it holds among them from frame to frame.
/// </summary>
internal sealed class WorldLabels
{
    private readonly List<(Canvas Canvas, int Slot)> showing = [];
    private readonly Label[] takings;
    private readonly InteractiveElement[] elements;

    // What each slot last held, and its canvas, so that a frame finds a label's canvas without a lookup.
    private SceneObject?[] held = [];
    private Canvas?[] canvases = [];

    /// <summary>Takes the stalls and the jobs of the scene, so make it once the scene has started.</summary>
    public WorldLabels()
    {
        takings = [.. World.FindAll<InteractiveMoneyPool>(includeInactive: true).Select(pool => pool.IndicationText)];
        elements = [.. World.FindAll<InteractiveElement>(includeInactive: true)];
    }

    /// <summary>Those showing in this frame. The list is refilled by the next call.</summary>
    public List<(Canvas Canvas, int Slot)> Showing()
    {
        var signs = TileController.lockList;
        var slots = signs.Count + takings.Length + 2 * elements.Length;
        if (held.Length != slots)
            (held, canvases) = (new SceneObject?[slots], new Canvas?[slots]);

        showing.Clear();
        var slot = 0;
        foreach (var sign in signs)
            Add(sign.PriceText.Owner, slot++);
        foreach (var text in takings)
            Add(text.Owner, slot++);
        foreach (var element in elements)
        {
            Add(element.attentionStatus, slot++);
            Add(element.progressionStatus, slot++);
        }

        return showing;
    }

    private void Add(SceneObject? label, int slot)
    {
        if (label is null || !label.IsActiveInHierarchy)
            return;

        if (held[slot] != label)
        {
            held[slot] = label;
            canvases[slot] = label.GetAbove<Canvas>() ?? label.GetBelow<Canvas>(includeInactive: true)!;
        }

        showing.Add((canvases[slot]!, slot));
    }
}
