// Each button has a ButtonOutlook with the three looks below, and each look has a cost text and a level text.
public sealed partial class UpgradeSystem
{
    /// <summary>
    /// Positions passed to SetOutlook, so they must match the order of the looks set up on each
    /// button.
    /// </summary>
    private const int AffordableLook = 0;
    private const int TooExpensiveLook = 1;
    private const int MaximumLook = 2;

    /// <summary>
    /// Positions in a look's list of texts. WriteTexts reads both at every refresh, so a look with
    /// fewer than two labels throws.
    /// </summary>
    private const int CostText = 0;
    private const int LevelText = 1;

    /// <summary>The buttons are kept up to date while this is set, whoever else shows or hides the panel.</summary>
    public bool isPanelOpened;

    private Button? netUpgradeButton;
    private Button? speedUpgradeButton;
    private Button? earningUpgradeButton;
    /// <summary>
    /// Indexed by UpgradeType. An entry is null where the button or its outlook is missing.
    /// </summary>
    private List<ButtonOutlook?> buttonOutlooks = [];
    private bool isButtonOutlooksInitialized;
    private Signal<bool>? _onSetActiveEvent;

    /// <summary>Raised with true as the panel opens and with false as it closes.</summary>
    public Signal<bool> OnSetActiveEvent
    {
        get
        {
            // Logs only once the signal exists; the first access creates it without a line.
            if (_isOnSetActiveEventInited)
                Log("Event OnSetActiveEvent is called");
            return _onSetActiveEvent ??= new Signal<bool>();
        }
    }

    private bool _isOnSetActiveEventInited => _onSetActiveEvent is not null;

    /// <summary>In the order of <see cref="UpgradeType"/>.</summary>
    private Button?[] Buttons => [netUpgradeButton, speedUpgradeButton, earningUpgradeButton];

    /// <summary>
    /// Only sets the flag and raises the signal. The panel itself is shown by the listener that
    /// InitUI adds, so InitUI has to run first.
    /// </summary>
    public void ShowPanel()
    {
        Log("Show panel");
        isPanelOpened = true;
        OnSetActiveEvent.Raise(true);
    }

    public void HidePanel()
    {
        Log("Hide panel");
        isPanelOpened = false;
        OnSetActiveEvent.Raise(false);
    }

    protected override void OnFrame()
    {
        if (!isPanelOpened)
            return;

        // Done once, in the first frame with the panel open. Buttons swapped after that would not
        // be picked up.
        if (!isButtonOutlooksInitialized)
            CollectOutlooks();
        for (var line = 0; line < buttonOutlooks.Count; line++)
        {
            if (buttonOutlooks[line].OrNull() is { } looks)
                RefreshButton((UpgradeType)line, looks);
        }
    }

    private void InitUI()
    {
        Log(nameof(InitUI));
        var panel = UIManager.Instance.upgradesPanel;
        netUpgradeButton = panel.amountUpgradeButton;
        speedUpgradeButton = panel.moveUpgradeButton;
        earningUpgradeButton = panel.earningsUpgradeButton;
        OnSetActiveEvent.Add(value => panel.SetPanelActive(value, isInstant: false));
        // The index in Buttons is cast to the type to buy, so the third button, for earnings, buys
        // Earning. Changing the order of one without the other would sell the wrong line.
        foreach (var (line, button) in Buttons.Index())
            button?.Clicked.Add(() => OnClick_UpgradeButton((UpgradeType)line));
    }

    private void CollectOutlooks()
    {
        buttonOutlooks = [.. Buttons.Select(button => button?.Owner.Get<ButtonOutlook>())];
        isButtonOutlooksInitialized = true;
    }

    private void RefreshButton(UpgradeType type, ButtonOutlook looks)
    {
        // The labels belong to the look in force on entry, so they are written before the look is
        // chosen again. With no look in force yet, only the choice is made.
        if (looks.currentOutlook?.texts is { } texts)
            WriteTexts(type, texts);
        // The maximum is tested first, because the money may well suffice for a line that has no
        // level left to sell.
        looks.SetOutlook(IsMaxLevel(type) ? MaximumLook : IsEnoughMoney(type) ? AffordableLook : TooExpensiveLook);
    }

    private void WriteTexts(UpgradeType type, List<Label> texts)
    {
        var (cost, level) = (texts[CostText], texts[LevelText]);
        // At the maximum there is no next cost, so the cost label keeps its text. With a maximum
        // of 10, a stored level of 9 reads "MAX 10", and a stored level of 4 below it reads "LEVEL
        // 5".
        if (IsMaxLevel(type))
        {
            level.Text = NumberText.Refresh(level.Text, "MAX ", GetMaxLevel(type));
            return;
        }

        cost.Text = Utility.RefreshK(cost.Text, GetUpgradeCost(type));
        level.Text = NumberText.Refresh(level.Text, "LEVEL ", GetLevel(type) + 1);
    }
}
