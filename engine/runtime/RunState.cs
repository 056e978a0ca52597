namespace Pierside.Engine;

/// <summary>
/// The one way for class-wide state to start afresh. A class that keeps some says in its static constructor how to put
/// it back, and that is done before every later run in the process. References to scene objects and components need
/// nothing: they are destroyed with their run.
/// </summary>
/// <example><c>static Scores() => RunState.OnReset(() => best = 0);</c></example>
public static class RunState
{
    private static readonly Lock Gate = new();
    private static Action? resets;

    public static void OnReset(Action reset)
    {
        lock (Gate)
            resets += reset;
    }

    internal static void Reset() => resets?.Invoke();
}
