using Morvane.Serialization.Json;

namespace Morvane.CrossPromo;

/// <summary>
/// An ad that a Java web view draws from a downloaded page and a downloaded video or picture. The view's reports come
/// back through the unit's controller, by the ad's identifier.
/// </summary>
public abstract class WebViewAd : IAd
{
    private const string ContentPlaceholder = "$asset_path_0$";

    private readonly CrossPromoService service;
    private readonly AdUnit adUnit;
    private readonly string identifier;
    private readonly string localHostAssetUrl;
    private readonly string localContentAssetUrl;
    private readonly DisplayedAdInfo currentlyDisplayedAdInfo;
    private bool isDestroyed;
    private bool impressionTracked;

    private protected WebViewAd(AdUnit adUnit, IssuedAd issued)
    {
        this.adUnit = adUnit;
        (service, identifier, localHostAssetUrl, localContentAssetUrl, currentlyDisplayedAdInfo) = issued;
    }

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    private protected bool IsDestroyed => isDestroyed;

    /// <summary>The full name of the Java class that draws this kind of ad.</summary>
    private protected abstract string ViewClass { get; }

    public abstract void Show();

    /// <summary>Returns at once. <see cref="Clicked"/> follows when the click targets have finished.</summary>
    public async void Click()
    {
        try
        {
            await service.ExecuteClickAsync(adUnit, currentlyDisplayedAdInfo);
            Clicked?.Invoke();
        }
        catch (Exception error)
        {
            AdErrors.LogFailedClick(error);
        }
    }

    public abstract void Hide();

    public virtual void Destroy() => MarkDisposed();

    /// <summary>Reports the impression, unless this ad already has.</summary>
    public void Impress()
    {
        if (impressionTracked)
            return;

        impressionTracked = true;
        service.ExecuteImpression(adUnit, currentlyDisplayedAdInfo);
    }

    internal void MarkDisposed() => isDestroyed = true;

    internal void OnAdExecuted(bool success)
    {
        if (success)
            Impress();
        (success ? Shown : ShowFailed)?.Invoke();
    }

    private protected void RaiseHidden() => Hidden?.Invoke();

    private protected void HandToView(string method, params ReadOnlySpan<object?> furtherArguments)
    {
        var content = Json.SerializeToString(
            new Dictionary<string, string> { [ContentPlaceholder] = localContentAssetUrl });
        Log.Info($"[CP] Show {adUnit.ToString().ToLowerInvariant()} with id {identifier}.\n"
            + $"Host asset {localHostAssetUrl}\nContents:{content}");
        CallView(method, [identifier, localHostAssetUrl, content, .. furtherArguments]);
    }

    private protected void CallView(string method, params ReadOnlySpan<object?> arguments)
    {
        using var view = Phone.Get<IJavaBridge>().OpenClass(ViewClass);
        view.Call(method, arguments);
    }
}
