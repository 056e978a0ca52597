/*
 * Hands one value to the listeners in turn, passing listener and value to Guard.Run as a tuple so
 * that the static lambda captures nothing.
 */
namespace Pierside.Engine;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(Signal.SubjectOf(listener), (listener, value), static (_, call) => call.listener(call.value));
    }
}
