/*
 * Draws an icon's layers, each an SVG path with its own placement, fill and stroke, and answers
 * how far the ink and shadow reach. The canvas is scaled first, so strokes, outline and shadow are
 * all in the icon's natural units and stretch with it; only the returned bounds are converted back
 * to canvas units.
 */
using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>A vector icon, stretched over a box.</summary>
internal readonly record struct IconArt(IconSprite Sprite, Vector2 Box, bool HasShadow) : IArtwork
{
    public SKRect Draw(SKCanvas canvas, Typefaces typefaces)
    {
        var scale = Box / Sprite.NaturalSize;
        canvas.Scale(scale.X, scale.Y);

        // The list keeps each path parsed once: it is read for the bounds, perhaps for the
        // outline, and then for the layer, where it is disposed.
        var shapes = Sprite.Layers.Zip(Sprite.Layers.Select(Parse)).ToList();
        var rim = Sprite.Outline.Width;
        var ink = shapes.Aggregate(SKRect.Empty, (all, next) => SKRect.Union(all, InkOf(next.First, next.Second)));
        ink = Paints.BeginShadow(canvas, HasShadow ? Sprite.Shadow : default, SKRect.Inflate(ink, rim, rim));

        if (rim > 0f)
        {
            // All outlines go down before any layer, so that one layer's outline cannot cover
            // another's fill.
            foreach (var (layer, path) in shapes)
                DrawOutline(canvas, layer, path);
        }

        foreach (var (layer, path) in shapes)
        {
            using (path)
                DrawLayer(canvas, layer, path);
        }

        return SKMatrix.CreateScale(scale.X, scale.Y).MapRect(ink);
    }

    private static SKMatrix PlacementOf(IconLayer layer)
    {
        // Numerics multiplies a row vector and Skia a column vector, so the matrix is passed
        // transposed: x becomes M11 x + M21 y + M31 in both.
        var m = layer.Placement;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
    }

    private static SKRect InkOf(IconLayer layer, SKPath path) =>
        PlacementOf(layer).MapRect(SKRect.Inflate(path.Bounds, layer.Stroke.Width, layer.Stroke.Width));

    private static void DrawLayer(SKCanvas canvas, IconLayer layer, SKPath path)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(PlacementOf(layer));
        using var fill = Paints.Fill(layer.Fill, path.TightBounds);
        canvas.DrawPath(path, fill);
        if (layer.Stroke.Width > 0f)
        {
            using var line = Paints.Line(layer.Stroke.Color, layer.Stroke.Width);
            canvas.DrawPath(path, line);
        }
    }

    private void DrawOutline(SKCanvas canvas, IconLayer layer, SKPath path)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(PlacementOf(layer));
        // The placement will scale the line, so the rim is divided by its mean scale. With a
        // placement that doubles, an outline of 3 and a stroke of 2, the line is 2 + 2 × 1.5 = 5
        // wide, or 10 once placed: 5 each side, of which 2 are stroke and 3 rim.
        var rim = Maths.Divide(Sprite.Outline.Width, MathF.Sqrt(MathF.Abs(layer.Placement.GetDeterminant())));
        using var line = Paints.Line(Sprite.Outline.Color, layer.Stroke.Width + 2f * rim);
        canvas.DrawPath(path, line);
    }

    private SKPath Parse(IconLayer layer)
    {
        if (SKPath.ParseSvgPathData(layer.Path) is { } path)
            return path;

        // The empty path lets the icon's other layers still be drawn.
        DevConsole.Error($"The icon {Sprite} has a path that cannot be read: \"{layer.Path}\".");
        return new SKPath();
    }
}
