/// <summary>Shows one model while the element needs the player, and another while it is in order.</summary>
public sealed class InteractiveModelSwap : ElementLook
{
    public SceneObject? ModelBefore;
    public SceneObject? ModelAfter;

    /// <summary>
    /// Stays null on an element that customers cannot use; the reset after the work then does
    /// nothing.
    /// </summary>
    private InteractiveUsableByNPC? usableByNPC;

    protected override string WarningPrefix => "InteractiveModelSwap on ";

    public override void CallCompleteInteraction()
    {
        ModelBefore?.IsActive = false;
        ModelAfter?.IsActive = true;
        ResetAnimatorStates(usableByNPC?.ItemAnimator);
    }

    public override void CallSetIdleAndReady()
    {
        ModelBefore?.IsActive = true;
        ModelAfter?.IsActive = false;
    }

    /// <summary>
    /// An element that customers can use starts out free, with no work completed before it. This
    /// shows the model that is in order then too, and clears the animator's bools as completion
    /// does.
    /// </summary>
    public void CallSetReadyToUse() => CallCompleteInteraction();

    public void ResetAnimatorStates(Animator? animator) => animator?.ClearBools();

    protected override void OnStart()
    {
        base.OnStart();
        usableByNPC = Owner.Get<InteractiveUsableByNPC>();
    }
}
