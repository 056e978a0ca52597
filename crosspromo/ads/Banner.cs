namespace Morvane.CrossPromo;

/// <summary>The house banner. It may be shown and hidden any number of times, and reports one impression.</summary>
public sealed class Banner : WebViewAd
{
    internal Banner(IssuedAd issued) : base(AdUnit.Banner, issued) { }

    private protected override string ViewClass => "com.tembrook.crosspromotion.WebViewBanner";

    /// <exception cref="JavaException">The view could not be called.</exception>
    public override void Show()
    {
        if (IsDestroyed)
            AdErrors.ReportDisposed();
        else
            HandToView("ShowBanner");
    }

    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        CallView("HideBanner");
        RaiseHidden();
    }

    public override void Destroy()
    {
        MarkDisposed();
        CallView("UnloadBanner");
    }

    internal void OnBannerExecuted(bool success) => OnAdExecuted(success);
}
