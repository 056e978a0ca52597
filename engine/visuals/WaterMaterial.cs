namespace Pierside.Engine;

/// <summary>
/// A sea with drifting ripples and glints, for any level mesh; one large plane will do. Its
/// <see cref="Material.Color"/> is that of the shallows.
/// </summary>
public sealed class WaterMaterial : Material
{
    public Color DeepColor { get; init; } = Color.Black;

    /// <summary>The part of the world, in x and z, where the water is shallow.</summary>
    public Bounds Shallows { get; init; }

    /// <summary>How far beyond the shallows the water has become wholly deep.</summary>
    public float ShelfWidth { get; init; } = 12f;
}
