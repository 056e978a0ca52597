/// <summary>A name-bound animator.</summary>
public sealed class AnimatorString : ValueString<Animator>;
