namespace Pierside.Engine;

/// <summary>Sinks under the pointer, and is clicked when the pointer lets go on it.</summary>
public sealed class Button : Widget
{
    public Signal Clicked { get; } = new();

    /// <summary>The button's face: the image on its own object.</summary>
    public Image Image => Owner.Require<Image>();

    internal override void OnHold(bool isPointerOver)
    {
        if (isPointerOver)
            Sink();
    }

    internal override void OnClick() => Clicked.Raise();
}
