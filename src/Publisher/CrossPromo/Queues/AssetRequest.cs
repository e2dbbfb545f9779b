namespace Tavrel.CrossPromo;

/// <summary>One remote file, and the ads that wait for it.</summary>
internal sealed class AssetRequest(string remoteUrl, float priority)
{
    public readonly string remoteUrl = remoteUrl;

    /// <summary>Each ad, and whether the file is its creative or its host page.</summary>
    public readonly List<(AdData Ad, bool IsContent)> elements = [];

    /// <summary>The lowest starts first.</summary>
    public float priority = priority;
    public string? localUrl;
    public bool isBeingDownloaded;
}
