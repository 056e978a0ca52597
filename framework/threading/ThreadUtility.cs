namespace Morvane;

/// <summary>Hands work to the main thread from any thread, and runs methods on threads of their own.</summary>
public static partial class ThreadUtility
{
    private static Action? AwaitingCallbacks;
    private static int mainThreadId;
    private static bool wasDispatched;

    static ThreadUtility() =>
        RunState.OnReset(() => (AwaitingCallbacks, mainThreadId, wasDispatched) = (null, 0, false));

    /// <summary>False on every thread until <see cref="SetMainThreadId"/> has run.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>The start-up hook.</summary>
    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the callback inside the call on the main thread, and from any other at the next drain.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;

        if (!IsMainThread)
        {
            AtomicChain.Add(ref AwaitingCallbacks, callback);
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning("The main-thread dispatcher was never called. "
                + "Call ThreadUtility.InvokeAwaitingCallbacks every frame, or install the host object service.");
        }

        callback();
    }

    /// <summary>
    /// Runs what has been queued so far, in order. One callback's error is logged, and the rest still run.
    /// </summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        foreach (var callback in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref AwaitingCallbacks, null)))
        {
            try
            {
                callback();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
