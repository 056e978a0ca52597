namespace Morvane.Privacy;

/// <summary>Receives Java's message that the privacy dialog has closed.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed(string text) => PopupClosed?.Invoke();
}
