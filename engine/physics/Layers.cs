namespace Pierside.Engine;

/// <summary>
/// The values of <see cref="SceneObject.Layer"/> that mean something to the engine, and masks of layers.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>
    /// Colliders here make contacts as usual, but only a ray whose mask asks for this layer hits them.
    /// </summary>
    public const int RaysPassThrough = 1;

    public const int Everything = ~0;

    public const int HitByRays = ~(1 << RaysPassThrough);

    public static int MaskOf(int layer) => 1 << layer;

    /// <summary>Empty for a layer that has no name.</summary>
    public static string NameOf(int layer) => layer switch
    {
        Default => nameof(Default),
        RaysPassThrough => nameof(RaysPassThrough),
        _ => "",
    };
}
