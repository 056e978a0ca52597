namespace Pierside.Engine;

/// <summary>A vector picture. As in SVG, its coordinates run from the view box's top left corner, y down.</summary>
/// <param name="layers">From the bottom up.</param>
public sealed class IconSprite(Vector2 viewBox, params IReadOnlyList<IconLayer> layers) : Sprite
{
    public override Vector2 NaturalSize => viewBox;

    public IReadOnlyList<IconLayer> Layers => layers;

    /// <summary>Runs outside the silhouette of all the layers, as on a sticker. It may leave the view box.</summary>
    public Stroke Outline { get; init; }

    public DropShadow Shadow { get; init; }
}
