using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>
/// All that decides how a piece of vector art looks, as a value: equal artworks share one picture. It is drawn in
/// canvas units, y down, from the top left corner of its box.
/// </summary>
internal interface IArtwork
{
    Vector2 Box { get; }

    /// <summary>Draws the art and answers the bounds of its ink, which may leave the box.</summary>
    SKRect Draw(SKCanvas canvas, Typefaces typefaces);
}
