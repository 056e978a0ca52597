using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The page that a full-screen view loads, and the video in it.</summary>
public abstract class FullScreenAssetCollection : AssetCollection
{
    [SerializeToJsonAs("html")]
    public string? htmlUrl;

    [SerializeToJsonAs("video")]
    public string? videoUrl;

    internal override (string? Page, string? Content) Choose(PlumoConfigNode node) => (htmlUrl, videoUrl);
}
