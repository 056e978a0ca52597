/*
 * Drives the panels through two private helpers, which log the name of the public operation and
 * pass the change to the panel's SetPanelActive; there an animator does the work, or scaling if
 * there is none. Initialize connects the start button to the GameManager, so LinkAll must have
 * filled the references before it runs. The game-over and level-reward screens also put the
 * upgrades panel away, and the latter brings in one of its buttons later through a delayed action.
 */
using System.Runtime.CompilerServices;

/// <summary>Shows and hides the game flow's panels, and is everyone's way to the others.</summary>
public sealed class UIManager : GeneratedUI
{
    public override void Initialize()
    {
        Log("UIManager.DebugEnabled");
        tapToStartPanel.tapToPlayButton.Clicked.Add(static () => GameManager.Instance.OnClick_TapToStart());
        base.Initialize();
    }

    public void ShowTapToStartPanel() => Show(tapToStartPanel);

    public void HideTapToStartPanel(bool isInstant) => Hide(tapToStartPanel, isInstant);

    public void ShowUpgradePanel() => Show(upgradesPanel);

    public void HideUpgradePanel(bool isInstant) => Hide(upgradesPanel, isInstant);

    public void ShowGameOverPanel()
    {
        Show(levelLosePanel);
        // Logged as an operation of its own, after the one for the game-over panel.
        HideUpgradePanel(isInstant: false);
    }

    public void HideGameOverPanel() => Hide(levelLosePanel, isInstant: false);

    /// <param name="showNoThanksDelay">The game seconds for which only the tripled reward is offered.</param>
    public void ShowLevelRewardPanel(float showNoThanksDelay)
    {
        var (panel, data) = (levelRewardPanel, MainData.Instance);
        Show(panel);
        // The stored level counts from 0, so level 0 is shown as LEVEL 1.
        panel.levelRewardTitleText.Text = $"LEVEL {data.currentLevel + 1}";
        panel.levelRewardMoneyText.Text = Utility.FormatK(data.GetLevelRewardValue()) ?? "";
        // Switched off on each showing, because the delayed action of an earlier one may have left
        // it on.
        panel.levelRewardButton.Owner.IsActive = false;
        HideUpgradePanel(isInstant: true);
        CoroutineActions.ExecuteAction(showNoThanksDelay, () =>
        {
            // The panel's object may have been deactivated during the delay. Hiding through
            // SetPanelActive does not count here, as it leaves that object active.
            if (panel.current.IsActiveInHierarchy)
                panel.levelRewardButton.Owner.IsActive = true;
        });
    }

    public void HideLevelRewardPanel(bool isInstant) => Hide(levelRewardPanel, isInstant);

    public void BlinkDamage()
    {
        Log();
        playerStatusPanel.playerDamageImage.Owner.Require<Animator>().Play("Blink");
    }

    public void FlipToggle(SceneObject toggle, bool _value) => toggle.Get<Toggle>()?.IsOn = _value;

    // The game flow reports the following, but the interface has nothing to show for them.

    public void UpdateCurrentLevel(int _level) => Log();

    public void ActivateVibrationSprite(bool _value) => Log($"ActivateVibrationSprite {_value}");

    public void ShowOfflineBonusPanel() => Log();

    public void HideOfflineBonusPanel() => Log();

    public void SetPlayerStatsPanel(
        bool isEnabled, bool isShowSettings, bool isShowMoney, bool isShowHealth, bool isShowProgress) =>
        Log($"SetPlayerStatsPanel {isEnabled},{isShowSettings},{isShowMoney},{isShowHealth},{isShowProgress}");

    public void UpdateProgress()
    {
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from ShowUpgradePanel logs just
    /// that. Call it directly from the public operation, or the log names the wrong one.
    /// </summary>
    private static void Show(PanelBinding panel, [CallerMemberName] string operation = "")
    {
        Log(operation);
        panel.SetPanelActive(true, isInstant: false);
    }

    private static void Hide(PanelBinding panel, bool isInstant, [CallerMemberName] string operation = "")
    {
        Log(operation);
        panel.SetPanelActive(false, isInstant);
    }
}
