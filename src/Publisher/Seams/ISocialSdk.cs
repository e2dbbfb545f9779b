namespace Vaulters.Publisher.Seams;

/// <summary>The social network's kit, which the game only starts and tells of the player's consent.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>The package names of the network's own apps.</summary>
    IReadOnlyList<string> OwnApps { get; }

    void Initialize(string appId, string locale, Action completed);

    /// <summary>An empty list means that no restriction applies.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    /// <summary>The same for the network's ads.</summary>
    void SetAdDataProcessingOptions(IReadOnlyList<string> options, int country, int state);

    void SetAdvertiserTrackingEnabled(bool enabled);
}
