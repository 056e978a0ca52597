/*
 * Queues calls by method name, and on each RunDue makes those whose game-time wait is over and
 * whose receiver is still alive.
 */
namespace Pierside.Engine;

/// <summary>The calls by method name that are waiting for their time, in the order they were asked for.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];

    public void Add(Component receiver, string methodName, float delay) =>
        calls.Add(new Call(receiver, methodName, Wait.Seconds(delay).FromNow(), Clock.Frame));

    public void RunDue()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            // A call added during this pass carries the current frame number, so even a zero delay
            // waits for a later frame.
            if (!call.Receiver.IsAlive() || call.Frame == Clock.Frame || !call.Wait.IsOver)
                continue;

            // Emptied, not removed, so indices hold during the pass; the sweep below drops it.
            calls[i] = default;
            if (!NamedMethods.TryCall(call.Receiver, call.MethodName))
                DevConsole.Error($"{call.Receiver} has no method {call.MethodName} to call.", call.Receiver);
        }

        calls.RemoveAll(static call => !call.Receiver.IsAlive());
    }

    private readonly record struct Call(Component? Receiver, string MethodName, Wait Wait, long Frame);
}
