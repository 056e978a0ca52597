using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>An embedded square's video, which needs no page.</summary>
internal sealed class EmbeddedSquareAssetCollection : AssetCollection
{
    [SerializeToJsonAs("video")]
    public string? videoUrl = null;

    public override (string? Page, string? Content) Choose(PlumoConfigNode node) => ("", videoUrl);
}
