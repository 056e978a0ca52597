namespace Morvane.CrossPromo;

public sealed partial class EmbeddedSquare
{
    private VideoPlayer? videoPlayer;
    private SceneObject? host;
    private Texture? targetTexture;

    /// <summary>Starts the ad. This alone may be called from any thread.</summary>
    /// <param name="host">Gets the video player.</param>
    /// <param name="hideElementDisplayingAdHandler">Called as the ad ends, to remove whatever displays it.</param>
    public void Show(Texture targetTexture, SceneObject host, Action<EmbeddedSquare> hideElementDisplayingAdHandler)
    {
        if (FailsAsDisposed())
            return;

        var missing = hideElementDisplayingAdHandler is null ? nameof(hideElementDisplayingAdHandler)
            : !host.IsAlive() ? nameof(host)
            : targetTexture is null ? nameof(targetTexture)
            : null;
        if (missing is not null)
        {
            Exceptions.Throw(new ArgumentNullException(missing));
            return;
        }

        (this.targetTexture, this.host) = (targetTexture, host);
        hideElementDisplayingAd = hideElementDisplayingAdHandler;
        ThreadUtility.ExecuteOnMainThread(ShowInternal);
    }

    /// <summary>Goes on to the placement's next ready creative, or hides the ad when there is none.</summary>
    public void Next()
    {
        if (FailsAsDisposed())
            return;

        if (service.GetAd<EmbeddedSquare>(currentlyDisplayedAdInfo.placementIdentifier) is not { } next)
        {
            Hide();
            return;
        }

        (assetUrl, isVideo, currentlyDisplayedAdInfo) = (next.assetUrl, next.isVideo, next.currentlyDisplayedAdInfo);
        ShowInternal();
    }

    private void ShowInternal()
    {
        // Not shown yet, or hidden while a show from another thread was waiting for its frame.
        if (!host.IsAlive())
            return;

        videoPlayer = videoPlayer.OrNull() ?? host.Add<VideoPlayer>();
        videoPlayer.Target = targetTexture;
        videoPlayer.Ended -= OnVideoEnded;
        videoPlayer.Ended += OnVideoEnded;
        videoPlayer.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        videoPlayer.Play(assetUrl);
        Shown?.Invoke();
        Log.Info($"[CP] Show embedded square with promoted app id {currentlyDisplayedAdInfo.promotedAppId}.");
        if (AutoExecuteImpression)
            ReportImpression();
    }

    private void OnVideoEnded()
    {
        videoPlayer?.Ended -= OnVideoEnded;
        if (AutoDisplayNextCreation)
            Next();
        else if (!LoopCreationInManualMode)
            Hide();
    }

    private void RemovePlayer()
    {
        videoPlayer.OrNull()?.Stop();
        videoPlayer?.Destroy();
        videoPlayer = null;
    }

    private bool FailsAsDisposed()
    {
        if (!RefusesAsDisposed())
            return false;

        ThreadUtility.ExecuteOnMainThread(ShowFailed);
        return true;
    }
}
