/// <summary>A panel that its animator opens and closes, with an optional close button.</summary>
public class PanelBase : Component
{
    private const string OpenParameter = "IsOpen";

    public Button? closePanelButton;
    public Animator panelAnimator = null!;
    public bool panelIsOpen;

    /// <summary>Makes closing the panel the only thing that the close button does.</summary>
    public void ButtonsSetup()
    {
        if (!closePanelButton.IsAlive())
            return;

        closePanelButton.Clicked.Clear();
        closePanelButton.Clicked.Add(ClosePanel);
    }

    public void OpenPanel(string memberName = "")
    {
        Haptics.Impact(ImpactStrength.Medium);
        GenericUI.PlayAnim(panelAnimator, OpenParameter);
        panelIsOpen = true;
    }

    public void ClosePanel()
    {
        GenericUI.StopAnim(panelAnimator, OpenParameter);
        panelIsOpen = false;
    }

    public void GetReward()
    {
        ClosePanel();
        Haptics.Impact(ImpactStrength.Medium);
    }

    public void GetDoubleReward() => Haptics.Impact(ImpactStrength.Medium);

    protected override void OnStart() => ButtonsSetup();
}
