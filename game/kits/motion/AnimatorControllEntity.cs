/// <summary>
/// Has an <see cref="Animator"/> play an idle state once, and then the loop that is paired with it. The states are
/// named like their clips.
/// </summary>
public sealed class AnimatorControllEntity : Component
{
    /// <summary>When not set, the first animator on or below this object is used.</summary>
    public Animator? customAnimator;

    /// <summary>Paired with <see cref="loopAnimations"/> by index. Either half of a pair may be missing.</summary>
    public List<Clip?> idleAnimations = [];

    public List<Clip?> loopAnimations = [];

    [InspectorHeading("Read only"), InspectorReadOnly] public int currentAnimationId;
    public bool isListenForAnimationChange;

    private Action? onIdleAnimationEnd;
    private Animator? animator;

    public void RunAnim(int id)
    {
        var (idle, loop) = (idleAnimations.ElementAtOrDefault(id), loopAnimations.ElementAtOrDefault(id));
        if ((idle ?? loop) is not { } first || (animator.OrNull() ?? FindAnimator()) is not { } player)
            return;

        player.Play(first.Name);
        isListenForAnimationChange = idle is not null;
        if (idle is null)
        {
            DevConsole.Info($"No idle, but have loop animation to play {first.Name}");
            return;
        }

        DevConsole.Info($"Play idle {first.Name}");
        onIdleAnimationEnd = () => StartLoop(id);
    }

    /// <summary>Without a clip, the state with the empty name plays.</summary>
    public void RunCustomAnim(Clip? clip)
    {
        if (FindAnimator() is not { } player)
            return;

        var name = clip?.Name ?? "";
        DevConsole.Info($"Tap play on {Owner}, animation : {name}");
        player.Play(name);
    }

    protected override void OnWake() => FindAnimator();

    protected override void OnFrame()
    {
        if (!isListenForAnimationChange || !animator.IsAlive())
            return;

        // The animator has yet to advance in this frame, so this looks one frame ahead.
        if (animator.PlaybackTime + Clock.FrameTime >= animator.StateLength)
        {
            isListenForAnimationChange = false;
            onIdleAnimationEnd?.Invoke();
        }
    }

    private Animator? FindAnimator()
    {
        animator = customAnimator.OrNull() ?? Owner.GetBelow<Animator>();
        if (animator is null)
            DevConsole.Info($"Animator for {Owner} didn't found", this);
        return animator;
    }

    private void StartLoop(int id)
    {
        if (loopAnimations.ElementAtOrDefault(id) is { } loop)
        {
            animator?.Play(loop.Name);
            DevConsole.Info($"On animation idle end, loop {loop.Name}");
        }
        else
        {
            DevConsole.Info("On animation idle end, no loop to run");
        }
    }
}
