/// <summary>Opens and closes the settings pop-up, where vibration is switched on and off.</summary>
public sealed class SettingsButton : Component
{
    public Button button = null!;

    /// <summary>Switches vibration on, and so is shown while it is off.</summary>
    public Button buttonOn = null!;

    /// <summary>Switches vibration off, and so is shown while it is on.</summary>
    public Button buttonOff = null!;

    /// <summary>Has the states "Show" and "Hide".</summary>
    public Animator animator = null!;

    public bool isOpenedSettings;

    protected override void OnWake()
    {
        button.Clicked.Add(TogglePopUp);
        buttonOff.Clicked.Add(() => Choose(isVibration: false));
        buttonOn.Clicked.Add(() => Choose(isVibration: true));
    }

    private void TogglePopUp()
    {
        isOpenedSettings = !isOpenedSettings;
        animator.Play(isOpenedSettings ? "Show" : "Hide");
        if (isOpenedSettings)
            ShowButtonFor(MainData.Instance.isVibration);
    }

    private void Choose(bool isVibration)
    {
        ShowButtonFor(isVibration);
        MainData.Instance.SetVibration(isVibration);
    }

    private void ShowButtonFor(bool isVibration)
    {
        buttonOff.Owner.IsActive = isVibration;
        buttonOn.Owner.IsActive = !isVibration;
    }
}
