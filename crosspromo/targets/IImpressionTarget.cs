namespace Morvane.CrossPromo;

/// <summary>A way to report impressions. The service makes one of every such class, without arguments.</summary>
public interface IImpressionTarget
{
    /// <summary>The highest is tried first.</summary>
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    /// <returns>False to have the next target tried.</returns>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}
