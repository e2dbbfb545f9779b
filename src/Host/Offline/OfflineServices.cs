/*
 * Wires up the offline services: Install reads the local settings, then registers an
 * implementation with Outside for each interface. Some objects answer for several interfaces, so
 * their state is shared between them. Only the impression server is chosen by a setting, in
 * ImpressionServerAt.
 */
using Quarrow.Glimline;
using Tavrel.Privacy;

namespace Vaulters.Host.Offline;

/// <summary>
/// Puts a local stand-in behind every seam. Stand-ins answer in a later frame, always answer, and invent nothing;
/// what they would have sent goes to the journal.
/// </summary>
public static class OfflineServices
{
    private const string IdentifierSetting = "applicationIdentifier";
    private const string ImpressionServerSetting = "impressionServerUrl";

    /// <summary>Call before the framework starts: its consent service asks the platform at once.</summary>
    public static void Install()
    {
        // No configuration counts as an empty one: the lookups below then give null, the
        // identifier stays as it was and impressions go to the journal.
        var settings = LocalConfiguration.Load() ?? [];
        if (settings.GetValueOrDefault(IdentifierSetting) is { Length: > 0 } identifier)
            App.Identifier = identifier;
        SystemLocaleProvider.Initialize();

        var device = new DesktopDevice();
        Outside.Install<INativeUtilities>(device);
        Outside.Install<IAdvertisingIdentifierSource>(device);
        Outside.Install<IPrivacyPopup>(new PrivacyPanel());
        Outside.Install<IRemoteConfigBridge>(new FileRemoteConfig());
        Outside.Install<IAnalyticsBridge>(new JournalAnalytics());
        Outside.Install<IAttributionSdk>(new OrganicAttribution());
        Outside.Install<ISocialSdk>(new JournalSocialSdk());
        Outside.Install<INotificationCenter>(new JournalNotifications());
        // The type argument is inferred from the method's return type, so that must stay
        // IImpressionServer; a narrower type would register the server under another key.
        Outside.Install(ImpressionServerAt(settings.GetValueOrDefault(ImpressionServerSetting)));

        // One player serves all three ad SDKs, so whatever it keeps is common to them.
        var player = new AdPlayer();
        Outside.Install<IDefaultMediationSdk>(new OfflineDefaultMediation(player));
        Outside.Install<IAltMediationSdk>(new OfflineAltMediation(player));
        Outside.Install<IStoreAdsPlugin>(new OfflineStoreAds(player));

        var promotions = new PromoPresenter();
        Outside.Install<IWebViewInterstitial>(promotions);
        Outside.Install<IWebViewRewarded>(promotions);
        Outside.Install<IVideoPlayerSource>(promotions);
        Outside.Install<IWebViewBanner>(new PromoBannerPresenter());
    }

    private static IImpressionServer ImpressionServerAt(string? address)
    {
        // Needs an absolute address with a web scheme: a bare host name does not parse as one, and
        // an ftp address parses but fails the scheme test.
        if (Uri.TryCreate(address, UriKind.Absolute, out var server) && server.Scheme is "http" or "https")
            return new HttpImpressionServer(server);

        // A setting that is missing or empty is a normal choice and stays quiet; only an unusable
        // one is logged.
        if (!string.IsNullOrEmpty(address))
            LogConsole.Error($"The setting {ImpressionServerSetting} is not a web address, so impressions go to the journal.");
        return new JournalImpressionServer();
    }
}
