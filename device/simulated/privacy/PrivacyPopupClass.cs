namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's plug-in that shows the terms and the privacy policy.</summary>
internal sealed class PrivacyPopupClass(IJavaBridge java, IUrlOpener links)
{
    public const string Name = "com.tembrook.privacy.PrivacyPopup";

    private bool pausesGame = true;
    private PrivacyDialog? dialog;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pause) => pausesGame = pause;

    public void ShowTosAndPrivacyPolicyPopup(
        string title,
        string description,
        string tosButton,
        string ppButton,
        string acknowledgeButton,
        string tosUrl,
        string ppUrl,
        string cancelMessage)
    {
        // The one message of acceptance answers everybody who is waiting, so a second dialog would be left over.
        dialog?.Close();
        dialog = new PrivacyDialog(pausesGame, title, description, cancelMessage);
        dialog.AddLinks((tosButton, () => links.Open(tosUrl)), (ppButton, () => links.Open(ppUrl)));
        dialog.AddAccept(
            acknowledgeButton, () => java.SendMessage("core_default_pp_tos_view", "NativePopupClosed", ""));
    }
}
