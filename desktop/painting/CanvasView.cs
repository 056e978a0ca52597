namespace Pierside.Desktop;

/// <summary>How one canvas is seen in this frame.</summary>
internal readonly struct CanvasView(Canvas canvas, Vector2 screenSize)
{
    /// <summary>How many halvings below a canvas's own density a shrinking graphic is still drawn again.</summary>
    private const float FewestOctaves = -3f;

    /// <summary>A picture may be enlarged by this much of an octave, so that a pulse or a bounce reuses it.</summary>
    private const float Slack = 0.25f;

    public Vector2 ScreenSize => screenSize;

    public Matrix4x4 WorldToClip { get; } = canvas.Viewer is { } camera
        ? new View(camera, screenSize.X / screenSize.Y).WorldToClip
        : Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / screenSize, 0f))
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    /// <summary>
    /// The pixels to the unit to rasterise a box with. It goes in steps, so that something that grows or comes nearer
    /// is seldom drawn again, and an unscaled graphic on the screen gets exactly the screen's.
    /// </summary>
    public float DensityFor(Quad box, Vector2 size)
    {
        var seen = box.PixelSize(screenSize) / size;
        var octaves = MathF.Max(FewestOctaves, MathF.Log2(MathF.Max(seen.X, seen.Y) / canvas.ScaleFactor));
        var step = canvas.Mode == CanvasMode.WorldSpace
            ? MathF.Ceiling(2f * octaves) / 2f
            : MathF.Ceiling(octaves - Slack);
        return canvas.ScaleFactor * float.Exp2(step);
    }
}
