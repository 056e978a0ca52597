namespace Pierside.Engine;

/// <summary>
/// The scene's light, which shines along its object's +z. A level surface in the open shows its own colour times
/// <see cref="Color"/>, however high the sun stands; in shadow, its colour times <see cref="SkyAmbient"/>.
/// </summary>
public sealed class Sun : Component
{
    public Color Color = Color.Hex(0xFFFDF6);

    /// <summary>The light in the shade on faces that look up.</summary>
    public Color SkyAmbient = Color.Hex(0xB0B9D8);

    /// <summary>The light in the shade on faces that look down.</summary>
    public Color GroundAmbient = Color.Hex(0xB3A5AE);

    /// <summary>Added to the shade on upright faces that look at the camera, to keep faces and fronts bright.</summary>
    public Color Fill = Color.Hex(0x302820);

    public bool CastsShadows = true;

    /// <summary>How far in front of the camera shadows reach. The shorter, the finer they are.</summary>
    public float ShadowDistance = 45f;

    /// <summary>
    /// The lowest and highest world y on which shadows fall. The closer together, the finer they are.
    /// </summary>
    public (float Lowest, float Highest) ShadowHeights = (-2f, 6f);

    /// <summary>The sun that lights the scene: the one enabled last.</summary>
    public static Sun? Main => Shining.Count > 0 ? Shining[^1] : null;

    private static List<Sun> Shining { get; } = [];

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
