namespace Pierside.Content;

/// <summary>
/// Moves a label in the world across the screen, to keep it whole inside the window, and fades it: out as the spot
/// that it belongs to leaves the view, or at once where it cannot be read. <see cref="LabelWatch"/> says where and how.
/// </summary>
internal sealed class EdgeHold
{
    /// <summary>How far from the window's edge a label is kept, in pixels.</summary>
    private const float Margin = 10f;

    /// <summary>How near the edge, in pixels, the spot of a label comes before the label starts to fade.</summary>
    private const float FadeBand = 40f;

    private readonly Canvas canvas;
    private readonly Vector3 rest;
    private readonly OpacityGroup fade;

    /// <summary>The fade that the label had of its own, for showing up and going; none if it had none.</summary>
    private readonly OpacityGroup? before;

    /// <summary>What the label draws, in its canvas's plane: its pictures, not its texts, which lie on them.</summary>
    private (Vector2 Min, Vector2 Max)? outline;

    public EdgeHold(Canvas canvas)
    {
        this.canvas = canvas;
        rest = canvas.Transform.LocalPosition;
        before = canvas.Owner.Get<OpacityGroup>();
        // A fade of its own, which multiplies with the one that the label already has.
        fade = canvas.Owner.Add<OpacityGroup>();
    }

    /// <summary>The canvas of the label that it moves.</summary>
    public Canvas Canvas => canvas;

    /// <summary>Which way the label last went round the player; see <see cref="PlayerOnScreen.Clear"/>.</summary>
    public int Way = -1;

    /// <summary>How strongly the label is drawn as it stands, leaving out this hold's own fade.</summary>
    public float Strength => before?.Opacity ?? 1f;

    public float Opacity
    {
        get => fade.Opacity;
        set => fade.Opacity = value;
    }

    /// <summary>
    /// Where on screen the label would draw where it stands, before it was moved, and where in the world that puts
    /// it; empty while it has shrunk away.
    /// </summary>
    public ScreenBox AtRest(in ScreenView view, out Vector3 restAt)
    {
        var place = canvas.Transform;
        var parent = canvas.Owner.Parent?.Transform.LocalToWorld ?? Matrix4x4.Identity;
        var moved = Vector3.TransformNormal(place.LocalPosition - rest, parent);
        restAt = place.Position - moved;

        var box = new ScreenBox();
        // A label shrunk away to nothing has no outline to find, and is tried again once it has grown.
        if (outline is null && place.WorldScale is { X: not 0f, Y: not 0f })
            outline = Outline();
        if (outline is not { } shape)
            return box;

        var (min, max) = shape;

        ref readonly var pose = ref place.LocalToWorld;
        box.Add(view.ToScreen(Vector3.Transform(new Vector3(min, 0f), pose) - moved));
        box.Add(view.ToScreen(Vector3.Transform(new Vector3(max.X, min.Y, 0f), pose) - moved));
        box.Add(view.ToScreen(Vector3.Transform(new Vector3(min.X, max.Y, 0f), pose) - moved));
        box.Add(view.ToScreen(Vector3.Transform(new Vector3(max, 0f), pose) - moved));
        return box;
    }

    /// <summary>How strongly to draw a label measured where it stands, for how near the edge its spot is.</summary>
    public static float EdgeFade(in ScreenBox box)
    {
        var middle = (box.Min + box.Max) / 2f;
        var inside = Vector2.Min(middle, Screen.Size - middle);
        return Maths.Clamp01(MathF.Min(inside.X, inside.Y) / FadeBand);
    }

    /// <summary>How far the label must move to clear the window's edge, in pixels, where it fits at all.</summary>
    public static Vector2 Push(in ScreenBox box)
    {
        var window = Screen.Size;
        var size = box.Max - box.Min;
        var shift = Vector2.Zero;
        if (size.X + 2f * Margin < window.X)
            shift.X = Push(box.Min.X, box.Max.X, window.X);
        if (size.Y + 2f * Margin < window.Y)
            shift.Y = Push(box.Min.Y, box.Max.Y, window.Y);
        return shift;
    }

    /// <summary>Whether the label lies whole inside the window, clear of the edge.</summary>
    public static bool IsClear(in ScreenBox box) =>
        box.Min.X >= Margin - 0.5f && box.Min.Y >= Margin - 0.5f
        && box.Max.X <= Screen.Width - Margin + 0.5f && box.Max.Y <= Screen.Height - Margin + 0.5f;

    /// <summary>Puts the label so many pixels across the screen from where it stands at rest.</summary>
    public void Move(in ScreenView view, Vector3 restAt, Vector2 shift)
    {
        var at = restAt;
        if (shift != Vector2.Zero)
        {
            // At the label's depth, a step along the camera's right or up is a step of one length across the screen.
            var (right, up) = view.Across;
            var across = Vector2.Distance(view.ToScreen(at), view.ToScreen(at + right));
            if (across > 0f)
                at += (right * shift.X + up * shift.Y) / across;
        }

        // Moving the label marks all that it draws as moved, which costs more than the test.
        if (Vector3.DistanceSquared(at, canvas.Transform.Position) > 1e-8f)
            canvas.Transform.Position = at;
    }

    private static float Push(float min, float max, float limit) =>
        min < Margin ? Margin - min : max > limit - Margin ? limit - Margin - max : 0f;

    /// <summary>Measures what the label draws, once its canvas has a size; none while it has shrunk away.</summary>
    private (Vector2, Vector2)? Outline()
    {
        if (!Matrix4x4.Invert(canvas.Transform.LocalToWorld, out var toCanvas))
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in ScreenBox.Shapes(canvas.Owner))
        {
            var rect = graphic.Rect;
            foreach (var corner in ScreenBox.Corners)
            {
                var world = graphic.Transform.ToWorldPoint(new Vector3(rect.Min + corner * rect.Size, 0f));
                var local = Vector3.Transform(world, toCanvas).AsVector2();
                (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
            }
        }

        return min.X < max.X && min.Y < max.Y ? (min, max) : null;
    }
}
