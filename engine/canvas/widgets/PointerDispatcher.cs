namespace Pierside.Engine;

/// <summary>
/// Hands each frame's pointer and keys to the widgets. A press belongs to the object it began on until it ends.
/// </summary>
internal sealed class PointerDispatcher
{
    private SceneObject? pressed;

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
        if (Input.WasPointerPressed || pressed is not null)
            FollowPress(CanvasHits.WidgetAt(Input.PointerPosition)?.Owner);

        if (Edited is { IsListening: false })
            Edited = null;
        Edited?.TakeKeys();
    }

    private void FollowPress(SceneObject? under)
    {
        if (Input.WasPointerPressed)
        {
            pressed = under;
            if (Edited?.Owner != under)
                Edited = null;
        }

        if (pressed is not { } target)
            return;

        if (!Input.IsPointerDown || !target.IsActiveInHierarchy)
            pressed = null;

        // Listeners may add and destroy components.
        using var components = Scratch<Component>.Rent();
        components.Items.AddRange(target.ComponentSpan);
        foreach (var component in components.Items)
        {
            if (component is not Widget { IsListening: true } widget)
                continue;

            widget.OnHold(under == target);
            if (Input.WasPointerReleased && under == target)
                widget.OnClick();
        }
    }
}
