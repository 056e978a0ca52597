using System.Runtime.ExceptionServices;

namespace Morvane.CrossPromo;

/// <summary>An ad that covers the game once, until the player closes it. Hiding it does not close its view.</summary>
public abstract class FullScreenAd : WebViewAd
{
    private protected FullScreenAd(AdUnit adUnit, IssuedAd issued) : base(adUnit, issued) { }

    /// <summary>Never throws. Unless the ad is disposed, <c>Shown</c> or <c>ShowFailed</c> follows.</summary>
    public sealed override void Show()
    {
        var mainThread = Runtime.Current.MainThread;
        try
        {
            if (IsDestroyed)
                AdErrors.ReportDisposed();
            else
                OpenView();
        }
        catch (Exception misuse) when (IsDestroyed)
        {
            mainThread.Post(ExceptionDispatchInfo.Capture(misuse).Throw);
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[CP] Exception during show.\n{0}", error);

            // After the call, as the view's own report would be: the holder may not be ready for it any sooner.
            mainThread.Post(() => OnAdExecuted(success: false));
        }
    }

    private protected abstract void OpenView();
}
