namespace Pierside.Engine;

/// <summary>Reports clicks on its object without looking like a button.</summary>
public sealed class ClickTrigger : Widget
{
    public Signal Clicked { get; } = new();

    internal override void OnClick() => Clicked.Raise();
}
