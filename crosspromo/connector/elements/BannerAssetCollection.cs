/*
 * Pairs the configured banner page with the picture for the device: a supported banner width above
 * 700 takes `ipadBannerUrl`, while exactly 700 or less takes `standardBannerUrl`.
 */
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>A banner's picture, for phones and for tablets.</summary>
internal sealed class BannerAssetCollection : AssetCollection
{
    private const float WidestPhoneBanner = 700f;

    [SerializeToJsonAs("standard")]
    public string? standardBannerUrl = null;

    [SerializeToJsonAs("ipad")]
    public string? ipadBannerUrl = null;

    public override (string? Page, string? Content) Choose(PlumoConfigNode node) => (
        node.bannerHtmlContainer,
        BannerController.GetSupportedBannerSize().X > WidestPhoneBanner ? ipadBannerUrl : standardBannerUrl);
}
