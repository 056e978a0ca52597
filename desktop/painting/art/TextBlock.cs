using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>Text broken into lines, and how much it has to shrink to fit its room.</summary>
/// <param name="Scale">At most 1.</param>
internal sealed record TextBlock(List<string> Lines, float Scale)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LinePitch = 1.18f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestTried = 0.1f;

    /// <param name="rim">The width of the outline, which shrinks with the text.</param>
    public static TextBlock Fit(string text, SKFont font, Vector2 room, float rim, bool wraps)
    {
        var paragraphs = text.ReplaceLineEndings("\n").Split('\n');

        // Smaller text breaks into fewer lines, so the largest size that fits has to be searched for.
        for (var tried = 1f; ; tried *= ShrinkStep)
        {
            var width = wraps ? room.X / tried - 2f * rim : float.PositiveInfinity;
            var lines = paragraphs.SelectMany(paragraph => Wrap(paragraph, font, rim, width)).ToList();
            var needed = new Vector2(
                lines.Max(line => Measure(line, font, rim)) + 2f * rim,
                font.Size * (1f + (lines.Count - 1) * LinePitch));
            var scale = MathF.Min(1f, MathF.Min(room.X / needed.X, room.Y / needed.Y));
            if (!wraps || scale >= tried || tried < SmallestTried)
                return new TextBlock(lines, scale);
        }
    }

    /// <summary>An outline grows into the spaces and would run the words together, so each is wider by the rim.</summary>
    public static float Measure(ReadOnlySpan<char> text, SKFont font, float rim) =>
        font.MeasureText(text) + text.Count(' ') * rim;

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float rim, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && Measure(longer, font, rim) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line!;
    }
}
