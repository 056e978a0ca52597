using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>An embedded square's video, which needs no page.</summary>
public sealed class EmbeddedSquareAssetCollection : AssetCollection
{
    [SerializeToJsonAs("video")]
    public string? videoUrl;

    internal override (string? Page, string? Content) Choose(PlumoConfigNode node) => ("", videoUrl);
}
