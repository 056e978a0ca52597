using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The page that a full-screen view loads, and the video in it.</summary>
internal abstract class FullScreenAssetCollection : AssetCollection
{
    [SerializeToJsonAs("html")]
    public string? htmlUrl = null;

    [SerializeToJsonAs("video")]
    public string? videoUrl = null;

    public override (string? Page, string? Content) Choose(PlumoConfigNode node) => (htmlUrl, videoUrl);
}
