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

    public EdgeHold(Canvas canvas)
    {
        this.canvas = canvas;
        rest = canvas.Transform.LocalPosition;
        before = canvas.Owner.Get<OpacityGroup>();
        // A fade of its own, which multiplies with the one that the label already has.
        fade = canvas.Owner.Add<OpacityGroup>();
        Shapes = ScreenBox.Shapes(canvas.Owner);
    }

    /// <summary>What of the label to measure.</summary>
    public Graphic[] Shapes { get; }

    /// <summary>Which way the label last went round the player; see <see cref="PlayerOnScreen.Clear"/>.</summary>
    public int Way = -1;

    /// <summary>How strongly the label is drawn as it stands, leaving out this hold's own fade.</summary>
    public float Strength => before?.Opacity ?? 1f;

    public float Opacity
    {
        get => fade.Opacity;
        set => fade.Opacity = value;
    }

    /// <summary>Puts the label back where it stands, before it is measured.</summary>
    public void Reset() => canvas.Transform.LocalPosition = rest;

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

    /// <summary>Moves the label across the screen by so many pixels, from where it stands.</summary>
    public void Move(Vector2 shift)
    {
        if (shift == Vector2.Zero || canvas.Viewer is not { } camera)
            return;

        // At the label's own depth, a step along the camera's right or up is a step of one length across the screen.
        var at = canvas.Transform.Position;
        var across = Vector2.Distance(canvas.ToScreenPoint(at), canvas.ToScreenPoint(at + camera.Transform.Right));
        if (across > 0f)
        {
            var step = camera.Transform.Right * shift.X + camera.Transform.Up * shift.Y;
            canvas.Transform.Position = at + step / across;
        }
    }

    private static float Push(float min, float max, float limit) =>
        min < Margin ? Margin - min : max > limit - Margin ? limit - Margin - max : 0f;
}
