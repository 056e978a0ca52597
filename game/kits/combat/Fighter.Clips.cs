// The play operations fade over "cross" seconds, and answer the clip's length, or 0 when they start nothing.
public abstract partial class Fighter
{
    /// <summary>Needs a state for every clip, named like the clip.</summary>
    public Animator? animator;

    public Clip? deathClip;
    public Clip? walkClip;
    public Clip? runClip;
    public Clip? idleClip;
    public List<Clip> animations = [];

    /// <summary>The index of the clip last started; -1 if it is not among <see cref="animations"/>.</summary>
    public int animationId = -1;

    /// <summary>The name of the clip last started.</summary>
    public string animationStrId = "";

    private bool CanPlay => IsLiving && animator.IsAlive();

    public float PlayAnimation(int id, float cross)
    {
        if (!CanPlay || id < 0 || id >= animations.Count)
            return 0f;

        SetAnimationState(id);
        return GenericPlayAnimation(animations[id], cross);
    }

    public float PlayAnimation(Clip? clip, float cross)
    {
        if (!CanPlay || clip is null)
            return 0f;

        SetAnimationState(clip);
        return GenericPlayAnimation(clip, cross);
    }

    public float PlayAnimationIfNot(int id, float cross) => id == animationId ? 0f : PlayAnimation(id, cross);

    public float PlayAnimationIfNot(Clip? clip, float cross) =>
        clip?.Name == animationStrId ? 0f : PlayAnimation(clip, cross);

    /// <summary>Plays a clip even on the dead, and keeps no record of it.</summary>
    public float GenericPlayAnimation(Clip clip, float cross)
    {
        if (!animator.IsAlive())
            return 0f;

        if (cross > 0f)
            animator.FadeTo(clip.Name, cross);
        else
            animator.Play(clip.Name);
        return clip.Length;
    }

    public void SetAnimationState(int clipId) => (animationStrId, animationId) = (animations[clipId].Name, clipId);

    public void SetAnimationState(Clip clip) =>
        (animationStrId, animationId) = (clip.Name, animations.FindIndex(listed => listed.Name == clip.Name));
}
