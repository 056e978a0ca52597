namespace Pierside.Desktop;

/// <summary>A flat rectangle in clip space: its lower left corner and its two sides.</summary>
internal readonly record struct Quad(Vector4 Corner, Vector4 Across, Vector4 Up)
{
    /// <summary>From fractions of the quad to clip space. Its inverse finds any screen point on the quad.</summary>
    public Matrix4x4 ToClip => Matrix4x4.Create(Across, Up, Vector4.UnitZ, Corner);

    /// <summary>The quad of that size about a point of an object's own space.</summary>
    public static Quad Around(Vector2 center, Vector2 size, in Matrix4x4 toClip) =>
        new(Vector4.Transform(center - size / 2f, toClip), toClip.X * size.X, toClip.Y * size.Y);

    /// <summary>A part of the quad, or something larger, given in fractions of it.</summary>
    public Quad Part(Vector2 origin, Vector2 extent) =>
        new(Corner + Across * origin.X + Up * origin.Y, Across * extent.X, Up * extent.Y);

    public bool IsOffScreen() =>
        (SidesBeyond(Corner) & SidesBeyond(Corner + Across) & SidesBeyond(Corner + Up)
            & SidesBeyond(Corner + Across + Up)) != 0;

    /// <summary>The lengths of the sides in pixels, were they as far away as the middle is.</summary>
    public Vector2 PixelSize(Vector2 screen)
    {
        var toPixels = screen / 2f / MathF.Max((Corner + (Across + Up) / 2f).W, 0.01f);
        return new Vector2((Across.AsVector2() * toPixels).Length(), (Up.AsVector2() * toPixels).Length());
    }

    /// <summary>
    /// Lines the quad up with the screen's pixels, if it shows a picture of that size upright and unscaled.
    /// </summary>
    public Quad Snapped(Vector2 pictureSize, Vector2 screen)
    {
        const float tolerance = 1f;
        var toPixels = screen / 2f / Corner.W;
        var (across, up) = (pictureSize with { Y = 0f }, pictureSize with { X = 0f });
        if (MathF.Abs(Across.W) + MathF.Abs(Up.W) > 1e-3f * Corner.W
            || Vector2.Distance(Across.AsVector2() * toPixels, across) > tolerance
            || Vector2.Distance(Up.AsVector2() * toPixels, up) > tolerance)
        {
            return this;
        }

        // The nudge settles exact halves one way, whatever rounding errors they carry from frame to frame.
        var corner = Vector2.Round(Corner.AsVector2() * toPixels + screen / 2f + new Vector2(0.05f)) - screen / 2f;
        return new Quad(
            new Vector4(corner / toPixels, Corner.Z, Corner.W),
            new Vector4(across / toPixels, 0f, 0f),
            new Vector4(up / toPixels, 0f, 0f));
    }

    private static int SidesBeyond(Vector4 point) =>
        (point.X < -point.W ? 1 : 0) | (point.X > point.W ? 2 : 0) | (point.Y < -point.W ? 4 : 0)
        | (point.Y > point.W ? 8 : 0) | (point.W <= 0f ? 16 : 0);
}
