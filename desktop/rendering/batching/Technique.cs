namespace Pierside.Desktop;

/// <summary>
/// The ways of drawing, in their order: the sea comes after what hides it, and what blends comes last.
/// </summary>
internal enum Technique
{
    Solid,
    Water,
    Foam,
    Transparent,
    Particles,
}
