using System.Text.Json;

/// <summary>The settings that ship with the game, in a file that can be edited without building it again.</summary>
internal static class PackagedSettings
{
    private const string FileName = "settings.json";

    /// <summary>The address of a web server whose "date" header tells the time.</summary>
    public static string NetworkTimeUrl => Read("networkTimeUrl");

    /// <summary>A setting that cannot be read is logged, and is the empty text.</summary>
    private static string Read(string name)
    {
        try
        {
            var path = Path.Combine(Runtime.Current.Options.PackagedFolder, FileName);
            using var settings = JsonDocument.Parse(File.ReadAllText(path));
            return settings.RootElement.GetProperty(name).GetString() ?? "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException)
        {
            DevConsole.Error($"\"{name}\" cannot be read from {FileName}: {error.Message}");
            return "";
        }
    }
}
