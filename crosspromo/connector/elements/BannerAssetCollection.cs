using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>A banner's picture, for phones and for tablets.</summary>
public sealed class BannerAssetCollection : AssetCollection
{
    private const float WidestPhoneBanner = 700f;

    [SerializeToJsonAs("standard")]
    public string? standardBannerUrl;

    [SerializeToJsonAs("ipad")]
    public string? ipadBannerUrl;

    internal override (string? Page, string? Content) Choose(PlumoConfigNode node) => (
        node.bannerHtmlContainer,
        BannerController.GetSupportedBannerSize().X > WidestPhoneBanner ? ipadBannerUrl : standardBannerUrl);
}
