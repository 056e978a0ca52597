using Morvane.Serialization.Json;

namespace Morvane;

/// <summary>Loads the packaged configuration, once a run, together with the patch that an earlier run stored.</summary>
public static partial class ConfigTools
{
    public const string RelativeConfigPath = "Core/config.json";

    private const string ConfigHashTypeName = "Morvane.Data.Config.ConfigHash";
    private const string ConfigHashFieldName = "HashValue";
    private const string CorruptedConfig = "Corrupted config file. Check config.json.";

    private static Config? lastLoadedConfig;

    static ConfigTools() => RunState.OnReset(() => (lastLoadedConfig, IsConfigFileUnchanged) = (null, false));

    /// <summary>Whether the packaged text matched the build's digest at the last load. It is used either way.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    public static bool IsHashValid => IsConfigFileUnchanged;

    /// <summary>The configuration that the whole run shares.</summary>
    /// <exception cref="InvalidJsonFormatException">The packaged text is damaged.</exception>
    public static Config LoadConfig(bool forceReload = false)
    {
        // The logger loads the configuration for itself when it is first used. Were that in the middle of this load,
        // it would be left with a configuration of its own, which no patch reaches.
        _ = Log.Logger;
        if (forceReload || lastLoadedConfig is null)
            lastLoadedConfig = LoadConfigFromFile();
        return lastLoadedConfig;
    }

    /// <summary>A new configuration, which is not the shared one.</summary>
    public static Config LoadConfigFromFile() => LoadConfig(LoadConfigText());

    /// <summary>A new configuration from that text and the stored patch.</summary>
    public static Config LoadConfig(string? configText)
    {
        Config config;
        try
        {
            config = new Config(Json.GetPropertyTreeFromJson(configText));
        }
        catch (InvalidJsonFormatException)
        {
            ConfigLog.Error(CorruptedConfig);
            throw;
        }

        if (ReadStoredPatch() is { } patch)
            config.Update(patch);
        return config;
    }

    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets
            && FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.StreamingAssets) is { } copy)
        {
            return copy;
        }

        if (PackagedText.Load(Path.ChangeExtension(RelativeConfigPath, null)) is not { Length: > 0 } text)
        {
            LogWarning("Local config not found");
            return null;
        }

        IsConfigFileUnchanged = ValidateHash(text);
        return text;
    }

    public static void ResetConfigCache() => lastLoadedConfig = null;

    /// <summary>The digest that the build recorded for the packaged text; empty when it recorded none.</summary>
    public static string? GetConfigHash() => ReflectionUtility.TryGetType(ConfigHashTypeName, out var type)
        ? type.GetField(ConfigHashFieldName)?.GetValue(null) as string
        : "";

    public static bool ValidateHash(string configText) => GetChecksum(configText) == GetConfigHash();

    public static string GetChecksum(string data) => CryptographyUtility.MD5(data);

    public static void LogInfo(string message) => ConfigLog.Info(message);

    public static void LogWarning(string message) => ConfigLog.Warning(message);
}
