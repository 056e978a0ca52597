/// <summary>Shows its children only outside another image's shape, within a frame of twice that image's size.</summary>
public sealed class InverseMask : Component
{
    /// <summary>Its sprite must be made of a texture.</summary>
    public Image targetImage = null!;

    private Texture? _newTexture;
    private Image? _selfImage;

    public void InverseSprite()
    {
        _newTexture = Invert(
            targetImage.MainTexture ?? throw new InvalidOperationException($"{targetImage} has no texture to invert."));
        _selfImage = Owner.GetOrAdd<Image>();
        _selfImage.Sprite = Sprite.FromTexture(_newTexture);
        Owner.GetOrAdd<Mask>().ShowsGraphic = false;
    }

    protected override void OnWake() => InverseSprite();

    private static Texture Invert(Texture shape)
    {
        var inverse = new Texture(shape.Width * 2, shape.Height * 2);
        inverse.Edit().Fill(byte.MaxValue);
        for (var y = 0; y < shape.Height; y++)
        {
            for (var x = 0; x < shape.Width; x++)
            {
                if (shape[x, y].A > 0f)
                    inverse[x + shape.Width / 2, y + shape.Height / 2] = Color.Clear;
            }
        }

        return inverse;
    }
}
