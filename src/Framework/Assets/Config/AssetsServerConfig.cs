namespace Tavrel.Assets.Config;

/// <summary>A server that resources come from.</summary>
public sealed class AssetsServerConfig
{
    public string? url;
}
