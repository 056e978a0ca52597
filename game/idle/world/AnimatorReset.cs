/// <summary>Takes an animator out of whatever its bools have made it play.</summary>
internal static class AnimatorReset
{
    public static void ClearBools(this Animator animator)
    {
        animator.StopPlayback();
        var names = animator.ParameterNames;
        for (var i = 0; i < names.Count; i++)
            animator.SetBool(names[i], false);
    }

    public static void Rewind(this Animator animator)
    {
        animator.StopPlayback();
        animator.PlaybackTime = 0f;
    }
}
