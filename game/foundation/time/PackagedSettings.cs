using System.Text.Json;

/// <summary>The settings that ship with the game, in a file that can be edited without building it again.</summary>
public static class PackagedSettings
{
    private const string FileName = "settings.json";

    /// <summary>The address of a web server whose "date" header tells the time.</summary>
    public static string NetworkTimeUrl => Read("networkTimeUrl");

    /// <summary>A setting that cannot be read is logged, and is the empty text.</summary>
    /// <param name="fallback">Makes the setting optional: it stands in, without a word, for one that is absent.</param>
    public static string Read(string name, string? fallback = null)
    {
        try
        {
            var path = Path.Combine(Runtime.Current.Options.PackagedFolder, FileName);
            using var settings = JsonDocument.Parse(File.ReadAllText(path));
            return settings.RootElement.GetProperty(name).GetString() ?? "";
        }
        catch (Exception error) when (fallback is not null
            && error is FileNotFoundException or DirectoryNotFoundException or KeyNotFoundException)
        {
            return fallback;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException)
        {
            DevConsole.Error($"\"{name}\" cannot be read from {FileName}: {error.Message}");
            return "";
        }
    }
}
