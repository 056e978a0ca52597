namespace Morvane.CrossPromo;

/// <summary>The full-screen house ad that is shown in a break of the game.</summary>
public sealed class Interstitial : FullScreenAd
{
    internal Interstitial(IssuedAd issued) : base(AdUnit.Interstitial, issued) { }

    private protected override string ViewClass => "com.tembrook.crosspromotion.WebViewInterstitial";

    public override void Hide()
    {
        RaiseHidden();
        MarkDisposed();
    }

    private protected override void OpenView() => HandToView("ShowInterstitial");
}
