namespace Pierside.Engine;

/// <summary>A value from 0 to 1 that is dragged from the left edge of its rectangle to the right.</summary>
public sealed class Slider : Widget
{
    /// <summary>Raised by every change of <see cref="Value"/>, whether the player or code made it.</summary>
    public Signal<float> Changed { get; set; } = new();

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            ShowValue();
            Changed.Raise(value);
        }
    }

    internal override void OnHold(bool isPointerOver)
    {
        if (Owner.GetAbove<Canvas>() is { } canvas && Rect.Meet(canvas.RayThrough(Input.PointerPosition)) is { } point)
            Value = point.X;
    }

    protected override void OnWake() => ShowValue();

    private void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
