namespace Pierside.Content;

/// <summary>
/// Keeps a label in the world whole inside the window: where the window's edge would cut it, it slides in along the
/// screen until it clears the edge, and it fades out as the spot that it belongs to leaves the view.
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

    public EdgeHold(Canvas canvas)
    {
        this.canvas = canvas;
        rest = canvas.Transform.LocalPosition;
        // A fade of its own, which multiplies with any that the label already has for showing up and going.
        fade = canvas.Owner.Add<OpacityGroup>();
    }

    /// <summary>Whether the label is drawn at all, or has faded out at the edge.</summary>
    public bool IsShowing => fade.Opacity > 0f;

    /// <summary>Puts the label back where it stands, before it is measured.</summary>
    public void Reset() => canvas.Transform.LocalPosition = rest;

    /// <summary>Moves the label, measured where it stands, clear of the edge, and returns where it now draws.</summary>
    public ScreenBox Hold(ScreenBox box)
    {
        var window = Screen.Size;
        var middle = (box.Min + box.Max) / 2f;
        var inside = Vector2.Min(middle, window - middle);
        fade.Opacity = Maths.Clamp01(MathF.Min(inside.X, inside.Y) / FadeBand);

        var size = box.Max - box.Min;
        var shift = Vector2.Zero;
        if (size.X + 2f * Margin < window.X)
            shift.X = Push(box.Min.X, box.Max.X, window.X);
        if (size.Y + 2f * Margin < window.Y)
            shift.Y = Push(box.Min.Y, box.Max.Y, window.Y);
        if (shift == Vector2.Zero || canvas.Viewer is not { } camera)
            return box;

        // The label faces the camera, so a step along the camera's right and up is a step across the screen.
        var at = canvas.Transform.Position;
        var across = Vector2.Distance(canvas.ToScreenPoint(at), canvas.ToScreenPoint(at + camera.Transform.Right));
        if (across <= 0f)
            return box;

        canvas.Transform.Position = at + (camera.Transform.Right * shift.X + camera.Transform.Up * shift.Y) / across;
        return box.Moved(shift);
    }

    private static float Push(float min, float max, float limit) =>
        min < Margin ? Margin - min : max > limit - Margin ? limit - Margin - max : 0f;
}
