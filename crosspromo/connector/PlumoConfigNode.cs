namespace Morvane.CrossPromo.Plumo;

/// <summary>Where the publisher's cross-promotion server is, and which ad units to ask it for.</summary>
public sealed class PlumoConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "CrossPromo.Plumo";

    private const string DefaultServiceUrl = "https://publisher.localhost/";
    private const string FormerServiceUrl = "http://publisher.localhost/";

    /// <summary>Its path is not used: the endpoints are at the root.</summary>
    public string serviceUrl = DefaultServiceUrl;

    // These four are not read on this platform.
    public string appStoreId = "";
    public bool useDifferentAppIdInEditor;
    public string applicationIdentifier = "";
    public string editorIdfa = "11122233-0000-0000-0000-000000000000";

    /// <summary>The page in which every banner's picture is shown.</summary>
    public string bannerHtmlContainer = DefaultServiceUrl + "banner.html";

    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    public override string Key => ConfigKey;

    internal static PlumoConfigNode Current => Core.Config!.GetDeserializedPropertyTree<PlumoConfigNode>(ConfigKey);

    public bool UpgradeVersion()
    {
        if (serviceUrl != FormerServiceUrl)
            return false;

        serviceUrl = DefaultServiceUrl;
        return true;
    }

    internal string UrlOf(string endpoint) => new UriBuilder(serviceUrl) { Path = endpoint }.Uri.AbsoluteUri;
}
