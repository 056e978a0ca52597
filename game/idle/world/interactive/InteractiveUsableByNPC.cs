/// <summary>Lets customers use the element on its object, and the player help those who are slow at it.</summary>
public sealed class InteractiveUsableByNPC : Component
{
    public Transform NPCPositionWhenUsed = null!;
    public float UsageDuration;

    /// <summary>The customer's animation bool during a use, or several to choose from, separated by "/".</summary>
    public string UsageAnimationStateForNPC = "";

    /// <summary>The element's own animation bool, or several, paired by position with the customer's.</summary>
    public string UsageAnimationState = "";

    /// <summary>The customer's extra animation bool while and after the player helps.</summary>
    public string AddUsageAnimationStateForNPC = "";

    /// <summary>The element's extra animation bool at the same time. The two are used only when both are set.</summary>
    public string AddUsageAnimationState = "";

    public Animator? ItemAnimator;

    /// <summary>Seconds from the start of the customer's animation to the element's own.</summary>
    public float AnimationTweakDelay;

    /// <summary>Customers may be slow here.</summary>
    public bool SlowdownCheck;

    public float HelpTime = 2.5f;

    /// <summary>The player's animation trigger while helping; empty for none.</summary>
    public string PlayerAnimTrigger = "";

    public int HelpReward = 10;

    private InteractiveElement? thisInteractive;

    internal InteractiveElement Element => thisInteractive ??= Owner.Require<InteractiveElement>();

    public bool GetFreeStatus() => Element.interactionState == InteractiveElement.State.ReadyForNPC;

    public void SetUseStatus(bool setStatus, NPC? byNPC) => Element.SetUsedByNPC(setStatus, byNPC);

    public void SetSigns(SignState setState) => Element.SetSigns(setState);

    /// <summary>The element is out of use until the player has repaired it.</summary>
    public void BreakObject() => Element.SetIdleAndReady();
}
