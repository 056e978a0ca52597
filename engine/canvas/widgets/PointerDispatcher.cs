namespace Pierside.Engine;

/// <summary>
/// Hands each frame's pointer and keys to the widgets. A press belongs to the object it began on until it ends.
/// </summary>
/// <param name="isForSystem">Serves the widgets of system views, and not the game's.</param>
internal sealed class PointerDispatcher(bool isForSystem)
{
    private SceneObject? pressed;

    public FrameInput Input { get; } = new();

    /// <summary>The object of the widget that took the latest press, if one did.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public InputField? Edited
    {
        get;
        set
        {
            var previous = field;
            field = value;
            previous?.Show();
        }
    }

    public void Dispatch()
    {
        if (Input.PointerPhase == TouchPhase.Began || pressed is not null)
        {
            var under = CanvasHits.WidgetAt(Input.PointerPosition)?.Owner;
            FollowPress(under?.IsInSystemView() == isForSystem ? under : null);
        }

        if (Edited is { IsListening: false })
            Edited = null;
        Edited?.TakeKeys();
    }

    /// <summary>Ends the press in progress without a click, and forgets the input that is waiting.</summary>
    public void Cancel()
    {
        Input.Cancel();
        (pressed, Selected, Edited) = (null, null, null);
    }

    private void FollowPress(SceneObject? under)
    {
        if (Input.PointerPhase == TouchPhase.Began)
        {
            pressed = under;
            Selected = under?.Get<Widget>() is { IsListening: true } ? under : null;
            if (Edited?.Owner != under)
                Edited = null;
        }

        if (pressed is not { } target)
            return;

        if (Input.PointerPhase is null or TouchPhase.Ended || !target.IsActiveInHierarchy)
            pressed = null;

        // Listeners may add and destroy components.
        using var components = Scratch<Component>.Rent();
        components.Items.AddRange(target.ComponentSpan);
        foreach (var component in components.Items)
        {
            if (component is not Widget { IsListening: true } widget)
                continue;

            widget.OnHold(under == target);
            if (Input.PointerPhase == TouchPhase.Ended && under == target)
                widget.OnClick();
        }
    }
}
