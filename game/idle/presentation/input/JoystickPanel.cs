using static EventController;

/// <summary>
/// The floating joystick. Its object is a full-screen image, whose first child is the base, whose first child is the
/// knob; both are anchored at the middle of their parent. Panel points are measured from the bottom-left corner.
/// </summary>
[StartOrder(StartOrders.Joystick)]
public sealed class JoystickPanel : Component
{
    /// <summary>How far the finger has to be from the centre for there to be any output.</summary>
    public float CentralDeadzone = 20f;

    /// <summary>The base follows a finger that is dragged past its rim.</summary>
    public bool FollowingJoystick = true;

    public bool AlwaysNormalizeOutput;

    private SceneObject? joystickBackPanel;
    private UiRect joystickBackPanelRect = null!;
    private UiRect joystickPointRect = null!;
    private Image backImage = null!;
    private Vector3 centralPosition;
    private float joystickRadius;
    private bool enableJoystick;
    private (Vector2 Deflection, string Payload) lastOutput = (Vector2.Zero, JoystickVectorPayload.Released);

    private Vector2 PanelSize => backImage.Owner.Require<UiRect>().Size;

    /// <summary>The panel point under a screen point.</summary>
    public Vector3 CanvasPixelPos(Vector2 inputPos) => new(inputPos / Screen.Size * PanelSize, 0f);

    /// <summary>The base's local position for a panel point.</summary>
    public Vector3 FixScreenUIPosition(Vector3 screenPosition) => screenPosition - new Vector3(PanelSize / 2f, 0f);

    public void ProcessTapControl(string eventParam)
    {
        if (!enableJoystick)
            return;

        var finger = CanvasPixelPos(Input.PointerPosition);
        if (joystickBackPanel is { IsActive: false })
            ShowJoystick(finger);
        ProcessJoystickMovement(finger);
    }

    public void ShowJoystick(Vector3 screenPosition)
    {
        TriggerEvent(EventTypes.JoystickStateChange, "1");
        MoveBase(screenPosition);
        joystickPointRect.Transform.LocalPosition = Vector3.Zero;
        joystickBackPanel?.IsActive = true;
    }

    public void ProcessJoystickMovement(Vector3 screenPosition)
    {
        var offset = screenPosition - centralPosition;
        if (offset.Length() < CentralDeadzone)
            return;

        var knob = Maths.MoveToward(Vector3.Zero, offset, joystickRadius);
        if (FollowingJoystick && knob != offset)
            MoveBase(screenPosition - knob);
        joystickPointRect.Transform.LocalPosition = knob;

        var deflection = knob.AsVector2() * Maths.Divide(1f, joystickRadius);
        Output(AlwaysNormalizeOutput || deflection.Length() > 1f ? deflection.Normalized() : deflection);
    }

    public void HideJoystick(string eventParam)
    {
        joystickBackPanel?.IsActive = false;
        TriggerEvent(EventTypes.JoystickOutput, JoystickVectorPayload.Released);
        TriggerEvent(EventTypes.JoystickStateChange, "0");
    }

    public void JoystickSwitch(string eventParam)
    {
        enableJoystick = eventParam == "1";
        if (!enableJoystick)
            HideJoystick("");
    }

    public void SetupVisibility()
    {
        if (!GameManager.Instance.NoVisibleJoystick)
            return;

        joystickBackPanelRect.Owner.Get<Image>()?.Color = Color.Clear;
        joystickPointRect.Owner.Get<Image>()?.Color = Color.Clear;
    }

    protected override void OnWake()
    {
        AddListener(EventTypes.ScreenTapEnded, HideJoystick);
        AddListener(EventTypes.ScreenTapToJoystick, ProcessTapControl);
        AddListener(EventTypes.JoystickEnabledSwitch, JoystickSwitch);
    }

    protected override void OnStart()
    {
        joystickBackPanel = Owner.Children[0];
        joystickBackPanelRect = joystickBackPanel.Require<UiRect>();
        joystickPointRect = joystickBackPanel.Children[0].Require<UiRect>();
        joystickRadius = joystickBackPanelRect.Size.X / 2f;
        SetupVisibility();
        backImage = Owner.Require<Image>();
        joystickBackPanel.IsActive = false;
        enableJoystick = true;
    }

    protected override void OnDestroy()
    {
        RemoveListener(EventTypes.ScreenTapEnded, HideJoystick);
        RemoveListener(EventTypes.ScreenTapToJoystick, ProcessTapControl);
        RemoveListener(EventTypes.JoystickEnabledSwitch, JoystickSwitch);
    }

    private void MoveBase(Vector3 center)
    {
        centralPosition = center;
        joystickBackPanelRect.Transform.LocalPosition = FixScreenUIPosition(center);
    }

    private void Output(Vector2 deflection)
    {
        // A finger that holds still says the same every frame, which needs no new text.
        if (deflection != lastOutput.Deflection)
            lastOutput = (deflection, JoystickVectorPayload.Write(deflection));
        TriggerEvent(EventTypes.JoystickOutput, lastOutput.Payload);
    }
}
