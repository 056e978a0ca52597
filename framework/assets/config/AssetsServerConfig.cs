namespace Morvane.Assets;

/// <summary>Where resources are downloaded from.</summary>
public sealed class AssetsServerConfig
{
    public string url = "";
}
