using Tavrel.Config;

namespace Tavrel.Assets.Config;

/// <summary>The "CoreAssets" section: the resources that can be downloaded, and how long the cache keeps other files.</summary>
public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";
    public const string DefaultNodeFileName = "Assets Config Node";

    /// <summary>Of every download, in milliseconds.</summary>
    public int timeout = Web.CoreWebClient.DefaultTimeout;

    /// <summary>The days that a temporary file may go unread.</summary>
    public int temporaryResourcesRetention = 7;
    public AssetsServerConfig? serverConfig;
    public List<AssetsResource> resources = [];

    private TimeSpan? temporaryResourcesRetentionTimeSpan;

    public override string Key => ConfigKey;

    public TimeSpan TemporaryResourcesRetentionTimeSpan =>
        temporaryResourcesRetentionTimeSpan ??= TimeSpan.FromDays(temporaryResourcesRetention);

    public AssetsResource FindResource(string resourceName) => resources.Find(resource => resource.identifier == resourceName)
        ?? throw new ArgumentException($"Could not find resource named \"{resourceName}\" in Assets config.");
}
