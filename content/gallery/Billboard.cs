/*
 * Looks for an ad twice a second and lends it the screen's texture to draw on. The ad field is the
 * only state: while it is set the search idles, and Blank, handed to the ad as a callback, empties
 * it.
 */
using Morvane.CrossPromo;

namespace Pierside.Content;

/// <summary>Plays the embedded house ads on a screen whenever there are any, and passes clicks on to them.</summary>
internal sealed class Billboard : Component
{
    private const int PictureSide = 320;
    private const float SecondsBetweenLooks = 0.5f;

    public RawImage Surface = null!;

    [NotCopied] private EmbeddedSquare? ad;

    protected override void OnStart()
    {
        Surface.Texture = new Texture(PictureSide, PictureSide) { Name = nameof(Billboard) };
        Surface.Owner.Add<ClickTrigger>().Clicked.Add(() => ad?.Click());
        StartTask(LookForAds(Surface.Texture));
    }

    protected override void OnDestroy() => ad?.Destroy();

    private IEnumerator<Wait> LookForAds(Texture picture)
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            // The loop never ends, so a new ad is sought within half a second of the last one
            // ending.
            if (ad is not null)
                continue;

            ad = Core.GetService<CrossPromoService>()?.GetAd<EmbeddedSquare>();
            ad?.Show(picture, Owner, Blank);
        }
    }

    private void Blank(EmbeddedSquare ended)
    {
        ad = null;
        Surface.Texture!.Edit().Clear();
    }
}
