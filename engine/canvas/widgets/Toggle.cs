namespace Pierside.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Raised by every change of <see cref="IsOn"/>, whether the player or code made it.</summary>
    public Signal<bool> Changed { get; set; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            Changed.Raise(value);
        }
    }

    internal override void OnHold(bool isPointerOver)
    {
        if (isPointerOver)
            Sink();
    }

    internal override void OnClick() => IsOn = !IsOn;

    protected override void OnWake() => ShowState();

    private void ShowState()
    {
        OnMark.OrNull()?.IsActive = IsOn;
        OffMark.OrNull()?.IsActive = !IsOn;
    }
}
