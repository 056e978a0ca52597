using System.Globalization;
using Tembrook.HyperCasual;
using static EventController;

/// <summary>
/// Offers an amount, to be taken as it is or doubled by a rewarded video. Each opening can be claimed once. Its object
/// needs an <see cref="InterfaceScalingPanel"/>.
/// </summary>
public sealed class MoneyBonusPanel : Component
{
    private const float AmountPerCoin = 3f;

    /// <summary>The event that opens the panel. Its payload is the amount.</summary>
    public EventTypes ActOnEvent;

    public Label AmountText = null!;
    public Button AdButton = null!;
    public bool isStars;
    public FXEmitter? thisFX;
    public bool EmitFX;

    /// <summary>A payment also removes every pickup.</summary>
    public bool RewardIsRandom;

    private string awardStr = "";
    private InterfaceScalingPanel intPnl = null!;

    /// <summary>What was on offer when the video was asked for, until that video's outcome.</summary>
    private int? amountAtStake;

    public int setAmount { get; private set; }

    /// <summary>An offer has been made, and neither claimed nor declined yet.</summary>
    public bool IsOffering { get; private set; }

    // Outcomes do not say which request they answer, so only one may be open.
    private string? FreePlacement => amountAtStake is null ? AdSDKCtrl.instance?.CashBonusPlacement : null;

    public static int Doubled(int amount) => int.CreateSaturating(2L * amount);

    public void EventListen(string amountParam)
    {
        setAmount = int.TryParse(amountParam, CultureInfo.CurrentCulture, out var amount) ? amount : 0;
        AmountText.Text = setAmount.ToString();
        AdButton.IsInteractable = FreePlacement is { } placement && AdSDKCtrl.IsRewardedReady(placement);
        IsOffering = true;
        intPnl.ShowPanel();
    }

    public void GetReward(bool isDoubledByAd)
    {
        if (!IsOffering)
            return;

        if (!isDoubledByAd)
            RewardPlayer(doubled: false);
        else if (FreePlacement is { } placement)
            AskForVideo(placement);
        else
            return;

        ClosePanel();
    }

    public void ClosePanel()
    {
        if (!IsOffering)
            return;

        IsOffering = false;
        intPnl.HidePanel();
    }

    protected override void OnWake()
    {
        awardStr = isStars ? "0/N" : "N/0";
        intPnl = Owner.Require<InterfaceScalingPanel>();
        AddListener(ActOnEvent, EventListen);

        // The panel opens in the middle of play, and its first frame would otherwise compile what it and an ad run.
        CodePreparation.Begin([typeof(MoneyBonusPanel), typeof(InterfaceScalingPanel), typeof(InterAdController)]);
    }

    protected override void OnDestroy()
    {
        RemoveListener(ActOnEvent, EventListen);
        RemoveListeners();
    }

    private void AskForVideo(string placement)
    {
        amountAtStake = setAmount;
        AddListeners();
        VTSDK.ShowRewarded(placement);
        TriggerEvent(EventTypes.AdShown, "");
    }

    private void OnVideoWatched()
    {
        RemoveListeners();
        RewardPlayer(doubled: true);
        amountAtStake = null;
    }

    private void OnVideoFail()
    {
        RemoveListeners();
        amountAtStake = null;
    }

    private void AddListeners()
    {
        VTSDK.VideoSuccessEvent += OnVideoWatched;
        VTSDK.VideoFailEvent += OnVideoFail;
        VTSDK.VideoCancelEvent += OnVideoFail;
    }

    private void RemoveListeners()
    {
        VTSDK.VideoSuccessEvent -= OnVideoWatched;
        VTSDK.VideoFailEvent -= OnVideoFail;
        VTSDK.VideoCancelEvent -= OnVideoFail;
    }

    private void RewardPlayer(bool doubled)
    {
        var amount = doubled ? Doubled(amountAtStake.GetValueOrDefault()) : setAmount;
        TriggerEvent(EventTypes.AwardPlayer, awardStr.Replace("N", amount.ToString()));
        if (RewardIsRandom)
            TriggerEvent(EventTypes.RemoveRandomBonus, "!");
        if (EmitFX)
            EmitEffect(amount);
    }

    private void EmitEffect(int toReward)
    {
        if (!thisFX.IsAlive())
            return;

        thisFX.FXCount = (int)MathF.Floor(toReward / AmountPerCoin);
        thisFX.Emit(World.Find<PlayerCharacter>()?.Transform, setFixedTarget: false);
        thisFX.FXCount = 0;
    }
}
