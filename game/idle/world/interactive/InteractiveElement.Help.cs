using static EventController;

public sealed partial class InteractiveElement
{
    private const float NoHelp = -1f;

    // Raised again after every frame of a help, so it is written only once.
    private string? helpAnimationRequest;

    /// <summary>Seconds of help, at rate 1, that the player has given a slow customer; -1 while no help runs.</summary>
    public float currentNPCHelp { get; private set; } = NoHelp;

    internal bool IsPlayerHelping => currentNPCHelp >= 0f;

    public float NPCHelpProgress() =>
        IsPlayerHelping && UsableByNPC is { } usable ? Maths.Fraction(0f, usable.HelpTime, currentNPCHelp) : 0f;

    /// <summary>The player has left, whether or not they were working here. An unfinished help is lost.</summary>
    public void PlayerLeaveUnchecked()
    {
        if (interactionState != State.UsedByNPC || !IsPlayerHelping)
            return;

        currentNPCHelp = NoHelp;
        SetSigns(SignState.Attention);
    }

    private bool CheckNPCHelper()
    {
        if (interactionState != State.UsedByNPC
            || currentNPC.OrNull() is not { isSlowed: true }
            || UsableByNPC is not { SlowdownCheck: true } usable)
        {
            return false;
        }

        if (!IsPlayerHelping)
        {
            currentNPCHelp = 0f;
            helpAnimationRequest = AnimationRequest(usable.PlayerAnimTrigger, usable.HelpTime);
        }

        SetSigns(SignState.Progress);
        if (helpAnimationRequest is not null)
            TriggerEvent(EventTypes.RunAnimation, helpAnimationRequest);
        return true;
    }

    private void AdvanceNPCHelp()
    {
        if (!IsPlayerHelping)
            return;

        currentNPCHelp += Clock.FrameTime * (player?.InteractiveWorkRate ?? 1f);
        if (UsableByNPC is { } usable && currentNPCHelp >= usable.HelpTime)
            CompleteNPCHelp(usable.HelpReward);
    }

    private void CompleteNPCHelp(int reward)
    {
        currentNPCHelp = NoHelp;
        currentNPC?.isSlowed = false;
        HideProgressSign();
        AwardPlayer(reward, stars: 0);
        currentNPC?.Owner.Get<FXEmitter>()?.Emit(playerTrackedTransform, setFixedTarget: false);
    }
}
