namespace Pierside.Content;

/// <summary>
/// Finds where on screen the <see cref="WorldLabels"/> are in each frame, and lets every <see cref="GivesWay"/> below
/// it fade for those behind it. It keeps each label clear of the window's edge first, with an <see cref="EdgeHold"/>.
/// </summary>
internal sealed class LabelWatch : Component
{
    private readonly List<ScreenBox> labels = [];
    private readonly Dictionary<Canvas, (Graphic[] Shapes, EdgeHold Hold)> drawings = [];

    private GivesWay[] pieces = [];
    private WorldLabels world = null!;

    protected override void OnStart()
    {
        pieces = [.. Owner.GetAllBelow<GivesWay>(includeInactive: true)];
        world = new WorldLabels();
    }

    protected override void OnLateFrame()
    {
        labels.Clear();
        foreach (var label in world.Showing())
            Add(label);

        if (pieces.Length == 0)
            return;

        var canvas = pieces[0].Owner.GetAbove<Canvas>()!;
        foreach (var piece in pieces)
            piece.Follow(labels, canvas, canvas.ScaleFactor);
    }

    /// <summary>Adds what a label draws, unless it is far off screen.</summary>
    private void Add(Canvas label)
    {
        // Most of the pier is out of view, and what is far off screen cannot be behind the HUD.
        var at = label.ToScreenPoint(label.Transform.Position) / Screen.Size;
        if (at.X is < -0.25f or > 1.25f || at.Y is < -0.25f or > 1.25f)
            return;

        if (!drawings.TryGetValue(label, out var drawing))
            drawings[label] = drawing = (ScreenBox.Shapes(label.Owner), new EdgeHold(label));

        drawing.Hold.Reset();
        var box = new ScreenBox();
        foreach (var graphic in drawing.Shapes)
            box.Add(graphic, label);
        if (box.IsEmpty)
            return;

        box = drawing.Hold.Hold(box);
        if (box.IsOnScreen && drawing.Hold.IsShowing)
            labels.Add(box);
    }
}
