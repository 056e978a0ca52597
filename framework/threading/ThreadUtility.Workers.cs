namespace Morvane;

public static partial class ThreadUtility
{
    /// <summary>
    /// Starts a thread named after the method. The callback follows on that thread, even after an error.
    /// </summary>
    public static Thread RunMethodInThread(Action? targetMethod, Action? callback = null) =>
        StartThread(targetMethod?.Method.Name, targetMethod, callback, canBeCancelled: false);

    /// <inheritdoc cref="RunMethodInThread"/>
    public static Thread RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback = null) => StartThread(
        targetMethod?.Method.Name,
        targetMethod is null ? null : () => targetMethod().GetAwaiter().GetResult(),
        callback,
        canBeCancelled: true);

    private static Thread StartThread(string? name, Action? work, Action? callback, bool canBeCancelled)
    {
        var thread = new Thread(Run) { Name = name, IsBackground = true };
        thread.Start();
        return thread;

        void Run()
        {
            if (work is null)
            {
                Log.Error("Target method passed to the thread is null");
                return;
            }

            Log.InfoFormat("[Thread / {0}] Started", name);
            Log.InfoFormat("[Thread / {0}] Result: {1}", name, ResultOf(work, name, canBeCancelled));
            callback?.Invoke();
        }
    }

    private static string ResultOf(Action work, string? name, bool canBeCancelled)
    {
        try
        {
            work();
            return "Success";
        }
        catch (OperationCanceledException) when (canBeCancelled)
        {
            return "Async task cancelled.";
        }
        catch (Exception error)
        {
            var (message, result) = error switch
            {
                ThreadAbortException => ("Thread aborted while executing " + name, "Aborted"),
                { InnerException: ThreadAbortException } =>
                    ("Thread aborted with nested exception while executing " + name, "Aborted with nested exception"),
                _ => ($"Exception while executing thread:\n{error}", "Unexpected error"),
            };
            Log.Error(message);
            return result;
        }
    }
}
