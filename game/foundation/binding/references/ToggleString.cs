/// <summary>A name-bound toggle.</summary>
public sealed class ToggleString : ValueString<Toggle>
{
    /// <summary>
    /// Read from the toggle each time, so it follows changes made elsewhere.
    /// </summary>
    public bool isOn
    {
        get => Value!.IsOn;
        set => Value!.IsOn = value;
    }

    /// <summary>
    /// Assigning replaces the toggle's whole signal.
    /// </summary>
    public Signal<bool> onValueChanged
    {
        get => Value!.Changed;
        set => Value!.Changed = value;
    }
}
