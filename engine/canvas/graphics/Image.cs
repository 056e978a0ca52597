namespace Pierside.Engine;

/// <summary>Shows a sprite, or a plain rectangle when it has none.</summary>
public sealed class Image : Graphic
{
    public const string TopLeftColor = "_TopLeftColor";
    public const string TopRightColor = "_TopRightColor";
    public const string BottomLeftColor = "_BottomLeftColor";
    public const string BottomRightColor = "_BottomRightColor";

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's texture, if it is made of one.</summary>
    public Texture? MainTexture => Sprite?.Texture;

    /// <summary>Multiplies the picture by a gradient between the material's four corner colours.</summary>
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle, centred, where it would otherwise be stretched.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture shows, 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The size of the picture, which is centred in the rectangle.</summary>
    public Vector2 PictureSize => KeepsAspect && Sprite?.NaturalSize is { X: > 0f, Y: > 0f } natural
        ? natural * MathF.Min(Rect.Size.X / natural.X, Rect.Size.Y / natural.Y)
        : Rect.Size;

    internal override bool Covers(Vector2 point)
    {
        var size = PictureSize;
        point = (point - new Vector2(0.5f)) * Rect.Size / size + new Vector2(0.5f);
        return point is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f } && Sprite?.Covers(point, size) != false;
    }
}
