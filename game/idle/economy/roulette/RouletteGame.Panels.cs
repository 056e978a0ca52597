public sealed partial class RouletteGame
{
    private const string AdSpinPlacement = "roulette_ads_free_spin";
    private const string DoubledTakePlacement = "roulette_ads_take_x2_reward";

    /// <summary>The take buttons can still be hit while the win panel closes, and must not pay again.</summary>
    private bool isPrizeWaiting;

    private static GeneratedUI.RouletteGamePanel GamePanel => UIManager.Instance.rouletteGamePanel;

    private static GeneratedUI.RouletteWinPanel WinPanel => UIManager.Instance.rouletteWinPanel;

    private static GeneratedUI.SideBoostButtonPanel SidePanel => UIManager.Instance.sideBoostButtonPanel;

    /// <summary>
    /// Setting isOpened is what makes OnFrame call RefreshButtons, so the spin count and the
    /// buttons follow each frame from here on. The slots are refilled at each opening, which picks
    /// up changes made to the prizes since the last one.
    /// </summary>
    public void ShowPanel()
    {
        Log();
        GamePanel.SetPanelActive(true, isInstant: false);
        FillBonusValues();
        isOpened = true;
    }

    public void FillBonusValues()
    {
        // Pairs by index, so slot i shows the very prize that AddReward grants when rolledValue is
        // i. Both lists need at least SlotCount entries, or the indexing throws; further entries
        // are ignored.
        for (var i = 0; i < SlotCount; i++)
            slots[i].SetType(bonuses[i]);
    }

    /// <summary>
    /// TurnWheel calls this once the wheel has reached the rolled slot. The game panel gives way to
    /// the win panel, but isOpened stays set and the close button stays off until TakePrize.
    /// </summary>
    public void OnEvent_EndOfSpin()
    {
        Log();
        GamePanel.SetPanelActive(false, isInstant: false);
        WinPanel.SetPanelActive(true, isInstant: false);
        slots[rolledValue].Choose();
        SetSpinButtonsInteractable(true);
        // Lets TakePrize through for one prize. Both TakePrize and the next Spin clear it.
        isPrizeWaiting = true;
        TakeButtons.Offer(WinPanel.rouletteTakeX2RewardButton, WinPanel.rouletteTakeRewardButton);
    }

    private static void SetSpinButtonsInteractable(bool value) =>
        GamePanel.rouletteSpinButton.IsInteractable = GamePanel.rouletteAdsFreeSpinButton.IsInteractable = value;

    /// <summary>
    /// Runs onRewarded only on a callback with true. A false one is just logged, and leaves the
    /// wheel and any waiting prize as they were.
    /// </summary>
    private static void AskForAd(string placement, Action onRewarded) => ShowRewardAd(
        isGranted =>
        {
            if (isGranted)
                onRewarded();
            else
                DevConsole.Info("Error get free spin");
        },
        placement);

    private void ConnectButtons()
    {
        SidePanel.rouletteOpenButton.Clicked.Add(ShowPanel);
        GamePanel.rouletteCloseButton.Clicked.Add(ClosePanel);
        GamePanel.rouletteSpinButton.Clicked.Add(SpendFreeSpin);
        // Goes straight to Spin, so that a spin earned by an ad takes none of the free spins held.
        GamePanel.rouletteAdsFreeSpinButton.Clicked.Add(() => AskForAd(AdSpinPlacement, Spin));
        WinPanel.rouletteTakeRewardButton.Clicked.Add(() =>
        {
            Log("rouletteTakeRewardButton");
            TakePrize(isX2: false);
        });
        WinPanel.rouletteTakeX2RewardButton.Clicked.Add(() =>
        {
            Log("rouletteTakeX2RewardButton");
            // Whether a prize still waits is checked when the reward is granted, not at the click,
            // so a prize already taken by the plain button is not paid again.
            AskForAd(DoubledTakePlacement, () => TakePrize(isX2: true));
        });
    }

    private void ClosePanel()
    {
        GamePanel.SetPanelActive(false, isInstant: false);
        isOpened = false;
    }

    private void SpendFreeSpin()
    {
        // ConsumeFreeSpin does not check the count itself, so without this test it could fall
        // below zero.
        if (freeSpin.freeSpins <= 0)
            return;

        // Leaving a full stock restarts the refill timer: from 3 of 3 held, the next spin is due a
        // whole period from now. From 2 of 3, the timer that is already running is left alone.
        freeSpin.ConsumeFreeSpin();
        Spin();
    }

    private void TakePrize(bool isX2)
    {
        if (!isPrizeWaiting)
            return;

        // Cleared before anything is paid, so a second hit on either take button returns above.
        isPrizeWaiting = false;
        GamePanel.SetPanelActive(true, isInstant: false);
        WinPanel.SetPanelActive(false, isInstant: false);
        // The prize is still found through rolledValue, which keeps its value until the next Spin.
        // Doubling applies it twice: a FreeSpin prize with an effect of 2 adds 4 spins.
        AddReward(isX2);
        GamePanel.rouletteCloseButton.IsInteractable = true;
    }

    /// <summary>
    /// Runs after TurnWheel within a frame, and so has the last word over what
    /// SetSpinButtonsInteractable set earlier in that frame.
    /// </summary>
    private void RefreshButtons()
    {
        var (panel, hasSpins) = (GamePanel, freeSpin.freeSpins > 0);
        // A scene may have no ad hook, and then no ad is ready.
        var isAdReady = ShowAds.InstanceOrNull?.IsRewardAdsReady() == true;
        panel.rouletteAdsFreeSpinButton.IsInteractable = isAdReady && !isSpinning;
        panel.rouletteSpinButton.IsInteractable = hasSpins && !isSpinning;
        panel.spinText.Text = NumberText.Refresh(panel.spinText.Text, "FREE SPIN (", freeSpin.freeSpins, ")");
        // Both owners follow the same flag in opposite senses, so the no-spins button takes the
        // place of the spin button at zero.
        panel.rouletteNoSpinsButton.Owner.IsActive = !hasSpins;
        panel.rouletteSpinButton.Owner.IsActive = hasSpins;
    }
}
