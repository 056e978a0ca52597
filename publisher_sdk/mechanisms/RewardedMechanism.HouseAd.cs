using Morvane.CrossPromo;

namespace Tembrook.HyperCasual;

public partial class RewardedMechanism
{
    private Rewarded? cpRewarded;

    /// <summary>An ad reports one ending, so it cannot serve a second request while it is serving one.</summary>
    private bool isCpRewardedInUse;

    /// <summary>A house video is held, or can be had now.</summary>
    public bool IsCpRewardedReady()
    {
        LoadCpRewarded();
        return cpRewarded is not null && cpRewardedInterval >= 0 && !isCpRewardedInUse;
    }

    private bool TryShowCpRewarded()
    {
        if (!IsCpRewardedReady())
            return false;

        normalAdsCounter = 0;
        isCpRewardedInUse = true;
        cpRewarded!.Show();
        return true;
    }

    private void LoadCpRewarded()
    {
        if (cpRewardedInterval < 0 || cpRewarded is not null || HouseAds.Get(AdUnit.Rewarded) is not Rewarded ad)
            return;

        cpRewarded = ad;
        ad.Clicked += OnVideoClickEvent;
        ad.Shown += OnCpRewardedShown;
        ad.Hidden += OnCpRewardedHidden;
        ad.ShowFailed += OnCpRewardedFail;
    }

    private void DestroyCpRewarded()
    {
        if (cpRewarded is not { } ad)
            return;

        ad.Clicked -= OnVideoClickEvent;
        ad.Shown -= OnCpRewardedShown;
        ad.Hidden -= OnCpRewardedHidden;
        ad.ShowFailed -= OnCpRewardedFail;
        ad.Destroy();
        (cpRewarded, isCpRewardedInUse) = (null, false);
    }

    private void OnCpRewardedShown() => OnVideoDisplayEvent(lastPlacement);

    private void OnCpRewardedHidden() =>
        EndCpRewarded(cpRewarded is { GrantReward: true } ? OnVideoSuccessEvent : OnVideoCanceledEvent);

    private void OnCpRewardedFail() => EndCpRewarded(() => OnVideoFailEvent(lastPlacement));

    private void EndCpRewarded(Action outcome)
    {
        var ad = cpRewarded;
        this.RunAfter(Wait.EndOfFrame, () =>
        {
            // A view may report both a failure and a close. The first has ended the request.
            if (cpRewarded != ad)
                return;

            // The spent ad goes first, as whoever hears the outcome may ask for the next video at once.
            DestroyCpRewarded();
            LoadCpRewarded();
            outcome();
        });
    }
}
