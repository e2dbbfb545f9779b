/*
 * Stores consent statuses as properties of the data service's default local container, and turns
 * that service's events and callbacks into tasks. The service is looked up anew at each use, not
 * kept. Callers should await WaitForInitialization before they read, and call SaveConsentStatuses
 * after they write, since setting a property here does not request a save.
 */
using Tavrel.Data;

namespace Tavrel.Privacy.Data;

/// <summary>Keeps the statuses in the default local container of the framework's data service.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private TaskCompletionSource<bool>? dataContainerInitializationCompletionSource;

    public DataServiceConsentStatusData()
    {
        if (DataService is null)
        {
            // Reports the missing module as soon as the store is created; PropertyOf checks again
            // at each access.
            Exceptions.Throw(new InvalidOperationException(
                "DataServiceConsentStatusData requires Data module that is not installed. "
                + "Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    private static IDataService? DataService => Core.GetService<IDataService>();

    public Task WaitForInitialization()
    {
        if (DataService is not { } data || data.IsContainerInitialized(data.DefaultLocalContainerKey))
            return Task.CompletedTask;

        // Callers that arrive during a wait share one task and one subscription. A new pair is
        // made only when there is none or the last has completed.
        if (dataContainerInitializationCompletionSource is null or { Task.IsCompleted: true })
        {
            dataContainerInitializationCompletionSource = new();
            data.ContainerInitializationSucceeded += OnContainerInitialized;
        }

        return dataContainerInitializationCompletionSource.Task;
    }

    /// <summary>
    /// Without a property the status reads as Unknown, and the setter below writes nothing.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType consentType) => PropertyOf(consentType)?.Value ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status) => PropertyOf(consentType)?.Value = status;

    public Task<bool> SaveConsentStatuses()
    {
        if (DataService is not { } data)
            return Task.FromResult(false);

        var saved = new TaskCompletionSource<bool>();
        // The callback's success flag becomes the task's result, so false means that the save
        // failed, or above, that there is no service.
        data.Save(data.DefaultLocalContainerKey, (_, success) => saved.TrySetResult(success));
        return saved.Task;
    }

    private void OnContainerInitialized(string containerKey)
    {
        // The event is raised for other containers too, and those must not release the waiters.
        if (DataService is not { } data || containerKey != data.DefaultLocalContainerKey)
            return;

        // Unsubscribed before the task completes, because waiters may resume inside TrySetResult.
        data.ContainerInitializationSucceeded -= OnContainerInitialized;
        dataContainerInitializationCompletionSource?.TrySetResult(true);
    }

    private static SmartProperty<ConsentStatus>? PropertyOf(ConsentType consentType)
    {
        if (DataService is not { } data)
        {
            Log.ErrorFormat("{0} not found. Make sure Data module is installed when using '{1}'.",
                nameof(IDataService), nameof(DataServiceConsentStatusData));
            return null;
        }

        if (string.IsNullOrEmpty(data.DefaultLocalContainerKey))
        {
            Log.ErrorFormat("{0} requires '{1}' to be set. Setting/Getting status of consents will not work.",
                nameof(DataServiceConsentStatusData), nameof(data.DefaultLocalContainerKey));
            return null;
        }

        // Each type has a property of its own, such as consent_status_Analytics, which starts as
        // Unknown.
        var key = ConsentStatusDataUtility.GetConsentStatusPrefKey(consentType);
        return data.GetProperty(key, ConsentStatus.Unknown, data.DefaultLocalContainerKey);
    }
}
