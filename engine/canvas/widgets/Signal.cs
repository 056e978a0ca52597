namespace Pierside.Engine;

/// <summary>
/// Something that happens to a widget. Each raising calls those who were listening when it began; one who fails is
/// logged, and the rest are still called.
/// </summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Clear() => listeners = null;

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(SubjectOf(listener), listener, static (_, listener) => listener());
    }

    /// <summary>Whom to name when a listener fails.</summary>
    internal static object SubjectOf(Delegate listener) => listener.Target as Component ?? (object)listener.Method;
}
