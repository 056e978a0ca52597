/// <summary>
/// Something in the venue that the player works at and that customers may use. It tells the add-ons on its object
/// about each step through <see cref="ElementMessages"/>.
/// </summary>
public sealed partial class InteractiveElement : Component
{
    public int AddMoney;
    public int AddStars;

    /// <summary>Seconds of work at rate 1. With 0 the element fires at a touch.</summary>
    public float InteractionTime = 1f;

    public float CooldownTime = 5f;

    private float currentCooldown;
    private NPC? currentNPC;
    private FXEmitter? bonusFXEmitter;

    public enum State
    {
        /// <summary>Waits for the player: fresh, rested or broken.</summary>
        Idle,
        Interacting,
        Cooldown,
        ReadyForNPC,
        UsedByNPC,

        /// <summary>An instant element that is ready to fire.</summary>
        InstantAction,
    }

    public State interactionState { get; private set; }

    public SceneObject? usedByNPC { get; private set; }

    public InteractiveUsableByNPC? UsableByNPC { get; private set; }

    private Animator? ItemAnimator => UsableByNPC?.ItemAnimator.OrNull();

    /// <summary>Makes the element wait for the player.</summary>
    public void SetIdleAndReady()
    {
        currentNPC = null;
        currentNPCHelp = NoHelp;
        if (InteractionTime == 0f)
        {
            interactionState = State.InstantAction;
            return;
        }

        ResetAnimatorStates(ItemAnimator);
        interactionState = State.Idle;
        SetSigns(SignState.Attention);
        Owner.Send(ElementMessages.SetIdleAndReady);
    }

    /// <summary>Makes the element free for customers.</summary>
    public void SetReadyToUse()
    {
        ResetAnimatorStates(ItemAnimator);
        interactionState = State.ReadyForNPC;
        usedByNPC = null;
        currentNPCHelp = NoHelp;
        SetSigns(SignState.Off);
        Owner.Send(ElementMessages.SetReadyToUse);
    }

    public void SetUsedByNPC(bool isUsed, NPC? byNPC)
    {
        currentNPCHelp = NoHelp;
        currentNPC = isUsed ? byNPC : null;
        interactionState = isUsed ? State.UsedByNPC : State.ReadyForNPC;
    }

    public void BreakByNPC() => SetIdleAndReady();

    public void CompleteCooldown()
    {
        ClearProgress();
        SetIdleAndReady();
    }

    public void ResetAnimatorStates(Animator? animator) => animator?.ClearBools();

    protected override void OnWake() => bonusFXEmitter = Owner.Get<FXEmitter>();

    protected override void OnStart()
    {
        CreateSigns();
        UsableByNPC = Owner.Get<InteractiveUsableByNPC>();
        if (InteractionTime <= 0f)
            interactionState = State.InstantAction;
        else if (UsableByNPC is not null)
            SetReadyToUse();
        else
            SetIdleAndReady();

        currentNPC = null;
        ClearProgress();
    }

    protected override void OnFrame()
    {
        AdvanceCooldown();
        AdvanceNPCHelp();
        UpdateProgressImage();
    }

    private void BeginCooldown()
    {
        interactionState = State.Cooldown;
        currentCooldown = CooldownTime;
    }

    private void AdvanceCooldown()
    {
        if (interactionState != State.Cooldown)
            return;

        currentCooldown -= Clock.FrameTime;
        if (currentCooldown <= 0f)
            CompleteCooldown();
    }

    private void ClearProgress() => (currentCooldown, currentInteraction, currentNPCHelp) = (0f, 0f, NoHelp);
}
