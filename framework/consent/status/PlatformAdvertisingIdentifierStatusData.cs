/*
 * Asks the device for the advertising identifier, keeps the resulting tracking answer in the
 * preferences and announces it when it changes. The constructor starts a request, and its callback
 * goes to Receive, which stores the answer, raises the event and then completes the task that
 * WaitForInitialization hands out. Reads come from the preferences and start a request when
 * nothing is stored yet.
 */
using Morvane.Privacy.Data;
using Pierside.Device;
using static Morvane.Privacy.Data.ConsentStatusDataUtility;

namespace Morvane.Privacy;

/// <summary>
/// Follows the operating system's tracking switch. Until the system has answered, the last run's answer stands.
/// </summary>
public sealed class PlatformAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private const ConsentType Consent = ConsentType.AdvertisingIdentifier;

    private static readonly TimeSpan AnnouncementDelay = TimeSpan.FromMilliseconds(1);

    private TaskCompletionSource<bool>? askingForAdvertisingIdentifier;
    private bool receivedCallback;

    public PlatformAdvertisingIdentifierStatusData() => Request();

    public event Action<ConsentStatus>? ConsentStatusChanged;

    public Task WaitForInitialization() => askingForAdvertisingIdentifier?.Task ?? Task.CompletedTask;

    public ConsentStatus GetConsentStatus()
    {
        if (Preferences.Has(GetConsentStatusPrefKey(Consent)))
            return ReadPreference(Consent);

        Request();
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentStatus consentStatus) =>
        Log.Warning("You can't set advertising identifier consent status. This action will have no effect!");

    private static bool Store(ConsentStatus status)
    {
        // Only a real change is written and reported, so a repeated answer raises no event. A
        // damaged value reads as Unknown and is therefore replaced.
        if (ReadPreference(Consent) == status)
            return false;

        WritePreference(Consent, status);
        return true;
    }

    private void Request()
    {
        // A pending request is shared; a new one starts only when there is none or the last has
        // completed.
        if (askingForAdvertisingIdentifier is { Task.IsCompleted: false })
            return;

        var request = askingForAdvertisingIdentifier = new TaskCompletionSource<bool>();
        receivedCallback = false;
        if (Phone.Get<IAdvertisingIdentifier>().Request((_, isEnabled, _) => Receive(request, isEnabled)))
            return;

        // When the request could not be made, Denied is recorded, and the task is completed here
        // so that nobody waits for a callback.
        if (Store(ConsentStatus.Denied))
            ConsentStatusChanged?.Invoke(ConsentStatus.Denied);
        request.TrySetResult(false);
    }

    private async void Receive(TaskCompletionSource<bool> request, bool isTrackingEnabled)
    {
        // Only the first callback counts until Request resets the flag.
        if (receivedCallback)
            return;

        receivedCallback = true;
        var status = isTrackingEnabled ? ConsentStatus.Granted : ConsentStatus.Denied;
        try
        {
            if (Store(status))
            {
                // Should the callback come while the constructor is still running, the delay gives
                // the controller time to subscribe before the event is raised.
                await Task.Delay(AnnouncementDelay, Clock.Source);
                ConsentStatusChanged?.Invoke(status);
            }
        }
        finally
        {
            // Every ask waits for this, so a subscriber's error must not hold it back.
            request.TrySetResult(true);
        }
    }
}
