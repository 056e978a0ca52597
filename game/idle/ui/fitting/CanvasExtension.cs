/// <summary>
/// Sizes an image to its parent's rectangle and keeps its picture's proportions. The padding is the fraction of the
/// parent that is left free. Each operation answers the image's size afterwards.
/// </summary>
public static class CanvasExtension
{
    /// <summary>
    /// Which sides of the parent bound the image. With only one, the picture may overflow the
    /// parent along the other.
    /// </summary>
    private enum Limit
    {
        Both,
        Width,
        Height,
    }

    public static Vector2 SizeToParent(this RawImage image, float padding = 0f) => Fit(image, Limit.Both, padding);

    public static Vector2 SizeToParent(this Image image, float padding = 0f) => Fit(image, Limit.Both, padding);

    public static Vector2 SizeToParentHeight(this RawImage image, float padding = 0f) =>
        Fit(image, Limit.Height, padding);

    public static Vector2 SizeToParentHeight(this Image image, float padding = 0f) => Fit(image, Limit.Height, padding);

    public static Vector2 SizeToParentWidth(this Image image, float padding = 0f) => Fit(image, Limit.Width, padding);

    private static Vector2 Fit(Graphic image, Limit limit, float padding)
    {
        var picture = PictureSize(image);
        // Without a parent rectangle or a picture with a real size there is nothing to fit, and
        // the ratio below could divide by zero, so the size stays as it is.
        if (image.Owner.Parent?.Get<UiRect>() is not { } parent || picture is not { X: > 0f, Y: > 0f })
            return image.Rect.SizeDelta;

        // A side that does not count becomes practically endless, so the comparison below always
        // settles on the other one.
        var box = (1f - padding) * new Vector2(
            limit == Limit.Height ? float.MaxValue : parent.Size.X,
            limit == Limit.Width ? float.MaxValue : parent.Size.Y);
        // An image turned by a quarter has its own width along the parent's height, so the box is
        // swapped to match the image's axes.
        if (Maths.Wrap(MathF.Round(image.Transform.Euler.Z), 180f) == 90f)
            box = new Vector2(box.Y, box.X);

        var ratio = picture.X / picture.Y;
        // The tighter side decides. A 200 by 100 picture in a 300 by 300 box has ratio 2, and as
        // 600 exceeds 300 it becomes 300 by 150.
        return image.Rect.SizeDelta =
            ratio * box.Y > box.X ? new Vector2(box.X, box.X / ratio) : new Vector2(ratio * box.Y, box.Y);
    }

    private static Vector2 PictureSize(Graphic image) => image switch
    {
        RawImage { Texture: { } texture } => new Vector2(texture.Width, texture.Height),
        Image { Sprite: { } sprite } => sprite.NaturalSize,
        _ => Vector2.Zero,
    };
}
