using static EventController;

namespace Pierside.Content;

/// <summary>
/// Keeps a pop-up's backdrop behind a <see cref="MoneyBonusPanel"/>, which is how <see cref="JoystickGate"/> knows of
/// it, and lights the video button when there is a video.
/// </summary>
internal sealed class PurseOffer : Component
{
    public MoneyBonusPanel Panel = null!;
    public Animator Cover = null!;

    /// <summary>Hides the button's unavailable look.</summary>
    public SceneObject VideoFace = null!;

    public Label Doubled = null!;

    // The panel listens from its wake, so it has made its offer by the time this hears of it.
    protected override void OnStart()
    {
        AddListener(Panel.ActOnEvent, OnOpened);
        AddListener(EventTypes.PanelClosed, OnClosed);
    }

    protected override void OnDestroy()
    {
        RemoveListener(Panel.ActOnEvent, OnOpened);
        RemoveListener(EventTypes.PanelClosed, OnClosed);
    }

    private void OnOpened(string amount)
    {
        VideoFace.IsActive = Panel.AdButton.IsInteractable;
        Doubled.Text = $"{MoneyBonusPanel.Doubled(Panel.setAmount)}";
        Cover.SetBool(PanelMotion.IsShow, true);

        // Opening let go of the joystick in mid-step, which would pay a sign that the player was only walking over.
        TriggerEvent(EventTypes.JoystickStateChange, "1");
    }

    private void OnClosed(string unused) => Cover.SetBool(PanelMotion.IsShow, Panel.IsOffering);
}
