/*
 * Turns the player's contacts into work, payment and pickups. Entering and staying share one path,
 * which goes by tag: an element is listed and started, a tile sign sends its unlock request, and a
 * bonus is collected. ProcessInteractions then works the listed elements until they stop
 * interacting or the contact ends. The joystick holds back only the start, so an element already
 * listed goes on being worked.
 */
using static EventController;

public sealed partial class PlayerCharacter
{
    private const float TurnToWorkSpeed = 240f;

    private readonly List<InteractiveElement> currentInteractions = [];
    private bool joystickState;

    public void TriggerEnter(Collider other) => TriggerEnterOrStay(other);

    public void TriggerStay(Collider other) => TriggerEnterOrStay(other);

    /// <summary>Work and payment wait until the joystick is let go, so that walking past starts neither.</summary>
    public void TriggerEnterOrStay(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case SceneTags.Interactive when !joystickState:
                TriggerInteractive(other.Owner);
                break;
            case SceneTags.TileLock when !joystickState:
                TriggerTileLock(other.Owner);
                break;
            case SceneTags.BonusObject:
                CollectBonus(other.Owner);
                break;
        }
    }

    public void TriggerExit(Collider other)
    {
        if (other.Owner.Tag != SceneTags.Interactive || other.Owner.Get<InteractiveElement>() is not { } element)
            return;

        element.PlayerLeaveUnchecked();
        // An element that finished its work has already left the list, so it gets only the
        // unchecked call above.
        if (currentInteractions.Remove(element))
            element.PlayerLeave();
    }

    private static void TriggerTileLock(SceneObject touched)
    {
        // The sign is looked for upwards first, then below, so the collider may sit on either side
        // of it. Without a request nothing is sent.
        if ((touched.GetAbove<TileLock>() ?? touched.GetBelow<TileLock>())?.UnlockRequest is { } request)
            TriggerEvent(EventTypes.TryUnlockTile, request);
    }

    private static void CollectBonus(SceneObject touched) => touched.Get<BonusObject>()?.Collect();

    private void SetJoystickStateChange(string setParams) => joystickState = setParams == "1";

    private void TriggerInteractive(SceneObject touched)
    {
        // Staying in contact leads here again and again; the list keeps a running interaction from
        // being started twice.
        if (touched.Get<InteractiveElement>() is not { } element || currentInteractions.Contains(element))
            return;

        currentInteractions.Add(element);
        element.StartInteraction(Transform);
    }

    private void ProcessInteractions()
    {
        for (var i = 0; i < currentInteractions.Count; i++)
            currentInteractions[i].OrNull()?.Interact(InteractiveWorkRate);

        // Dropped after the work of this frame, so that an element which has just finished no
        // longer draws the player's gaze. One that is still touched can be started again by the
        // next contact.
        currentInteractions.RemoveAll(static element =>
            element.OrNull() is not { interactionState: InteractiveElement.State.Interacting });
        if (currentInteractions is [var first, ..])
            SmoothRotateToPoint(first.Transform.Position);
    }

    private void SmoothRotateToPoint(Vector3 point)
    {
        var body = model.Transform;
        var target = Rotations.Look(point - body.Position, body.Up);
        // Scaled by the frame time, so the turn is as fast at any frame rate: 240 * 0.02 allows a
        // step of 4.8.
        body.Rotation = Rotations.TurnToward(body.Rotation, target, TurnToWorkSpeed * Clock.FrameTime).Heading();
    }
}
