public sealed partial class NPC
{
    private const float TurnToObjectTime = 0.2f;
    private const float PauseBeforeSteppingOn = 0.2f;
    private const float StepOnTime = 0.1f;
    private const float PauseBeforeSteppingOff = 0.1f;

    /// <summary>How long a gradual teleport holds the character, however soon it arrives.</summary>
    private const float TeleportLength = 0.2f;

    /// <summary>The percentage of uses that break the object.</summary>
    public int BreakChance = 30;

    /// <summary>The percentage of uses that go slowly, at objects where they can.</summary>
    public int SlowdownChance = 50;

    /// <summary>The animation speed of a slow use. It only looks slow, and lasts no longer than any other.</summary>
    public float SlowdownFactor = 0.6f;

    /// <summary>The customer is waiting for the player's help.</summary>
    public bool isSlowed;

    public IEnumerator<Wait> TeleportToTransform(Transform target, float time)
    {
        var (position, rotation) = (thisTransform.Position, thisTransform.Rotation);
        foreach (var fraction in Tween.Over(time > 0f ? TeleportLength : 0f))
        {
            // Progress is measured against the time asked for, not the length of the tween. With a
            // time of 0.1 the target is reached halfway through the 0.2 seconds; with 0.4 only
            // half the way is covered and SnapTo makes up the rest.
            var way = fraction * TeleportLength / time;
            thisTransform.SetPose(
                Maths.Lerp(position, target.Position, way), Rotations.Lerp(rotation, target.Rotation, way));
            yield return Wait.Frame;
        }

        SnapTo(target);
    }

    private IEnumerator<Wait> UseObjectFromWaypoint(NPCWaypointBase waypoint)
    {
        var usable = waypoint.Owner.Require<NPCWaypointUseObject>().ObjectToUse;
        // The object may have been taken or broken while the customer was on the way; they then
        // walk on without using it.
        if (!usable.GetFreeStatus())
        {
            ProceedToWaypoint(waypoint.NextWaypoint);
            yield break;
        }

        // Claims the object before the first wait, so that another customer who arrives during the
        // turn finds it taken.
        usable.SetUseStatus(true, this);
        currentAction = NPCAction.UsingObject;
        yield return TurnLike(waypoint, TurnToObjectTime);
        // The timed turn can fall short, so the rest is made up here.
        thisTransform.Rotation = waypoint.Transform.Rotation;

        var use = new ObjectUse(usable);
        SetBoolAnimationState(use.UserAnimation, true, doReset: true);
        StartTask(use.StartItemAnimation());
        yield return Wait.Seconds(PauseBeforeSteppingOn);
        StartTask(TeleportToTransform(usable.NPCPositionWhenUsed, StepOnTime));
        // Waits only until the customer has arrived; the teleport goes on holding them for another
        // 0.1 seconds as the use begins.
        yield return Wait.Seconds(StepOnTime);

        DrawSlowdown(use);
        while (!use.IsOver)
        {
            KeepUsing(use);
            yield return Wait.Frame;
        }

        // Frees or breaks the object before the customer steps off, which follows after a short
        // pause.
        FinishUsing(use);
        yield return Wait.Seconds(PauseBeforeSteppingOff);
        // A time of 0 skips the gradual move and puts the customer back on the waypoint at once.
        StartTask(TeleportToTransform(waypoint.Transform, 0f));
        use.StopItemAnimation();
        SetBoolAnimationState(DefaultAnimationState, true, doReset: true);
        ProceedToWaypoint(waypoint.NextWaypoint);
    }

    private void DrawSlowdown(ObjectUse use)
    {
        // Objects without SlowdownCheck make no draw. StartedSlowed remembers the result for this
        // use, even if isSlowed is cleared before it ends.
        isSlowed = use.StartedSlowed = use.Usable.SlowdownCheck && Percent.Draw() < SlowdownChance;
        if (isSlowed)
            use.Usable.SetSigns(SignState.Attention);
    }

    private void KeepUsing(ObjectUse use)
    {
        // Help brings the speed back to 1 and switches on the helped look. A use that started
        // slowed keeps that look after isSlowed is cleared, while one that was never slow skips
        // it.
        var isStruggling = isSlowed && !use.Usable.Element.IsPlayerHelping;
        ProcessUsageAndTime(use, isStruggling ? SlowdownFactor : 1f);
        if (isSlowed || use.StartedSlowed)
            ShowHelped(use, !isStruggling);
    }

    private void FinishUsing(ObjectUse use)
    {
        addModels?.ResetAttachments();
        ShowHelped(use, false);
        // The same animator serves the walk, so a slow speed left on it would carry over to the
        // rest of the route.
        SetAnimationSpeed(use, 1f);
        isSlowed = false;
        // Must come before BreakObject, which puts up the Attention sign for the repair; in the
        // other order that sign would be hidden.
        use.Usable.SetSigns(SignState.Off);
        if (Percent.Draw() < BreakChance)
            use.Usable.BreakObject();
        else
            use.Usable.SetUseStatus(false, this);
    }

    private void ProcessUsageAndTime(ObjectUse use, float speed)
    {
        SetAnimationSpeed(use, speed);
        use.Elapsed += Clock.FrameTime;
    }

    private void SetAnimationSpeed(ObjectUse use, float speed)
    {
        charAnimator?.Speed = speed;
        use.ItemAnimator?.Speed = speed;
    }

    private void ShowHelped(ObjectUse use, bool isHelped)
    {
        // Runs every frame of a slowed use, so the effect is started only when it is not already
        // playing. Without a thisVFX neither branch does anything.
        if (!isHelped)
            thisVFX?.StopVFX();
        else if (thisVFX?.IsPlaying() == false)
            thisVFX.StartVFX();
        SetAdditionalAnimations(use.Usable, isHelped);
    }

    private void SetAdditionalAnimations(InteractiveUsableByNPC usable, bool state)
    {
        if (usable.AddUsageAnimationStateForNPC.Length == 0 || usable.AddUsageAnimationState.Length == 0)
            return;

        // Goes through SetBoolAnimationState so that the attachments of addModels follow the bool
        // too; the object's animator is set directly.
        SetBoolAnimationState(usable.AddUsageAnimationStateForNPC, state, doReset: false);
        usable.ItemAnimator?.SetBool(usable.AddUsageAnimationState, state);
    }
}
