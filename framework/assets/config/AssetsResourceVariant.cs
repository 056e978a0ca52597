namespace Morvane.Assets;

/// <summary>One form of a resource: a file on a server, and perhaps a copy of it packaged with the program.</summary>
public sealed class AssetsResourceVariant
{
    public string identifier = "";

    /// <summary>The name of the bundle, by which it is found when it is loaded already.</summary>
    public string resourceName = "";

    public uint requiredVersion = 1;
    public string serverRelativePath = "";

    /// <summary>Takes the place of the node's server when it has a URL.</summary>
    public AssetsServerConfig? customServerConfig;

    public string streamingAssetsPath = "";
    public uint versionInStreamingAssets = 1;

    /// <summary>The request that is downloading this variant right now.</summary>
    public AssetRequest? DownloadRequest { get; set; }

    public bool IsDownloading => DownloadRequest is not null;
}
