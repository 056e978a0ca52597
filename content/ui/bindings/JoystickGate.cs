using static EventController;

namespace Pierside.Content;

/// <summary>
/// Keeps the player still and idle while a panel covers the game, and keeps a press on the interface from steering. It
/// judges each frame by what is on the screen, so no order of opening and closing can leave the joystick off.
/// </summary>
internal sealed class JoystickGate : Component
{
    /// <summary>The animators of the panels that cover the game.</summary>
    public Animator[] Covers = [];

    /// <summary>Whether a panel covers the game, or is on its way in or out.</summary>
    public bool IsCovered => Array.Exists(Covers, static cover => cover.StateName != PanelMotion.Idle);

    private bool isPressOnInterface;
    private bool isShut;

    // A press steers from its second frame, and work starts in the physics step: the late frame is in time for both.
    protected override void OnLateFrame()
    {
        isPressOnInterface = Input.IsPointerDown && (Input.WasPointerPressed ? IsOverInterface() : isPressOnInterface);
        var isCovered = IsCovered;
        var wasShut = isShut;
        isShut = isCovered || isPressOnInterface;

        if (isShut || wasShut)
            TriggerEvent(EventTypes.JoystickEnabledSwitch, isShut ? "0" : "1");

        // The player starts no work and pays no price while the joystick counts as held.
        if (isCovered)
            TriggerEvent(EventTypes.JoystickStateChange, "1");
    }

    private static bool IsOverInterface() =>
        CanvasHits.At(Input.PointerPosition)?.Owner.GetAbove<Canvas>() is { Mode: CanvasMode.Overlay };
}
