using Morvane.CrossPromo;

namespace Tembrook.HyperCasual;

public sealed partial class InterstitialMechanism
{
    private IAd? cpInterstitial;

    /// <summary>An ad reports one ending, so it cannot serve a second request while it is serving one.</summary>
    private bool isCpInterstitialInUse;

    /// <summary>A house interstitial is held, or can be had now.</summary>
    public bool IsCpInterstitalReady()
    {
        LoadCpInterstitial();
        return cpInterstitial is not null && cpInterstitialInterval >= 0 && !isCpInterstitialInUse;
    }

    private bool TryShowCpInterstitial()
    {
        if (!IsCpInterstitalReady())
            return false;

        normalAdsCounter = 0;
        isCpInterstitialInUse = true;
        cpInterstitial!.Show();
        return true;
    }

    private void LoadCpInterstitial()
    {
        if (cpInterstitialInterval < 0 || cpInterstitial is not null || HouseAds.Get(AdUnit.Interstitial) is not { } ad)
            return;

        cpInterstitial = ad;
        ad.Clicked += OnInterstitialClick;
        ad.Shown += OnInterstitialDisplay;
        ad.Hidden += OnInterstitialCpClose;
        ad.ShowFailed += OnInterstitialCpFail;
    }

    private void DestroyCpInterstitial()
    {
        if (cpInterstitial is not { } ad)
            return;

        ad.Clicked -= OnInterstitialClick;
        ad.Shown -= OnInterstitialDisplay;
        ad.Hidden -= OnInterstitialCpClose;
        ad.ShowFailed -= OnInterstitialCpFail;
        ad.Destroy();
        (cpInterstitial, isCpInterstitialInUse) = (null, false);
    }

    private void OnInterstitialCpClose() => EndCpInterstitial(OnInterstitialClose);

    private void OnInterstitialCpFail() => EndCpInterstitial(OnInterstitialFail);

    private void EndCpInterstitial(Action outcome)
    {
        var ad = cpInterstitial;
        this.RunAfter(Wait.EndOfFrame, () =>
        {
            // A view may report both a failure and a close. The first has ended the request.
            if (cpInterstitial != ad)
                return;

            DestroyCpInterstitial();
            outcome();
        });
    }
}
