/*
 * Wraps a caller's Skia canvas in calls that take plain numbers and colours, so that drawing code
 * need not handle paints. Each drawing call makes its own paint, draws at once and disposes of the
 * paint; the canvas stays the caller's to dispose. Later shapes cover earlier ones. The only state
 * that lasts between calls is the canvas's transform, which At changes until its result is
 * disposed, so nested uses must end in reverse order.
 */
namespace Pierside.HouseAds;

/// <summary>Draws flat shapes in colours given as <c>0xRRGGBB</c>. Paths are SVG path text.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Pen).Assembly.GetManifestResourceStream("font"));

    /// <summary>Moves, turns and scales what is drawn until the result is disposed.</summary>
    public IDisposable At(float x, float y, float degrees = 0f, float scale = 1f, float squash = 0f)
    {
        // Saves the canvas's state before the changes below, so that disposing puts back exactly
        // what the caller had.
        var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        // Called last, so it acts on the shape first, before the turn and the move. With scale 2
        // and squash 0.1, a shape becomes 2.2 times as wide and 1.8 times as tall.
        canvas.Scale(scale * (1f + squash), scale * (1f - squash));
        return saved;
    }

    public void Wash(float topY, uint top, float bottomY, uint bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0f, topY), new(0f, bottomY), [Opaque(top), Opaque(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    public void Oval(float x, float y, float rx, float ry, uint color, float opacity = 1f)
    {
        using var paint = Fill(color, opacity);
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    public void Disc(float x, float y, float radius, uint color, float opacity = 1f) =>
        Oval(x, y, radius, radius, color, opacity);

    /// <summary>A rounded rectangle by its middle.</summary>
    public void Box(float x, float y, float width, float height, float radius, uint color)
    {
        using var paint = Fill(color);
        canvas.DrawRoundRect(x - width / 2f, y - height / 2f, width, height, radius, radius, paint);
    }

    public void Shape(string path, uint color, float opacity = 1f) => Draw(path, Fill(color, opacity));

    public void Line(string path, uint color, float width) => Draw(path, Stroke(color, width));

    public void Text(string text, float x, float baseline, float size, uint color, SKTextAlign align, uint? rim = null)
    {
        using var font = new SKFont(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        if (rim is { } rimColor)
        {
            // The outline would close up a single space.
            text = text.Replace(" ", "  ");
            // A stroke straddles the edge of each letter, so only half its width shows outside. At
            // size 22 it is 3.96 wide, and the lower copy, 1.54 further down, thickens the bottom.
            using var outline = Stroke(rimColor, size * 0.18f);
            canvas.DrawText(text, x, baseline + size * 0.07f, align, font, outline);
            canvas.DrawText(text, x, baseline, align, font, outline);
        }

        // Filled last, to cover the half of the outline that falls inside the letters.
        using var paint = Fill(color);
        canvas.DrawText(text, x, baseline, align, font, paint);
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>
    /// Opacity runs from 0 to 1 and is cut to a whole alpha: 0.14 gives 35.
    /// </summary>
    private static SKPaint Fill(uint color, float opacity = 1f) =>
        new() { IsAntialias = true, Color = Opaque(color).WithAlpha((byte)(255f * opacity)) };

    private static SKPaint Stroke(uint color, float width)
    {
        var paint = Fill(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    private void Draw(string path, SKPaint paint)
    {
        // Takes over the paint that Shape or Line made, and disposes of it.
        using (paint)
        using (var shape = SKPath.ParseSvgPathData(path))
            canvas.DrawPath(shape, paint);
    }
}
