namespace Morvane.CrossPromo;

/// <summary>The last resort for a click: opens the click URL as it is.</summary>
internal sealed class DefaultClickTarget : IClickTarget
{
    public int Priority => -1000;

    public void Initialize() { }

    public void Deinitialize() { }

    public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.clickTrackingUrl))
            return Task.FromResult(false);

        Phone.Get<IUrlOpener>().Open(adInfo.clickTrackingUrl);
        return Task.FromResult(true);
    }
}
