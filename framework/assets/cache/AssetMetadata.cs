using Morvane.Serialization.Json;

namespace Morvane.Assets;

/// <summary>The record in the sidecar of a cached file.</summary>
public sealed class AssetMetadata
{
    private static readonly Dictionary<string, string> Extensions = new()
    {
        ["video/mp4"] = ".mp4",
        ["text/html"] = ".html",
        ["image/png"] = ".png",
        ["image/gif"] = ".gif",
        ["image/jpg"] = ".jpg",
        ["image/jpeg"] = ".jpg",
    };

    public uint fileVersion;

    /// <summary>The "Content-Type" of the download, as it was received.</summary>
    public string? mimeType;

    public string? fileExtension = "";

    /// <returns>Null for JSON that is not such a record.</returns>
    internal static AssetMetadata? Parse(string json)
    {
        var tree = Json.GetPropertyTreeFromJson(json);
        if (!tree.Properties.TryGetValue(nameof(fileVersion), out var version) || !uint.TryParse(version.Value, out _))
            return null;

        // The extension becomes part of a path, so one that the cache never writes is not to be followed.
        var metadata = Json.DeserializeFromPropertyTree<AssetMetadata>(tree);
        return metadata?.fileExtension is null or "" || Extensions.ContainsValue(metadata.fileExtension)
            ? metadata
            : null;
    }

    internal static AssetMetadata For(uint version, string? mimeType) => new()
    {
        fileVersion = version,
        mimeType = mimeType,
        fileExtension = Extensions.GetValueOrDefault(mimeType ?? "", ""),
    };
}
