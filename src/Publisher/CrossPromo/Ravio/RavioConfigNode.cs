using Tavrel.Config;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The "CrossPromo.Ravio" section: where the maker's server is, and what to ask it for.</summary>
public sealed class RavioConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "CrossPromo.Ravio";
    public const string DefaultNodeFileName = "Ravio Config Node";

    private const string DefaultHost = "crosspromo.invalid";

    /// <summary>Each request puts its own path in place of this address's.</summary>
    public string serviceUrl = $"https://{DefaultHost}";

    // For other platforms and for authoring tools.
    public string? appStoreId;
    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string editorIdfa = RavioServer.DefaultIdfa;

    /// <summary>The host page of every banner.</summary>
    public string bannerHtmlContainer = "https://content.invalid/banner.html";
    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    public override string Key => ConfigKey;

    internal static RavioConfigNode Current => Core.Config.GetDeserializedPropertyTree<RavioConfigNode>(ConfigKey);

    /// <summary>The maker's server used to be reached without encryption.</summary>
    public bool UpgradeVersion()
    {
        if (serviceUrl != $"http://{DefaultHost}")
            return false;

        serviceUrl = $"https://{DefaultHost}";
        return true;
    }

    internal Uri AddressOf(string path) => new UriBuilder(serviceUrl) { Path = path }.Uri;
}
