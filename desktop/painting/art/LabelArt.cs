/*
 * Holds what a label's look depends on and draws it as one path of letters and caret. TextBlock
 * breaks the text into lines and gives a scale; Trace then lays them out at full font size in a
 * room enlarged by that scale, and the canvas shrinks the result. Outline and shadow therefore
 * shrink with the text. Layout here and in TextBlock must use the same measures, or text will
 * overrun the box.
 */
using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>A label's text as it looks now. The colour is opaque: fading a label does not draw it again.</summary>
internal readonly record struct LabelArt(
    string Text,
    Font Font,
    float FontSize,
    Color Color,
    Stroke Outline,
    DropShadow Shadow,
    TextAlignment Across,
    TextAlignment Down,
    bool Wraps,
    int? Caret,
    Vector2 Box) : IArtwork
{
    private const float CaretWidth = 2f;

    public static LabelArt Of(Label label) => new(
        label.Text,
        label.Font,
        label.FontSize,
        label.Color.WithAlpha(1f),
        label.Outline,
        label.Shadow,
        label.Alignment,
        label.VerticalAlignment,
        label.Wraps,
        label.Caret,
        label.Rect.Size);

    public SKRect Draw(SKCanvas canvas, Typefaces typefaces)
    {
        using var font = typefaces.Open(Font, FontSize);
        var block = TextBlock.Fit(Text, font, Box, Outline.Width, Wraps);
        // At a scale of 0.5, a box of 100 by 20 gives a room of 200 by 40, which the canvas scale
        // brings back to the box.
        using var letters = Trace(block.Lines, font, Box / block.Scale);

        canvas.Scale(block.Scale);
        var ink = Paints.BeginShadow(canvas, Shadow, SKRect.Inflate(letters.Bounds, Outline.Width, Outline.Width));
        if (Outline.Width > 0f)
        {
            // The line is centred on the letters' edge, so it takes twice the width to reach the
            // full width outside; the fill then covers the inner half.
            using var outline = Paints.Line(Outline.Color, 2f * Outline.Width);
            canvas.DrawPath(letters, outline);
        }

        using var fill = Paints.Fill(Color);
        canvas.DrawPath(letters, fill);
        return SKMatrix.CreateScale(block.Scale, block.Scale).MapRect(ink);
    }

    private static float Offset(TextAlignment alignment, float spare) => alignment switch
    {
        TextAlignment.Start => 0f,
        TextAlignment.End => spare,
        _ => spare / 2f,
    };

    private float Measure(ReadOnlySpan<char> text, SKFont font) => TextBlock.Measure(text, font, Outline.Width);

    private SKPath Trace(List<string> lines, SKFont font, Vector2 room)
    {
        // The eye takes the middle of the capitals for the middle of a line, not that of the font's full height.
        font.MeasureText("H", out var capital);
        var pitch = FontSize * TextBlock.LinePitch;
        // This is the centre of the first line. With a font size of 20, two centred lines and a
        // room 60 high, the pitch is 23.6 and 16.4 is spare, so the centres are 18.2 and 41.8,
        // evenly about 30.
        var middle = Offset(Down, room.Y - FontSize - (lines.Count - 1) * pitch) + FontSize / 2f;
        var lineStart = 0;

        using var builder = new SKPathBuilder();
        foreach (var line in lines)
        {
            var left = Outline.Width + Offset(Across, room.X - 2f * Outline.Width - Measure(line, font));
            // Words are placed one by one because Measure widens each space by the rim, which
            // Skia's own spacing would not.
            foreach (var word in line.AsSpan().Split(' '))
            {
                var origin = new SKPoint(left + Measure(line.AsSpan(..word.Start), font), middle - capital.MidY);
                using var path = font.GetTextPath(line[word], origin);
                builder.AddPath(path);
            }

            // A null caret fails the pattern. If "ab cd" breaks after "ab", caret 2 falls at the
            // end of the first line and 3 at the start of the second, never on both.
            if (Caret - lineStart is int caret and >= 0 && caret <= line.Length)
            {
                var x = left + Measure(line.AsSpan(0, caret), font);
                builder.AddRect(SKRect.Create(x - CaretWidth / 2f, middle - FontSize / 2f, CaretWidth, FontSize));
            }

            middle += pitch;
            // The extra one is the space or newline that the break took the place of.
            lineStart += line.Length + 1;
        }

        return builder.Detach();
    }
}
