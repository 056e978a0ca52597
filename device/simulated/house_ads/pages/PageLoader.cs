using System.Net;
using System.Text.Json;
using AngleSharp.Html.Parser;

namespace Pierside.Device.Simulated;

/// <summary>
/// Loads a downloaded page. It comes from outside, so it is only parsed: no script runs, and no address in it is
/// followed. The one other file that may be read is the asset that the game names.
/// </summary>
internal static class PageLoader
{
    private const string Placeholder = "$asset_path_0$";
    private const int MostBytes = 1 << 20;

    /// <summary>Bounds the nesting, which costs the parser time and stack.</summary>
    private const int MostTags = 1000;

    /// <param name="content">A JSON object that gives the asset's path as the value of the placeholder.</param>
    /// <returns>Null, after a warning, when there is nothing that can be shown.</returns>
    public static AdPage? Load(string? path, string? content)
    {
        try
        {
            var asset = AssetIn(content);
            var page = Parse(Read(path), asset);
            return page.IsBlank ? throw new InvalidDataException("It has nothing that can be drawn.") : page;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException
            or JsonException)
        {
            DevConsole.Warning($"The ad page \"{path}\" cannot be shown. {error.Message}");
            return null;
        }
    }

    /// <summary>The first page in a process takes long enough to stall a frame, so a worker thread has it.</summary>
    public static void WarmUp() => Task.Run(() =>
        Parse("<!DOCTYPE html><style>a { color: #fff }</style><h1>A</h1><img><a href='#'>B</a>", AssetIn("{}")));

    private static AdPage Parse(string html, string asset)
    {
        using var document = new HtmlParser().ParseDocument(html.Replace(Placeholder, WebUtility.HtmlEncode(asset)));
        return new PageReader(document, asset).Read();
    }

    private static string AssetIn(string? content)
    {
        using var json = JsonDocument.Parse(content ?? "");
        return json.RootElement is { ValueKind: JsonValueKind.Object } values
            && values.TryGetProperty(Placeholder, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : "";
    }

    private static string Read(string? path)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException("There is no such file.");

        if (new FileInfo(path).Length > MostBytes)
            throw new InvalidDataException("It is too large.");

        var html = File.ReadAllText(path);
        var tags = html.AsSpan().Count('<');
        if (tags == 0 || html.Contains('\0'))
            throw new InvalidDataException("It is not HTML.");

        return tags > MostTags || html.AsSpan().Count(Placeholder) > MostTags
            ? throw new InvalidDataException("It is too intricate.")
            : html;
    }
}
