/*
 * Asks the player for consent through the framework's service and turns the stored status into the
 * yes, no or undecided that the start-up steps test. A status change runs CheckAndInitProviders,
 * which starts what the new answer allows. StartUp begins the listening and repeats it whenever
 * Core reports that it has initialized.
 */
using Morvane.Privacy;

namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    private bool reviewPopupShowed;

    private static IConsentService? consentService => Core.GetService<IConsentService>();

    /// <summary>Asks for the privacy policy and analytics again.</summary>
    public static Task ShowConsent() =>
        consentService?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    /// <summary>While the store reviews the game, asks once for the advertising identifier.</summary>
    public static void SetReviewMode(bool reviewMode)
    {
        // Only "FALSE", in any case, blocks the popup; an unset parameter lets it through.
        if (!reviewMode || Instance is not { reviewPopupShowed: false } sdk
            || GetParameter("VTSDK_SHOW_IDFA_POPUP").Equals("FALSE", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        // Set before asking, so a second call does not ask again even if the popup fails.
        sdk.reviewPopupShowed = true;
        _ = AskForAdvertisingIdentifier();
    }

    private static async Task AskForAdvertisingIdentifier()
    {
        try
        {
            // Null passes as well as true, so only a recorded denial prevents the question.
            if (consentService is { } service && ConsentTo(ConsentType.AdvertisingIdentifier) != false)
                await service.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception error)
        {
            DevConsole.Error(error, "Error while showing popup");
        }
    }

    /// <returns>Null while the player has not decided, or there is no consent service to ask.</returns>
    private static bool? ConsentTo(ConsentType type) => consentService?.GetConsentStatus(type) switch
    {
        ConsentStatus.Granted => true,
        ConsentStatus.Denied => false,
        _ => null,
    };

    private void ListenToConsent()
    {
        // Removing the handler first keeps it from being added twice to the same service.
        StopListeningToConsent();
        consentService?.ConsentStatusChanged += OnConsentStatusChanged;
    }

    private void StopListeningToConsent() => consentService?.ConsentStatusChanged -= OnConsentStatusChanged;

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) => CheckAndInitProviders();
}
