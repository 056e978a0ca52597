namespace Pierside.Engine;

/// <summary>A way from one state of a graph to another. States are indices, and parameters are bits.</summary>
internal readonly record struct AnimatorTransition(
    int From, int To, ulong MustBeOn, ulong MustBeOff, bool WaitsForEnd, float FadeSeconds)
{
    public const int AnyState = -1;

    public bool IsOpen(ulong parameters, bool isAtEnd) =>
        (parameters & (MustBeOn | MustBeOff)) == MustBeOn && (isAtEnd || !WaitsForEnd);
}
