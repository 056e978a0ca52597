using System.Collections.Concurrent;

namespace Pierside.Engine;

/// <summary>
/// The way back to the thread that steps the run. What is posted, from any thread, runs at the start of a later frame;
/// that is also where an <c>await</c> begun on that thread goes on. What is posted after the run has ended is dropped.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    internal MainThread()
    {
    }

    public void Post(Action action) => Post(static action => ((Action)action!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Waiting for the main thread can deadlock; post to it instead.");

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        for (var left = posted.IsEmpty ? 0 : posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                DevConsole.Error(error);
            }
        }
    }
}
