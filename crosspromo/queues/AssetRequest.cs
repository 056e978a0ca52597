namespace Morvane.CrossPromo;

/// <summary>One remote file, and the creatives that need it.</summary>
internal sealed class AssetRequest(string remoteUrl, bool isContent)
{
    public readonly string remoteUrl = remoteUrl;

    /// <summary>A video or picture rather than a page, as the first creative to ask for it had it.</summary>
    public readonly bool isContent = isContent;

    public readonly List<AdData> elements = [];

    /// <summary>Empty until the file is downloaded.</summary>
    public string localUrl = "";

    /// <summary>Set as the download starts, and never cleared.</summary>
    public bool isBeingDownloaded;

    public bool hasFailed;
}
