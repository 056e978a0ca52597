namespace Pierside.Engine;

/// <summary>
/// Poses the objects below one player: plays a clip, fades into it from whatever was shown before, and sends its
/// events. It is copied with its player, so a copy made in mid-movement still knows the rest pose.
/// </summary>
internal sealed class Mixer
{
    private readonly List<BoundClip> clips = [];
    private readonly List<Channel> channels = [];

    // The channels of the current clip, and those still on their way back to rest. All others are left to the game.
    private readonly List<Channel> held = [];

    private Playhead current;
    private Playhead outgoing;
    private float fadeLength;
    private float fadeLeft;
    private bool hasLeftovers;
    private bool isAtRest = true;

    // The pose was left unshown, so the channels' values are those of an earlier moment.
    private bool isBehind;
    private int jumps;

    public ref readonly Playhead Current => ref current;

    /// <summary>Nothing changes while the clip plays on, so a step shows nothing unless another clip is started.</summary>
    public bool IsAtRest => isAtRest;

    /// <summary>Finds a clip's targets. A property that is met for the first time has its rest value taken.</summary>
    public BoundClip Bind(Clip clip, SceneObject root)
    {
        foreach (var known in clips)
        {
            if (known.Clip == clip)
                return known;
        }

        clips.Add(new BoundClip(clip));
        clips[^1].Bind(root, channels);
        return clips[^1];
    }

    public void FindMissingTargets(SceneObject root)
    {
        foreach (var clip in clips)
            clip.Bind(root, channels);
    }

    public void Start(Playhead next, float fadeSeconds)
    {
        // A fade cannot be played on as one clip can, so one that is cut short is frozen as it was last shown.
        BeginFade(fadeSeconds, from: fadeLeft > 0f ? default : current);
        current = next;
        hasLeftovers = true;
        foreach (var channel in next.Bound!.Channels)
        {
            if (channel is not null && !held.Contains(channel))
                held.Add(channel);
        }
    }

    public void Seek(double progress, float fadeSeconds)
    {
        if (current.Bound is null)
            return;

        BeginFade(fadeSeconds, from: default);
        current.Seek(progress);
    }

    public void SetLooping(bool loops) => current.Loops = loops;

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop()
    {
        if (isBehind)
            Show();
        BeginFade(0f, from: default);
        (current, isAtRest) = (default, true);
    }

    /// <param name="isUnseen">
    /// Nobody can see the pose, so it need not be shown while one clip plays on its own; a fade is shown all the same,
    /// so that what it leaves to the game is left as it would have been.
    /// </param>
    public void Advance(float seconds, SceneObject receiver, bool isUnseen = false)
    {
        current.Advance(seconds);
        var jumpsBefore = jumps;
        if (!isAtRest)
        {
            outgoing.Advance(seconds);
            fadeLeft = MathF.Max(0f, fadeLeft - seconds);
            if (isUnseen && fadeLeft <= 0f && !hasLeftovers && current.Bound is not null)
                isBehind = true;
            else
                Show();
        }

        // A handler may start another clip, whose events are for the next step.
        while (jumps == jumpsBefore && current.TryTakeEvent(out var due))
            receiver.Send(due.MethodName, due.Argument);
    }

    public void Show()
    {
        if (current.Bound is not { } bound)
            return;

        isBehind = false;
        var isFading = fadeLeft > 0f;
        if (isFading && outgoing.Bound is not null)
        {
            Sample(outgoing);
            KeepAsOrigin();
        }

        Sample(current);
        if (isFading)
        {
            var weight = Ease.Smooth.At(1f - fadeLeft / fadeLength);
            foreach (var channel in held)
                channel.BlendFromOrigin(weight);
        }

        isAtRest = !isFading && (current.IsFinished || bound.Clip.IsConstant);

        // Switching an object on runs its components, and they may start another clip here.
        var jumpsBefore = jumps;
        for (var i = 0; i < held.Count && jumps == jumpsBefore; i++)
            held[i].Write();
        if (hasLeftovers && !isFading && jumps == jumpsBefore)
            ReleaseAllBut(bound);
    }

    private void BeginFade(float seconds, Playhead from)
    {
        // A fade starts from the pose of the moment, which was left unshown.
        if (isBehind)
        {
            Sample(current);
            isBehind = false;
        }

        KeepAsOrigin();
        outgoing = from;
        fadeLeft = fadeLength = seconds;
        isAtRest = false;
        jumps++;
    }

    private void Sample(in Playhead playhead)
    {
        // Without leftovers, the channels held are the clip's own, which it poses from rest.
        if (hasLeftovers)
        {
            foreach (var channel in held)
                channel.Value = channel.Rest;
        }

        playhead.Bound!.Apply(playhead.Phase);
    }

    private void KeepAsOrigin()
    {
        foreach (var channel in held)
            channel.Origin = channel.Value;
    }

    private void ReleaseAllBut(BoundClip bound)
    {
        (hasLeftovers, outgoing) = (false, default);
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (bound.Uses(held[i]))
                continue;

            held[i].Origin = held[i].Rest;
            held.RemoveAt(i);
        }
    }
}
