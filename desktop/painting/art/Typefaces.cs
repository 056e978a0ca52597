using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>Opens each font's file once.</summary>
internal sealed class Typefaces : IDisposable
{
    private readonly Dictionary<string, SKTypeface?> byPath = [];

    /// <summary>A font with unhinted outlines, so that its measures grow in step with its size.</summary>
    public SKFont Open(Font font, float size)
    {
        var path = font.FullPath;
        if (!byPath.TryGetValue(path, out var typeface))
        {
            typeface = byPath[path] = SKTypeface.FromFile(path);
            if (typeface is null)
                DevConsole.Error($"The font \"{path}\" cannot be read.");
        }

        return new SKFont(typeface ?? SKTypeface.Default, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public void Dispose()
    {
        foreach (var typeface in byPath.Values)
            typeface?.Dispose();
    }
}
