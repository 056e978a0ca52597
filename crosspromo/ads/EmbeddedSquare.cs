namespace Morvane.CrossPromo;

/// <summary>
/// The house ad inside the game's own scene: it plays its placement's videos one after another into a texture. The
/// holder shows that texture on a surface, and passes taps on it to <see cref="Click"/>.
/// </summary>
public sealed partial class EmbeddedSquare : IAd
{
    private readonly CrossPromoService service;
    private string assetUrl;
    private bool isVideo;
    private DisplayedAdInfo currentlyDisplayedAdInfo;
    private bool isDestroyed;
    private Action<EmbeddedSquare>? hideElementDisplayingAd;
    private Task? currentClickTask;

    internal EmbeddedSquare(CrossPromoService service, string assetUrl, bool isVideo, DisplayedAdInfo info) =>
        (this.service, this.assetUrl, this.isVideo, currentlyDisplayedAdInfo) = (service, assetUrl, isVideo, info);

    /// <summary>A creative has started to play.</summary>
    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    /// <summary>An impression is reported as each creative starts; if not, the holder calls <c>Impress</c>.</summary>
    public bool AutoExecuteImpression { get; set; } = true;

    /// <summary>The next creative follows when a video ends.</summary>
    public bool AutoDisplayNextCreation { get; set; } = true;

    /// <summary>Without <see cref="AutoDisplayNextCreation"/>, the video loops instead of ending the ad.</summary>
    public bool LoopCreationInManualMode { get; set; } = true;

    /// <summary>A tap is ignored while the one before it is still being handled.</summary>
    public void Click()
    {
        try
        {
            if (RefusesAsDisposed() || currentClickTask is { IsCompleted: false })
                return;

            currentClickTask = service.ExecuteClickAsync(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);
            Clicked?.Invoke();
            ActOnClick(CrossPromoConfigNode.Current.embeddedSquareConfiguration?.behaviourOnClick);
        }
        catch (Exception error)
        {
            AdErrors.LogFailedClick(error);
        }
    }

    public void Hide()
    {
        if (RefusesAsDisposed())
            return;

        isDestroyed = true;
        RemovePlayer();
        hideElementDisplayingAd?.Invoke(this);
        (host, targetTexture) = (null, null);
        Hidden?.Invoke();
        (Hidden, hideElementDisplayingAd) = (null, null);
    }

    public void Destroy() => Hide();

    void IAd.Show() => Exceptions.Throw(new NotSupportedException(
        "This method is not supported for EmbeddedSquare. Cast your IAdUnit to EmbeddedSquare and invoke "
        + $"Show({nameof(Texture)}, {nameof(SceneObject)})."));

    void IAd.Impress()
    {
        if (!RefusesAsDisposed() && !AutoExecuteImpression)
            ReportImpression();
    }

    private void ActOnClick(EmbeddedSquareBehaviourOnClick? behaviourOnClick)
    {
        switch (behaviourOnClick)
        {
            case EmbeddedSquareBehaviourOnClick.DoNothing:
                break;
            case EmbeddedSquareBehaviourOnClick.Hide:
                Hide();
                break;
            case EmbeddedSquareBehaviourOnClick.ShowNextVideo or null:
                Next();
                break;
            default:
                Exceptions.Throw(new ArgumentOutOfRangeException(nameof(behaviourOnClick), behaviourOnClick, null));
                break;
        }
    }

    private void ReportImpression() => service.ExecuteImpression(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);

    private bool RefusesAsDisposed()
    {
        if (isDestroyed)
            AdErrors.ReportDisposed();
        return isDestroyed;
    }
}
