public sealed partial class TimeGiftPanel
{
    private const float RefreshInterval = 1f;

    public Button takeButton = null!;
    public Button takeX2Button = null!;

    /// <summary>The side panel's gift button is shown and connected.</summary>
    public bool isGameAvailbalbe;

    /// <summary>
    /// Starts true so that the first HideTakeRewardButtons, called from Initialize, passes its
    /// guard and really hides the buttons.
    /// </summary>
    public bool isRewardButtonsShown = true;
    public bool isPanelOpened;

    /// <summary>The game time of the next refresh.</summary>
    private float timeSkip;

    private static GeneratedUI.TimeGiftPanel Panel => UIManager.Instance.timeGiftPanel;

    private static GeneratedUI.SideBoostButtonPanel SidePanel => UIManager.Instance.sideBoostButtonPanel;

    /// <summary>The gifts' reward hook. It has no ads, and never calls back.</summary>
    /// <param name="callback">Would be told once whether the reward was granted.</param>
    /// <param name="placeholder">The placement's name.</param>
    public static void ShowRewardAd(Action<bool> callback, string placeholder)
    {
    }

    public void ActivateGame()
    {
        isGameAvailbalbe = true;
        SidePanel.giftOpenButtonPanel.IsActive = true;
        SidePanel.giftOpenButton.Clicked.Add(ShowPanel);
    }

    /// <summary>
    /// Opens the panel only. The take buttons follow at the next refresh, up to a second later, if
    /// the gift is due.
    /// </summary>
    public void ShowPanel()
    {
        Panel.SetPanelActive(true, isInstant: false);
        isPanelOpened = true;
    }

    public void ShowTakeRewardButtons()
    {
        // OfferGift comes here every second while a gift waits. Without this guard each pass would
        // hide the single button again and restart its two-second delay.
        if (isRewardButtonsShown)
            return;

        Log("ShowTakeRewardButtons()");
        isRewardButtonsShown = true;
        TakeButtons.Offer(takeX2Button, takeButton);
    }

    public void HideTakeRewardButtons()
    {
        if (!isRewardButtonsShown)
            return;

        Log("HideTakeRewardButtons()");
        isRewardButtonsShown = false;
        HideButtonObjects();
    }

    protected override void OnFrame()
    {
        // Component updates are off until SetUp has loaded the chain, so no refresh reads the
        // gifts before network time is known.
        if (Clock.GameTime <= timeSkip)
            return;

        timeSkip = Clock.GameTime + RefreshInterval;
        Refresh();
    }

    private void Refresh()
    {
        var (timer, counter) = (Panel.timerText, SidePanel.giftCounterMainUIText);
        timer.Text = NumberText.Refresh(timer.Text, Time.GetDifference(nextTimeGiftKey, isCurrentMore: false));
        if (AreAllTaken)
            counter.Text = "DONE";
        // After the last take currentGiftId equals GiftCount, so going on would offer a gift past
        // the end of the list.
        if (AreAllTaken || isGiftOpened)
            return;

        if (Time.IsLocalDateReached(nextTimeGiftKey))
        {
            counter.Text = "READY";
            OfferGift();
            return;
        }

        counter.Text = timer.Text;
        if (isPanelOpened)
            HideTakeRewardButtons();
    }

    private void OfferGift()
    {
        if (isPanelOpened)
            ShowTakeRewardButtons();
        takeButton.IsInteractable = true;

        // This runs every second while a gift waits, and handlers that capture nothing are made only once.
        takeButton.Clicked.Clear();
        takeButton.Clicked.Add(static () => Instance.Take(isX2: false));
        takeX2Button.Clicked.Clear();
        takeX2Button.Clicked.Add(static () => Instance.AskForDoubledTake());
    }

    /// <summary>
    /// The placement counts from 1: with currentGiftId 0 it ends in "_1".
    /// </summary>
    private void AskForDoubledTake() => ShowRewardAd(
        isGranted =>
        {
            if (isGranted)
                Take(isX2: true);
            else
                Log("Error get time reward");
        },
        $"time_reward_ads_take_x2_{currentGiftId + 1}");

    private void Take(bool isX2)
    {
        // Both are picked before GoToNextGift moves currentGiftId on, or the next gift would be
        // marked and paid instead.
        var (gift, button) = (rewards[currentGiftId], isX2 ? takeX2Button : takeButton);
        gift.SetTaken();
        gift.bonusDescription.Apply(isX2);
        button.IsInteractable = false;
        // Must come before GoToNextGift, which clears the flag again when it schedules another
        // gift. After the fifth, currentGiftId goes from 4 to 5, nothing is scheduled and the flag
        // stays set.
        isGiftOpened = true;
        GoToNextGift();
        // GoToNextGift has already hidden the button objects, but only this resets
        // isRewardButtonsShown, without which the next gift's buttons would not be offered.
        HideTakeRewardButtons();
        button.Clicked.Clear();
    }

    private void ClosePanel()
    {
        Panel.SetPanelActive(false, isInstant: false);
        isPanelOpened = false;
    }

    private void HideButtonObjects() => takeButton.Owner.IsActive = takeX2Button.Owner.IsActive = false;
}
