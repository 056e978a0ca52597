/*
 * Maps each consent type to a property in the data service's default local container. Reads and
 * writes go through PropertyOf, which gives null when the service or the container key is missing,
 * so reads then yield Unknown and writes do nothing. SetConsentStatus only changes the property;
 * SaveConsentStatuses asks the service to save the container.
 */
using Morvane.Data;

namespace Morvane.Privacy.Data;

/// <summary>Keeps the statuses in the default local container of the data service.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private readonly IDataService? dataService = Core.GetService<IDataService>();

    public DataServiceConsentStatusData()
    {
        // An exception thrown here is caught by ConsentStatusController, which logs it and goes on
        // without a store.
        if (dataService is null)
        {
            Exceptions.Throw(new InvalidOperationException(
                "DataServiceConsentStatusData requires Data module that is not installed. "
                + "Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    public Task WaitForInitialization()
    {
        // The pattern rejects a null service, a null key and an empty key alike; then, or when the
        // container is already initialized, there is nothing to wait for.
        if (dataService?.DefaultLocalContainerKey is not { Length: > 0 } key || dataService.IsContainerInitialized(key))
            return Task.CompletedTask;

        var ready = new TaskCompletionSource();
        dataService.ContainerInitializationSucceeded += OnInitialized;
        return ready.Task;

        void OnInitialized(string containerKey)
        {
            // The event carries a container's key, and only the one captured above ends the wait.
            if (containerKey != key)
                return;

            dataService.ContainerInitializationSucceeded -= OnInitialized;
            ready.TrySetResult();
        }
    }

    /// <summary>
    /// A stored number outside the enum, such as 7, reads as Unknown.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        ConsentStatusDataUtility.OrUnknown(PropertyOf(consentType)?.Value ?? ConsentStatus.Unknown);

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        PropertyOf(consentType)?.Value = consentStatus;

    public Task<bool> SaveConsentStatuses()
    {
        if (dataService?.DefaultLocalContainerKey is not { Length: > 0 } key)
            return Task.FromResult(false);

        var saved = new TaskCompletionSource<bool>();
        // Turns the callback into a task; TrySetResult ignores a repeated call.
        dataService.Save(key, (_, success) => saved.TrySetResult(success));
        return saved.Task;
    }

    private SmartProperty<ConsentStatus>? PropertyOf(ConsentType consentType)
    {
        if (dataService is null)
        {
            Log.ErrorFormat(
                "{0} not found. Make sure Data module is installed when using '{1}'.",
                nameof(IDataService), nameof(DataServiceConsentStatusData));
            return null;
        }

        if (dataService.DefaultLocalContainerKey is not { Length: > 0 } containerKey)
        {
            Log.ErrorFormat(
                "{0} requires '{1}' to be set. Setting/Getting status of consents will not work.",
                nameof(DataServiceConsentStatusData), nameof(IDataService.DefaultLocalContainerKey));
            return null;
        }

        // The key contains the enum member's name, as in consent_status_Analytics, so renaming a
        // member would lose its stored status.
        var key = ConsentStatusDataUtility.GetConsentStatusPrefKey(consentType);
        return dataService.GetProperty(key, ConsentStatus.Unknown, containerKey);
    }
}
