namespace Pierside.Content;

/// <summary>
/// Finds where on screen the labels of the world are in each frame (the prices of the signs, the stalls' takings and
/// the signs over the jobs) and lets every <see cref="GivesWay"/> below it fade for those behind it.
/// </summary>
internal sealed class LabelWatch : Component
{
    private readonly List<ScreenBox> labels = [];
    private readonly Dictionary<SceneObject, (Canvas Canvas, Graphic[] Graphics)> drawings = [];

    private GivesWay[] pieces = [];
    private Label[] takings = [];
    private InteractiveElement[] elements = [];

    protected override void OnStart()
    {
        pieces = [.. Owner.GetAllBelow<GivesWay>(includeInactive: true)];
        takings = [.. World.FindAll<InteractiveMoneyPool>(includeInactive: true).Select(pool => pool.IndicationText)];
        elements = [.. World.FindAll<InteractiveElement>(includeInactive: true)];
    }

    protected override void OnLateFrame()
    {
        labels.Clear();
        foreach (var sign in TileController.lockList)
            Add(sign.PriceText.Owner);
        foreach (var text in takings)
            Add(text.Owner);
        foreach (var element in elements)
        {
            Add(element.attentionStatus);
            Add(element.progressionStatus);
        }

        if (pieces.Length == 0)
            return;

        var canvas = pieces[0].Owner.GetAbove<Canvas>()!;
        foreach (var piece in pieces)
            piece.Follow(labels, canvas, canvas.ScaleFactor);
    }

    /// <summary>Adds what a label draws, if it is showing.</summary>
    private void Add(SceneObject? label)
    {
        if (label is null || !label.IsActiveInHierarchy)
            return;

        if (!drawings.TryGetValue(label, out var drawing))
        {
            var canvas = label.GetAbove<Canvas>() ?? label.GetBelow<Canvas>(includeInactive: true)!;
            drawings[label] = drawing = (canvas, ScreenBox.Shapes(canvas.Owner));
        }

        // Most of the pier is out of view, and what is far off screen cannot be behind the HUD.
        var at = drawing.Canvas.ToScreenPoint(drawing.Canvas.Transform.Position) / Screen.Size;
        if (at.X is < -0.25f or > 1.25f || at.Y is < -0.25f or > 1.25f)
            return;

        var box = new ScreenBox();
        foreach (var graphic in drawing.Graphics)
            box.Add(graphic, drawing.Canvas);
        if (!box.IsEmpty)
            labels.Add(box);
    }
}
