/*
 * Completes its initialization through a posted action and writes the privacy settings to the
 * journal as they come. Those settings are not held back until Initialize has run.
 */
namespace Vaulters.Host.Offline;

/// <summary>Notes in the journal what the social network would have been told.</summary>
public sealed class JournalSocialSdk : ISocialSdk
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<string> OwnApps => [];

    public void Initialize(string appId, string locale, Action completed) => MainThread.Post(() =>
    {
        // Set before the callback, so that code run by completed already sees true. Until the
        // posted action runs, it stays false.
        IsInitialized = true;
        completed();
    });

    public void SetDataProcessingOptions(IReadOnlyList<string> options) =>
        Journal.Write(Service, "setDataProcessingOptions", new { options });

    public void SetAdDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        Journal.Write(Service, "setAdDataProcessingOptions", new { options, country, state });

    public void SetAdvertiserTrackingEnabled(bool enabled) => Journal.Write(Service, "setAdvertiserTrackingEnabled", new { enabled });
}
