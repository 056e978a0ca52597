/// <summary>A name-bound slider.</summary>
public sealed class SliderString : ValueString<Slider>
{
    /// <summary>
    /// The number held by the slider; the inherited Value is the slider itself.
    /// </summary>
    public float value
    {
        get => Value!.Value;
        set => Value!.Value = value;
    }

    /// <summary>
    /// Assigning replaces the slider's whole signal.
    /// </summary>
    public Signal<float> onValueChanged
    {
        get => Value!.Changed;
        set => Value!.Changed = value;
    }
}
