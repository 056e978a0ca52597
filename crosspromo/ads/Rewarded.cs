namespace Morvane.CrossPromo;

/// <summary>The full-screen house ad that earns a reward when it is watched to its end.</summary>
public sealed class Rewarded : FullScreenAd
{
    internal Rewarded(IssuedAd issued) : base(AdUnit.Rewarded, issued) { }

    /// <summary>Carries <see cref="GrantReward"/>, just before <c>Hidden</c>.</summary>
    public event Action<bool>? HiddenWithResult;

    /// <summary>False until the ad has closed.</summary>
    public bool GrantReward { get; private set; }

    private protected override string ViewClass => "com.tembrook.crosspromotion.WebViewRewarded";

    public override void Hide() => HideWithResult(false);

    internal void HideWithResult(bool grantReward)
    {
        MarkDisposed();
        GrantReward = grantReward;
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }

    private protected override void OpenView() => HandToView("ShowRewarded", new RewardedAndroidListner());
}
