/*
 * Starting the component starts the publisher's SDK and sets a static flag, without which both
 * readiness checks answer false. Callers such as InterAdController and MoneyBonusPanel take a
 * placement name from the instance, pass it to a readiness check, and then ask VTSDK themselves to
 * show the ad.
 */
using Tembrook.HyperCasual;

/// <summary>Starts the publisher's SDK and holds the names of the game's ad placements.</summary>
public sealed class AdSDKCtrl : Component
{
    private static bool initialised;
    private static AdSDKCtrl? adCtrl;

    public bool DebugMode;
    public string RVUpgradePlacement = "RV-Upgrade";
    public string PopUpgradePlacement = "PopUp-Upgrade";
    public string CashBonusPlacement = "CashBonusReward";
    public string PremBuyerPlacement = "PremBuyerReward";
    public string AutoCompletePlacement = "AutoCompleteReward";
    public string TileUnlockPlacement = "TileUnlockedByAd";
    public string BonusCatPlacement = "BonusCatAd";
    public string InterstitialPlacement = "InterstitialAd";

    /// <summary>
    /// After a reset the readiness checks answer false until InitAds runs again.
    /// </summary>
    static AdSDKCtrl() => RunState.OnReset(() => (initialised, adCtrl) = (false, null));

    public static AdSDKCtrl? instance
    {
        get
        {
            // A lookup that finds nothing is not remembered, so the next access searches, and
            // logs, again.
            adCtrl = adCtrl.OrNull() ?? World.Find<AdSDKCtrl>();
            if (adCtrl is null)
                DevConsole.Error("No active AdSDKCtrl script found in scene.");
            return adCtrl;
        }
    }

    /// <summary>False until the SDK has been started, which asking it would otherwise do.</summary>
    public static bool IsRewardedReady(string placement) => initialised && VTSDK.IsRewardedReady(placement);

    /// <inheritdoc cref="IsRewardedReady"/>
    public static bool IsInterstitialReady(string placement) => initialised && VTSDK.IsInterstitialReady(placement);

    public void InitAds()
    {
        VTSDK.StartVTSDK();
        if (DebugMode && VTSDK.InitializationComplete)
            DevConsole.Info("Ad SDK Controller : SDK init complete");
        // Set even if InitializationComplete is still false: it records that the start was
        // requested, not that it finished.
        initialised = true;
    }

    protected override void OnStart() => InitAds();
}
