/// <summary>One use of an object by a customer: the animations drawn for it, and how far it has got.</summary>
internal sealed class ObjectUse
{
    private const char OptionSeparator = '/';

    private readonly string itemAnimation;

    /// <summary>
    /// The animations are drawn once, here, so each use of the same object may show a different
    /// pair but keeps it to the end.
    /// </summary>
    public ObjectUse(InteractiveUsableByNPC usable)
    {
        Usable = usable;
        (itemAnimation, UserAnimation) = GetItemAndUserAnimationPair(usable);
    }

    public InteractiveUsableByNPC Usable { get; }

    public string UserAnimation { get; }

    public bool StartedSlowed { get; set; }

    public float Elapsed { get; set; }

    /// <summary>
    /// Rests on Elapsed, which the caller has to advance. A duration of 0 is over at once.
    /// </summary>
    public bool IsOver => Elapsed >= Usable.UsageDuration;

    /// <summary>The object's animator, when it has something to play in this use.</summary>
    public Animator? ItemAnimator => itemAnimation.Length > 0 ? Usable.ItemAnimator : null;

    public IEnumerator<Wait> StartItemAnimation()
    {
        yield return Wait.Seconds(Usable.AnimationTweakDelay);
        // The animator is looked up after the delay, not when the use begins.
        ItemAnimator?.SetBool(itemAnimation, true);
    }

    public void StopItemAnimation()
    {
        ItemAnimator?.SetBool(itemAnimation, false);
        ItemAnimator?.Rewind();
    }

    private static (string Item, string User) GetItemAndUserAnimationPair(InteractiveUsableByNPC usable)
    {
        // Without a slash in the customer's text, both texts are taken whole, even if the object's
        // text has one.
        if (!usable.UsageAnimationStateForNPC.Contains(OptionSeparator))
            return (usable.UsageAnimationState, usable.UsageAnimationStateForNPC);

        var userOptions = usable.UsageAnimationStateForNPC.Split(OptionSeparator);
        var itemOptions = usable.UsageAnimationState.Split(OptionSeparator);
        var choice = Rng.Shared.Int(0, userOptions.Length);
        // One index serves both lists, so that the two animations match. With "a/b" for the object
        // and "x/y/z" for the customer, a draw of 2 gives "z" and falls back to "a".
        return (itemOptions[choice < itemOptions.Length ? choice : 0], userOptions[choice]);
    }
}
