/*
 * Builds Skia paints and shadows for the artworks and works out how far a shadow reaches. The
 * caller owns each paint it gets and must dispose it. The bounds matter as much as the drawing,
 * since the rasteriser sizes its bitmap by them and anything beyond is cut off.
 */
using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>Turns the engine's colours, brushes, strokes and shadows into Skia's.</summary>
internal static class Paints
{
    public static SKPaint Fill(Color color) => new() { IsAntialias = true, ColorF = ToSkia(color) };

    public static SKPaint Fill(Brush brush, SKRect bounds)
    {
        if (brush.Top == brush.Bottom)
            return Fill(brush.Top);

        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0f, bounds.Top),
            new SKPoint(0f, bounds.Bottom),
            [(SKColor)ToSkia(brush.Top), (SKColor)ToSkia(brush.Bottom)],
            SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, so the local one can be disposed on
        // return.
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    public static SKPaint Line(Color color, float width, SKPaintStyle style = SKPaintStyle.Stroke)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth) = (style, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>Puts a shadow under all that is drawn from here on, and answers the bounds of ink and shadow.</summary>
    public static SKRect BeginShadow(SKCanvas canvas, DropShadow shadow, SKRect ink)
    {
        if (shadow.Color.A == 0f)
            return ink;

        var sigma = SigmaOf(shadow);
        using var filter = SKImageFilter.CreateDropShadow(0f, shadow.Drop, sigma, sigma, (SKColor)ToSkia(shadow.Color));
        using var paint = new SKPaint { ImageFilter = filter };
        // The layer is still open on return: what the caller draws next goes into it, and its
        // shadow is cast from all of that together when the layer closes.
        canvas.SaveLayer(paint);
        return WithShadow(ink, shadow);
    }

    public static SKRect WithShadow(SKRect ink, DropShadow shadow)
    {
        // A Gaussian blur has all but faded at three sigmas. A blur of 8 gives a sigma of 4 and a
        // reach of 12; with a drop of 5 the shade extends 12 to each side, 7 up and 17 down. A
        // default shadow adds nothing.
        var reach = 3f * SigmaOf(shadow);
        var shade = SKRect.Inflate(ink, reach, reach);
        shade.Offset(0f, shadow.Drop);
        return SKRect.Union(ink, shade);
    }

    public static float SigmaOf(DropShadow shadow) => shadow.Blur / 2f;

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
