namespace Pierside.Engine;

/// <summary>Stretches a texture over its rectangle. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override bool Covers(Vector2 point) => Texture is not null && TextureSprite.IsOpaqueAt(Texture, point);
}
