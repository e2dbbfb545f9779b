namespace Tavrel.Assets.Config;

/// <summary>One file of a resource: where to get it, and which version will do.</summary>
public sealed class AssetsResourceVariant
{
    /// <summary>Empty for the default variant.</summary>
    public string? identifier;

    /// <summary>The name of the bundle in the file, which may be in memory already.</summary>
    public string? resourceName;
    public uint requiredVersion = 1;
    public string? serverRelativePath;

    /// <summary>Used in place of the node's server when it has an address.</summary>
    public AssetsServerConfig? customServerConfig;

    /// <summary>A copy among the packaged files.</summary>
    public string? streamingAssetsPath;
    public uint versionInStreamingAssets = 1;

    public IAssetRequest? DownloadRequest { get; internal set; }

    public bool IsDownloading => DownloadRequest is not null;
}
