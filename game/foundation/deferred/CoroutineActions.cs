/// <summary>
/// Runs work later for code that has no task of its own. The tasks end with the scene's host; in a scene without one,
/// nothing starts and there is no handle. A task's first step runs inside the call.
/// </summary>
public sealed class CoroutineActions : LoggingSingleton<CoroutineActions>
{
    /// <summary>Calls the action after that many game seconds, and never before the next frame.</summary>
    public static SceneTask? ExecuteAction(float delay, Action action) => Start(Delayed(delay, action));

    public static SceneTask? WaitForConditionAndDoAction(Func<bool> condition, Action action)
    {
        Log();
        return Start(WaitForConditionAndDoActionCoroutine(condition, action));
    }

    /// <summary>Despite its name, calls the action every frame <em>while</em> the condition is true.</summary>
    public static SceneTask? DoActionUntilConditionIsTrue(Func<bool> condition, Action action, Action? endAction = null)
    {
        Log();
        return Start(DoActionUntilConditionIsTrueCoroutine(condition, action, endAction));
    }

    /// <summary>Calls the action in every frame in which the condition is true, until it is stopped.</summary>
    public static SceneTask? OnValueChangeEndless(Func<bool> condition, Action action)
    {
        Log();
        return Start(OnValueChangeEndlessCoroutine(condition, action));
    }

    /// <param name="isInstaSet">Also hands over <paramref name="from"/> before the delay.</param>
    public static SceneTask? ChangeFloat(
        Action<float> action, float from, float to, float delayBefore, float time, bool isInstaSet)
    {
        Log();
        return Start(Tween(action, from, to, delayBefore, time, isInstaSet));
    }

    public static void Stop(SceneTask? task)
    {
        Log();
        task?.Stop();
    }

    public override void Initialize()
    {
        base.Initialize();
        Log("CoroutineActions.DebugEnabled");
    }

    public void Link()
    {
    }

    protected override void OnWake() => Init();

    private static SceneTask? Start(IEnumerator<Wait> steps) => InstanceOrNull?.StartTask(steps);

    private static IEnumerator<Wait> Delayed(float delay, Action action)
    {
        if (isDebug)
            Log($"ExecuteAction delay {NumberText.Of(delay)}");
        yield return Wait.Seconds(delay);
        Log("ExecuteAction action");
        action();
    }

    private static IEnumerator<Wait> WaitForConditionAndDoActionCoroutine(Func<bool> condition, Action action)
    {
        Log();
        while (!condition())
            yield return Wait.EndOfFrame;
        action();
    }

    private static IEnumerator<Wait> DoActionUntilConditionIsTrueCoroutine(
        Func<bool> condition, Action action, Action? endAction)
    {
        Log();
        while (condition())
        {
            action();
            yield return Wait.EndOfFrame;
        }

        endAction?.Invoke();
    }

    private static IEnumerator<Wait> OnValueChangeEndlessCoroutine(Func<bool> condition, Action action)
    {
        Log();
        while (true)
        {
            if (condition())
                action();
            yield return Wait.EndOfFrame;
        }
    }

    private static IEnumerator<Wait> Tween(
        Action<float> action, float from, float to, float delayBefore, float time, bool isInstaSet)
    {
        if (isInstaSet)
            action(from);
        yield return Wait.Seconds(delayBefore);

        var elapsed = 0f;
        while (elapsed < time)
        {
            action(Maths.Lerp(from, to, elapsed / time));
            elapsed += Clock.FrameTime;
            yield return Wait.EndOfFrame;
        }

        action(to);
    }
}
