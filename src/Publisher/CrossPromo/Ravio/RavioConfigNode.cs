using Tavrel.Config;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The "CrossPromo.Ravio" section: where the maker's server is, and what to ask it for.</summary>
public sealed class RavioConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "CrossPromo.Ravio";
    public const string DefaultNodeFileName = "Ravio Config Node";

    /// <summary>Each request puts its own path in place of this address's. Without one, nothing is asked for.</summary>
    public string serviceUrl = "";

    // For other platforms and for authoring tools.
    public string? appStoreId;
    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string editorIdfa = RavioServer.DefaultIdfa;

    /// <summary>The host page of every banner.</summary>
    public string bannerHtmlContainer = "";
    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    public override string Key => ConfigKey;

    internal static RavioConfigNode Current => Core.Config.GetDeserializedPropertyTree<RavioConfigNode>(ConfigKey);

    /// <summary>The server's address is a setting of each deployment, with no plain default of its own to move to encryption.</summary>
    public bool UpgradeVersion() => false;

    /// <summary>The server's address with the path in place of its own; null when no web address is configured.</summary>
    internal Uri? AddressOf(string path) =>
        Uri.TryCreate(serviceUrl, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? new UriBuilder(address) { Path = path }.Uri
            : null;
}
