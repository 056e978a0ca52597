public sealed partial class NPC
{
    /// <summary>For the rest of a stop, the customer turns toward the way on.</summary>
    private const float BusyPartOfStop = 0.95f;

    /// <summary>
    /// The walk needs both this and nextWptTransform. During a stop only this one may be set, to
    /// the chosen branch, so the customer stands still until ProceedToWaypoint sets the pair.
    /// </summary>
    private NPCWaypointBase? nextWaypoint;
    private Transform? nextWptTransform;

    /// <summary>
    /// Treats the customer as having walked there, so the waypoint's stop, payment and object use
    /// all take place. At a waypoint with no way on, the customer is hidden at once.
    /// </summary>
    public void PlaceOnWaypoint(NPCWaypointBase setPt)
    {
        SnapTo(setPt.Transform);
        SetNextWaypoint(setPt);
        ReachWaypoint(setPt);
    }

    public void ProceedToWaypoint(NPCWaypointBase? setPt)
    {
        currentAction = NPCAction.ProceedingToWpt;
        SetNextWaypoint(setPt);
    }

    public void SetNextWaypoint(NPCWaypointBase? setPt) => (nextWaypoint, nextWptTransform) = (setPt, setPt?.Transform);

    public void ReachWaypoint(NPCWaypointBase setPt)
    {
        // A waypoint without a next one ends the route.
        if (setPt.NextWaypoint is not { } wayOn)
        {
            HideNPC();
            return;
        }

        setPt.Reach();
        StartTask(Arrive(setPt, wayOn));
    }

    /// <summary>One frame of the walk to the next waypoint.</summary>
    public void ProcessControlledBehaviour()
    {
        if (currentAction != NPCAction.ProceedingToWpt || nextWaypoint is null || nextWptTransform is not { } goal)
            return;

        // A step leaves the turn as it was, so the turn is read before it rather than worked out again after it.
        var (turn, step) = (thisTransform.Rotation, Controller.MovementSpeed * Clock.FrameTime);
        var position = thisTransform.Position = Maths.MoveToward(thisTransform.Position, goal.Position, step);
        var wayLeft = goal.Position - position;
        // With no way left there is no direction to look in, so the customer takes the waypoint's
        // own rotation.
        var facing = wayLeft == Vector3.Zero ? goal.Rotation : Rotations.Look(wayLeft, turn.Turn(Vector3.UnitY));
        RotateToward(turn, facing, Controller.TurnSpeed * Clock.FrameTime);
        if (wayLeft.Length() <= Controller.PositionCheckThreshold)
            ReachWaypoint(nextWaypoint);
    }

    /// <summary>
    /// Two rotations are never more than 180 degrees apart, so a limit of 360 reaches the target in
    /// one call.
    /// </summary>
    public void SmoothRotateToQuaternion(bool isInstant, Quaternion target) => RotateToward(
        thisTransform.Rotation, target, isInstant ? 360f : Controller.TurnSpeed * Clock.FrameTime);

    private void RotateToward(Quaternion from, Quaternion target, float maxDegrees) =>
        thisTransform.Rotation = Rotations.TurnToward(from, target, maxDegrees).Heading();

    private IEnumerator<Wait> Arrive(NPCWaypointBase waypoint, NPCWaypointBase wayOn)
    {
        // Clears the goal first, so that the walk does not reach the same waypoint again during
        // the stop.
        SetNextWaypoint(null);
        nextWaypoint = waypoint.ChooseBranch();
        Rng.ReseedFromClock();
        // A waypoint with a StopForOperation of 0 is passed without a stop, and so without the
        // payment animation, even if it is a PaymentPoint.
        if (waypoint.StopForOperation > 0f)
            yield return Wait.For(StartTask(StopAt(waypoint, wayOn)));

        // ChooseBranch may give null; the customer then takes the ordinary way on.
        nextWaypoint ??= wayOn;
        // UseObjectFromWaypoint sends the customer on by itself when it ends. Proceeding here as
        // well would walk them away in the middle of the use.
        if (waypoint.UseObject)
            StartTask(UseObjectFromWaypoint(waypoint));
        else
            ProceedToWaypoint(nextWaypoint);
    }

    /// <summary>
    /// A stop of 2 seconds spends 1.9 facing as this waypoint does and the last 0.1 turning to the
    /// rotation of the next one. A payment bool stays on for the first part only.
    /// </summary>
    private IEnumerator<Wait> StopAt(NPCWaypointBase waypoint, NPCWaypointBase wayOn)
    {
        var paymentAnimation = waypoint.PaymentPoint ? StartPaying(waypoint.Owner.Require<NPCWaypointPayment>()) : null;
        currentAction = NPCAction.OperatingAtWpt;
        yield return TurnLike(waypoint, waypoint.StopForOperation * BusyPartOfStop);

        if (paymentAnimation is not null)
            SetBoolAnimationState(paymentAnimation, false, doReset: false);
        // StartPaying has switched this bool off at a payment point, whichever animation it then
        // chose.
        SetBoolAnimationState(DefaultAnimationState, true, doReset: false);
        yield return TurnLike(wayOn, waypoint.StopForOperation * (1f - BusyPartOfStop));
    }

    /// <summary>Gives the animation bool that it has switched on, if any.</summary>
    private string? StartPaying(NPCWaypointPayment payment)
    {
        SetBoolAnimationState(DefaultAnimationState, false, doReset: false);
        // A trigger takes precedence over the list of bools. It leaves nothing to switch off
        // later, hence the null.
        if (payment.TriggerAnimation.Length > 0)
        {
            charAnimator?.SetTrigger(payment.TriggerAnimation);
            return null;
        }

        if (payment.AnimationStateOptions.Count == 0)
            return null;

        var animation = Rng.Shared.Pick(payment.AnimationStateOptions);
        SetBoolAnimationState(animation, true, doReset: false);
        return animation;
    }

    /// <summary>Spends that long turning to face the way the waypoint does.</summary>
    private Wait TurnLike(NPCWaypointBase waypoint, float seconds)
    {
        return Wait.For(StartTask(Turn()));

        IEnumerator<Wait> Turn()
        {
            // The tween serves only as a clock. The turn is limited by TurnSpeed, so it may end
            // early or fall short: at 90 degrees a second, 0.2 seconds turn at most 18 degrees.
            foreach (var _ in Tween.Over(seconds))
            {
                SmoothRotateToQuaternion(isInstant: false, waypoint.Transform.Rotation);
                yield return Wait.Frame;
            }
        }
    }

    private void SnapTo(Transform target) => thisTransform.SetPose(target.Position, target.Rotation);
}
