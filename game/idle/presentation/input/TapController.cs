using static EventController;

/// <summary>Decides each frame whether the pointer drives the joystick. A press on a tagged object does not.</summary>
public sealed class TapController : Component
{
    private bool joystickOneFrameDelay;
    private Camera? mainCamera;
    private RayHit hit;

    /// <summary>The object under the pointer, if it has a tag.</summary>
    public Transform? CheckTapRaycasts() =>
        mainCamera.IsAlive()
        && Physics.Cast(mainCamera.RayThrough(Input.PointerPosition), out hit)
        && hit.Collider.Owner.Tag != SceneObject.Untagged
            ? hit.Collider.Transform
            : null;

    public void ProcessRaycastHit(Transform hitByRaycast)
    {
    }

    protected override void OnStart() => mainCamera = World.Find<Camera>();

    protected override void OnFrame()
    {
        if (!Input.IsPointerDown)
        {
            joystickOneFrameDelay = false;
            TriggerEvent(EventTypes.ScreenTapEnded, "");
        }
        else if (joystickOneFrameDelay)
        {
            TriggerEvent(EventTypes.ScreenTapToJoystick, "");
        }
        else
        {
            joystickOneFrameDelay = CheckTapRaycasts() is null;
        }
    }
}
