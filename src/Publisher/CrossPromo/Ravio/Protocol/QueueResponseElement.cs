using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>One promoted app. Each unit adds its own kind of assets.</summary>
public abstract class QueueResponseElement
{
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("impression_url")] public string? impressionUrl;
    [SerializeToJsonAs("app_type")] public string? mediaType;

    /// <summary>Null when the server sent no assets.</summary>
    internal abstract (string? HostPage, string? Creative)? FindAssets(RavioConfigNode config);
}
