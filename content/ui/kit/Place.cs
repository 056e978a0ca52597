namespace Pierside.Content;

/// <summary>
/// Where a piece of interface goes in its parent. <c>x</c> and <c>y</c> lead from the named point of the parent to the
/// piece's middle, y up.
/// </summary>
internal readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1f, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0f, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1f, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0f, 1f, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1f, 1f, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0f, 0f, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1f, 0f, x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(left - right, bottom - top) / 2f,
        -new Vector2(left + right, top + bottom));

    private static Place At(float across, float up, float x, float y, float width, float height) =>
        new(new Vector2(across, up), new Vector2(across, up), new Vector2(x, y), new Vector2(width, height));
}
