namespace Morvane;

/// <summary>A value that announces its changes.</summary>
[FormerlyKnownAs("Morvane.SmartProperty, Core")]
public class SmartProperty<T>(T? value = default) : ISmartProperty
{
    private T? stored = value;

    public event Action<T?>? ValueChanged;

    /// <summary>Carries the new value, then the previous one.</summary>
    public event Action<T?, T?>? ValueChangedFrom;

    public event Action<ISmartProperty>? SmartPropertyValueChanged;

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => SmartPropertyValueChanged += value;
        remove => SmartPropertyValueChanged -= value;
    }

    public T? Value
    {
        get => stored;
        set
        {
            var previous = stored;
            if (Update(value))
                SendUpdateEvent(previous);
        }
    }

    /// <summary>The value, for tools that only show it; what they write is ignored.</summary>
    public object? ContentObject
    {
        get => stored;
        set { }
    }

    object? ISmartProperty.Value
    {
        get => Value;
        set => Value = (T?)value;
    }

    public static implicit operator T?(SmartProperty<T>? property) => property is null ? default : property.stored;

    public static implicit operator SmartProperty<T>(T? value) => new(value);

    /// <summary>Stores the value without announcing it, and answers whether it changed.</summary>
    public bool Update(T? value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        return true;
    }

    public void SendUpdateEvent(T? previous)
    {
        ValueChange();
        ValueChanged?.Invoke(stored);
        ValueChangedFrom?.Invoke(stored, previous);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => stored?.ToString() ?? "null";

    /// <summary>
    /// As <see cref="Update"/>, for a merge: a subclass also takes over what it knows about the value.
    /// </summary>
    internal virtual bool UpdateFrom(SmartProperty<T> other) => Update(other.stored);

    /// <summary>Runs on a change, before the events.</summary>
    protected virtual void ValueChange() { }
}
