namespace Pierside.Engine;

/// <summary>
/// Answers the pointer when it is on a graphic of this object, or of a descendant with no widget of its own.
/// </summary>
public abstract class Widget : Component
{
    private const float SecondsToRise = 0.12f;

    [NotCopied] private double risenAt;

    private protected Widget()
    {
    }

    /// <summary>
    /// The object of the widget that was pressed last. It stays selected until a press lands somewhere else.
    /// </summary>
    public static SceneObject? Selected =>
        Runtime.Current.Pointer.Selected is { IsActiveInHierarchy: true } selected ? selected : null;

    /// <summary>
    /// A widget that is not interactable ignores the pointer, and still keeps it from what lies below.
    /// </summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// Draws the widget darker while it is not interactable. Turn it off for one with a locked look of its own.
    /// </summary>
    public bool DimsWhenLocked { get; set; } = true;

    /// <summary>The object's rectangle, added if it has none.</summary>
    [field: NotCopied]
    public UiRect Rect => UiRect.Kept(Owner, ref field);

    /// <summary>How far down the widget is drawn, 0..1. The transform is left alone, for animators to use.</summary>
    internal float PressDepth => risenAt > 0 ? Maths.Clamp01((float)(risenAt - Clock.RealTime) / SecondsToRise) : 0f;

    internal bool IsListening => IsRunning && IsInteractable;

    /// <summary>In every frame of a press that began on the widget, wherever the pointer has gone since.</summary>
    internal virtual void OnHold(bool isPointerOver) { }

    /// <summary>A press that began on the widget has ended on it.</summary>
    internal virtual void OnClick() { }

    /// <summary>Puts the widget all the way down. It rises again by itself.</summary>
    private protected void Sink() => risenAt = Clock.RealTime + SecondsToRise;
}
