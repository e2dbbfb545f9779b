namespace Vaulters.Publisher.Seams;

/// <summary>The source of remote values. It reports by messages to <see cref="Quarrow.Glimline.FirebaseRemoteConfig"/>.</summary>
public interface IRemoteConfigBridge
{
    void Initialize(int minimumFetchSeconds);

    void Fetch();

    /// <summary>The values of the last successful fetch.</summary>
    IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs();
}
