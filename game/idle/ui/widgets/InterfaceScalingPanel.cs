/// <summary>A pop-up that grows into view and shrinks away, and keeps the joystick off while it is shown.</summary>
public sealed class InterfaceScalingPanel : Component
{
    /// <summary>
    /// The game seconds that growing or shrinking takes. The pop-up also waits this long before it grows.
    /// </summary>
    public float EffectTime = 0.2f;

    public float SetScale = 1f;

    private Transform thisTr => Transform;

    public void ShowPanel() => StartTask(ShowPanelCoroutine());

    public void HidePanel()
    {
        StartTask(ScalePanel(SetScale, 0f));
        EventController.TriggerEvent(EventController.EventTypes.JoystickEnabledSwitch, "1");
        EventController.TriggerEvent(EventController.EventTypes.PanelClosed, "");
    }

    public IEnumerator<Wait> ShowPanelCoroutine()
    {
        Resize(0f);
        EventController.TriggerEvent(EventController.EventTypes.JoystickEnabledSwitch, "0");
        yield return Wait.Seconds(EffectTime);
        StartTask(ScalePanel(0f, SetScale));
        yield return Wait.Seconds(EffectTime);
        Resize(SetScale);
    }

    public IEnumerator<Wait> ScalePanel(float fromScale, float toScale)
    {
        var elapsed = 0f;
        while (elapsed < EffectTime)
        {
            Resize(Maths.Lerp(fromScale, toScale, elapsed / EffectTime));
            elapsed += Clock.FrameTime;
            yield return Wait.Frame;
        }

        Resize(toScale);
    }

    protected override void OnStart() => Resize(0f);

    private void Resize(float scale) => thisTr.LocalScale = new Vector3(scale);
}
