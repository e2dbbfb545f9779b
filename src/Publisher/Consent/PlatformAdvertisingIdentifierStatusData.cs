/*
 * Asks the platform whether ad tracking is enabled and caches the answer as a consent status. The
 * constructor starts a request at once, and WaitForInitialization gives the task of the latest
 * one. An answer is cached first, then announced if it differs from the cached status, and only
 * then is the task completed. Reads use the cache, even while a request is pending.
 */
using Tavrel.Privacy.Data;

namespace Tavrel.Privacy;

/// <summary>Follows the platform's ad-tracking setting: asks at every start, and remembers the answer in the preferences.</summary>
public sealed class PlatformAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private static readonly string ConsentStatusPrefKey =
        ConsentStatusDataUtility.GetConsentStatusPrefKey(ConsentType.AdvertisingIdentifier);

    private TaskCompletionSource<bool>? askingForAdvertisingIdentifier;
    /// <summary>
    /// Reset for each request, so that only the first answer after it is used.
    /// </summary>
    private bool receivedCallback;

    public PlatformAdvertisingIdentifierStatusData() => RequestAdvertisingIdentifier();

    public event Action<ConsentStatus>? ConsentStatusChanged;

    private static bool IsConsentStatusCached => Preferences.Has(ConsentStatusPrefKey);

    private static ConsentStatus CachedConsentStatus
    {
        get => (ConsentStatus)Preferences.GetInt(ConsentStatusPrefKey);
        set => Preferences.SetInt(ConsentStatusPrefKey, (int)value);
    }

    public Task WaitForInitialization() => askingForAdvertisingIdentifier?.Task ?? Task.CompletedTask;

    public ConsentStatus GetConsentStatus()
    {
        if (IsConsentStatusCached)
            return CachedConsentStatus;

        // Nothing is cached yet, so this asks again unless a request is pending. The caller gets
        // Unknown even if the request is settled at once; the next read sees the result.
        RequestAdvertisingIdentifier();
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentStatus status) =>
        Log.Warning("You can't set advertising identifier consent status. This action will have no effect!");

    private void RequestAdvertisingIdentifier()
    {
        if (askingForAdvertisingIdentifier is { Task.IsCompleted: false })
            return;

        var request = askingForAdvertisingIdentifier = new();
        receivedCallback = false;
        var source = Outside.Find<IAdvertisingIdentifierSource>();
        if (source?.Request((_, trackingEnabled, _) => OnAnswer(request, trackingEnabled).Detach()) == true)
            return;

        // With no source, or one that does not take the request, the status becomes Denied and
        // waiters are released at once.
        if (Remember(ConsentStatus.Denied))
            ConsentStatusChanged?.Invoke(ConsentStatus.Denied);
        request.SetResult(false);
    }

    private async Task OnAnswer(TaskCompletionSource<bool> request, bool trackingEnabled)
    {
        if (receivedCallback)
            return;

        receivedCallback = true;
        var status = trackingEnabled ? ConsentStatus.Granted : ConsentStatus.Denied;
        if (Remember(status))
        {
            // Listeners start other services, which must not happen inside the platform's own callback.
            await Task.Yield();
            ConsentStatusChanged?.Invoke(status);
        }

        // Completed after the listeners have run, so a waiter resumes when the change has already
        // been announced.
        request.TrySetResult(true);
    }

    /// <returns>Whether the status is news.</returns>
    private static bool Remember(ConsentStatus status)
    {
        // Compared before the write replaces the old value: Granted followed by Denied is news, a
        // second Denied is not.
        var changed = CachedConsentStatus != status;
        CachedConsentStatus = status;
        return changed;
    }
}
