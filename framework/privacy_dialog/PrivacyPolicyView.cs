/*
 * Opens the privacy dialog through Java and turns its closing into a consent result. Show
 * subscribes to the proxy component, opens the popup with the configured texts and links, and
 * waits on a TaskCompletionSource. Java's message arrives at PrivacyPolicyViewController, whose
 * event runs OnPopupClosed; this removes the proxy and completes the task, and Show then reports
 * each requested consent as granted.
 */
using Morvane.Localization;
using Pierside.Device;

namespace Morvane.Privacy;

/// <summary>
/// Has Java show the terms of service and the privacy policy. That dialog closes only when it is accepted, so its
/// closing grants everything that the view was shown for.
/// </summary>
public sealed class PrivacyPolicyView : IConsentView
{
    public const string ProxyObjectName = "core_default_pp_tos_view";

    private const string JavaClassName = "com.tembrook.privacy.PrivacyPopup";

    /// <summary>
    /// Not null while a dialog is open, which is how Show recognises a second request.
    /// </summary>
    private TaskCompletionSource<bool>? taskCompletionSource;

    public ConsentType SupportedConsentTypes { get; } =
        ConsentType.PrivacyPolicy | ConsentType.Analytics | ConsentType.Profiling | ConsentType.Over16YearsOld;

    /// <summary>
    /// Looked up on each use and not stored, because OnPopupClosed removes the proxy and the next
    /// dialog needs a new one.
    /// </summary>
    private static PrivacyPolicyViewController Receiver =>
        NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);

    public static void ConfigureTosAndPrivacyPolicyPopup(bool pause)
    {
        using var popup = Phone.Get<IJavaBridge>().OpenClass(JavaClassName);
        // The Java method is found by this method's own name, so renaming it here changes the
        // call.
        popup.Call(nameof(ConfigureTosAndPrivacyPolicyPopup), pause);
    }

    public static void ShowTosAndPrivacyPolicyPopup(
        string title,
        string description,
        string tosButton,
        string ppButton,
        string acknowledgeButton,
        string tosUrl,
        string ppUrl,
        string cancelMessage)
    {
        using var popup = Phone.Get<IJavaBridge>().OpenClass(JavaClassName);
        popup.Call(
            nameof(ShowTosAndPrivacyPolicyPopup),
            title, description, tosButton, ppButton, acknowledgeButton, tosUrl, ppUrl, cancelMessage);
    }

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates)
    {
        if (taskCompletionSource is not null)
            return new ConsentViewResult("Can't show multiple consent screens at once");

        taskCompletionSource = new TaskCompletionSource<bool>();
        // Subscribes before the popup opens, so that its closing cannot be missed.
        Receiver.PopupClosed += OnPopupClosed;
        ShowPopup(
            Core.Config!.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(
                PrivacyPolicyViewConfigNode.ConfigKey));
        await taskCompletionSource.Task;
        taskCompletionSource = null;
        return new ConsentViewResult(
            consentsStates.Select(state => new ConsentState(state.ConsentType, ConsentStatus.Granted)).ToList());
    }

    private static void ShowPopup(PrivacyPolicyViewConfigNode node)
    {
        // A matching language supplies both links, even if one of them is empty. With no match, or
        // no list, both come from the node itself.
        var (tosUrl, ppUrl) = node.localizedUrls?.Find(IsInDeviceLanguage) is { } localized
            ? (localized.termsOfServiceUrl, localized.privacyPolicyUrl)
            : (node.termsOfServiceUrl, node.privacyPolicyUrl);
        ConfigureTosAndPrivacyPolicyPopup(node.pauseGameWhenDisplayingPopup);
        ShowTosAndPrivacyPolicyPopup(
            Translate(node.popupTitle),
            Translate(node.popupContent),
            Translate(node.termsOfServiceButtonLabel),
            Translate(node.privacyPolicyButtonLabel),
            Translate(node.acknowledgeButtonLabel),
            tosUrl,
            ppUrl,
            Translate(node.cancelMessage));
    }

    /// <summary>
    /// Only the device's side is put in lower case, so "de" can match and "DE" cannot. The
    /// invariant culture gives "iv", which normally leads to the default links.
    /// </summary>
    private static bool IsInDeviceLanguage(LocalizedPrivacyPolicyUrls urls) =>
        urls.isoLanguageCode == SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName.ToLowerInvariant();

    /// <summary>
    /// Falls back to the key itself, so a setting may hold either a key or plain text.
    /// </summary>
    private static string Translate(string key) =>
        Core.GetService<ILocalizationService>() is { } localization && localization.TryGetString(key, out var text)
            ? text
            : key;

    private void OnPopupClosed()
    {
        // Must precede the removal, since Receiver would otherwise add the proxy again just after
        // it was removed.
        Receiver.PopupClosed -= OnPopupClosed;
        NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
        // Comes last because the rest of Show may run inside this call. A repeated closing message
        // does not throw here.
        taskCompletionSource?.TrySetResult(true);
    }
}
