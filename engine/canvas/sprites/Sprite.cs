namespace Pierside.Engine;

/// <summary>A picture for an image: a texture, a <see cref="PanelSprite"/> or an <see cref="IconSprite"/>.</summary>
public abstract class Sprite : Asset
{
    private protected Sprite()
    {
    }

    /// <summary>Null for a vector sprite.</summary>
    public virtual Texture? Texture => null;

    /// <summary>The size that gives the picture its proportions; zero for one that suits any.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    public static Sprite FromTexture(Texture texture) => new TextureSprite(texture) { Name = texture.Name };

    /// <summary>Whether the sprite, drawn at that size, is there at a point given as fractions of it.</summary>
    internal virtual bool Covers(Vector2 point, Vector2 size) => true;
}
