/*
 * Samples a texture's alpha to decide whether a point given as fractions hits the picture; raw
 * images share the same static test.
 */
namespace Pierside.Engine;

/// <summary>The whole of a texture, as a sprite.</summary>
internal sealed class TextureSprite(Texture texture) : Sprite
{
    public override Texture Texture => texture;

    public override Vector2 NaturalSize => new(texture.Width, texture.Height);

    /// <summary>
    /// A texture whose bytes are empty counts as transparent everywhere, so no texel is read from
    /// it.
    /// </summary>
    public static bool IsOpaqueAt(Texture texture, Vector2 point) =>
        !texture.Bytes.IsEmpty && texture[Texel(point.X, texture.Width), Texel(point.Y, texture.Height)].A > 0f;

    internal override bool Covers(Vector2 point, Vector2 size) => IsOpaqueAt(texture, point);

    /// <summary>
    /// A fraction of exactly 1 would land one past the end: with 64 texels, 64 becomes 63.
    /// </summary>
    private static int Texel(float fraction, int count) => Math.Min((int)(fraction * count), count - 1);
}
