/*
 * Runs the player's side of the element: a touch starts the work, each frame of work adds time,
 * and enough time completes it and raises the award. StartInteraction moves the state from Idle to
 * Interacting, Interact counts only in that state, and CompleteInteraction or BreakInteraction
 * leaves it. The state and the cooldown are shared with the rest of the class, whose OnFrame
 * counts the cooldown down and then makes the element wait for the player again. Both endings hide
 * the player's tools through a delayed call.
 */
using static EventController;

public sealed partial class InteractiveElement
{
    private const float StartParticlesLifetime = 5f;
    private const float FinishParticlesLifetime = 7f;

    /// <summary>When off, work that the player walks away from is kept for their return.</summary>
    public bool BreakInteractionOnLeave = true;

    /// <summary>The player's animation trigger, and so the tool, while working here; empty for none.</summary>
    public string PlayerAnimationTrigger = "";

    public float ToolRemovalDelay;

    /// <summary>Where particles appear; the element itself when unset.</summary>
    public Transform? EmitPoint;

    public SceneObject? ParticlesOnStart;
    public SceneObject? ParticlesOnFinish;

    private float currentInteraction;
    /// <summary>
    /// Set at every touch, before any check of the state, and used on completion as the target of
    /// the bonus effect.
    /// </summary>
    private Transform? playerTrackedTransform;
    private PlayerCharacter? player;

    private Transform partEmitTransform => EmitPoint.OrNull() ?? Transform;

    /// <summary>The player's touch. It comes again and again while they stand here with nothing to work at.</summary>
    public void StartInteraction(Transform playerTransform)
    {
        playerTrackedTransform = playerTransform;
        player = playerTransform.Owner.Get<PlayerCharacter>();
        // An instant element fires and ends the call here, then CheckNPCHelper may claim the
        // touch, and new work begins only from Idle. Work kept after the player left is still
        // Interacting, so their next touch returns here and leaves currentInteraction as it was.
        if (CheckInstantAction() || CheckNPCHelper() || interactionState != State.Idle)
            return;

        interactionState = State.Interacting;
        currentInteraction = 0f;
        Owner.Send(ElementMessages.StartInteraction);
        if (AnimationRequest(PlayerAnimationTrigger, InteractionTime) is { } request)
            TriggerEvent(EventTypes.RunAnimation, request);
        SetSigns(SignState.Progress);
        ShowParticles(ParticlesOnStart, StartParticlesLifetime);
    }

    /// <summary>One frame of the player's work.</summary>
    public void Interact(float rate)
    {
        if (interactionState != State.Interacting)
            return;

        // With an InteractionTime of 1, a rate of 2 finishes the work in half a second.
        currentInteraction += Clock.FrameTime * rate;
        if (currentInteraction >= InteractionTime)
            CompleteInteraction();
    }

    public float InteractionProgress() =>
        interactionState == State.Interacting ? Maths.Fraction(0f, InteractionTime, currentInteraction) : 0f;

    public void PlayerLeave()
    {
        if (BreakInteractionOnLeave && interactionState == State.Interacting)
            BreakInteraction();
    }

    public void HidePlayerTools() => TriggerEvent(EventTypes.HideTools, "");

    /// <summary>
    /// Gives null for an empty trigger, so that no event is raised. Seconds become whole
    /// milliseconds: 2.5 turns into 2500.
    /// </summary>
    private static string? AnimationRequest(string trigger, float seconds) =>
        trigger.Length > 0 ? AnimationTriggerPayload.Write(trigger, (int)(seconds * 1000f)) : null;

    private bool CheckInstantAction()
    {
        if (interactionState != State.InstantAction)
            return false;

        Owner.Send(ElementMessages.InstantAction);
        // The state leaves InstantAction here, so further touches do not fire until the cooldown
        // has ended and SetIdleAndReady arms the element again.
        BeginCooldown();
        return true;
    }

    private void CompleteInteraction()
    {
        ClearProgress();
        // Must follow ClearProgress, which zeroes currentCooldown; in the other order the cooldown
        // would be over on the next frame.
        BeginCooldown();
        HideProgressSign();
        AwardPlayer(AddMoney, AddStars);
        CallLater(nameof(HidePlayerTools), ToolRemovalDelay);
        Haptics.Vibrate();
        // Listeners hear this while the state is Cooldown, even on a machine that becomes
        // ReadyForNPC just below.
        Owner.Send(ElementMessages.CompleteInteraction);
        TriggerEvent(EventTypes.ScoredInteractionCompleted, "");

        // A repaired machine goes straight back to the customers.
        if (UsableByNPC is not null)
            interactionState = State.ReadyForNPC;

        ShowParticles(ParticlesOnFinish, FinishParticlesLifetime);
        MyFacebook.Instance.LogEvent(GPGevent.interactive);
        if (AddMoney >= 1)
            bonusFXEmitter?.Emit(playerTrackedTransform, setFixedTarget: false);
        ResetAnimatorStates(ItemAnimator);
        ItemAnimator?.Rewind();
    }

    private void BreakInteraction()
    {
        ClearProgress();
        CallLater(nameof(HidePlayerTools), ToolRemovalDelay);
        // SetIdleAndReady sends its own message, so listeners hear that one before
        // BreakInteraction.
        SetIdleAndReady();
        Owner.Send(ElementMessages.BreakInteraction);
    }

    private static void AwardPlayer(int money, int stars) =>
        TriggerEvent(EventTypes.AwardPlayer, MoneyStarsPayload.Write(money, stars));

    private void ShowParticles(SceneObject? template, float lifetime)
    {
        if (template is null)
            return;

        var particles = template.Copy(partEmitTransform.Owner);
        particles.Transform.Position = partEmitTransform.Position;
        particles.Destroy(lifetime);
    }
}
