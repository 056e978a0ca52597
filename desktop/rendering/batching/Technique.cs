namespace Pierside.Desktop;

/// <summary>
/// The ways of drawing, in their order: the sea comes after what hides it, then what blends, and last the solids that
/// are fading out of the way, which show only their nearest surfaces over everything behind them.
/// </summary>
internal enum Technique
{
    Solid,
    Water,
    Foam,
    Transparent,
    Particles,
    Faded,
}
