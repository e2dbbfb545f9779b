/*
 * Posts impression events to the configured server. ExecuteImpression builds an EventPayload and
 * awaits SendRequest, which logs failures instead of throwing them. Initialize has to run first:
 * it sets the app id, finds the consent service and may ask for the advertising identifier, whose
 * answer reaches idfa through a callback.
 */
using Tavrel.Privacy;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>
/// Tells the maker's server of ads that have no impression address of their own, unless the player has refused analytics.
/// </summary>
public sealed class RavioImpressionTarget : IImpressionTarget
{
    public const string DefaultIdfa = RavioServer.DefaultIdfa;

    private const string EventPath = "api/event";

    private readonly RavioServer server = new();
    private IConsentService? consent;
    /// <summary>
    /// Written by the identifier callback and read when an event is built; volatile lets a reader
    /// on another thread see that write.
    /// </summary>
    private volatile string idfa = DefaultIdfa;
    private string? appId;

    /// <summary>
    /// Below the 0 of DefaultImpressionTarget, which is therefore asked before this one.
    /// </summary>
    public int Priority => -10;

    /// <summary>Without a consent service there is nobody to refuse.</summary>
    private ConsentStatus IdentifierConsent => consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) ?? ConsentStatus.Granted;

    public void Initialize()
    {
        appId = App.Identifier;
        consent = RavioServer.FindConsentService();
        // Applies the present status by hand, since the subscription below starts only afterwards.
        OnConsent(ConsentType.AdvertisingIdentifier, IdentifierConsent);
        consent?.ConsentStatusChanged += OnConsent;
    }

    public void Deinitialize() => consent?.ConsentStatusChanged -= OnConsent;

    /// <summary>An event that is sent counts as handled, whatever becomes of it.</summary>
    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        // Only an explicit denial of analytics stops the event; an Unknown status or a missing
        // service lets it through.
        if (!string.IsNullOrEmpty(adInfo.impressionTrackingUrl) || consent?.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
            return false;

        await SendRequest(new EventPayload
        {
            adUnitType = PlacementName(adUnit),
            promotedAppName = adInfo.promotedAppName,
            promotedAppId = adInfo.promotedAppId,
            promotedAppType = adInfo.promotedMediaType,
            clickTrackingUrl = adInfo.clickTrackingUrl,
            assetUrl = adInfo.creationId,
            idfa = IdentifierFor(IdentifierConsent),
            appId = appId,
        });
        return true;
    }

    /// <summary>One attempt. Its failure is only logged.</summary>
    public async Task SendRequest(EventPayload payload)
    {
        // A missing address ends here without an exception, so ExecuteImpression still returns
        // true.
        if (RavioConfigNode.Current.AddressOf(EventPath) is not { } address)
        {
            Log.Warning("[ravio] No service address is set in Ravio Config Node. The impression event is not sent.");
            return;
        }

        try
        {
            var (status, body) = await server.PostAsync(address, payload);
            if (!RavioServer.IsSuccess(status))
                Log.ErrorFormat("[ravio] Impression event failed server-side.\nHttp code:{0}\nMessage:\n{1}", status,
                    RavioServer.Withhold(idfa, body));
        }
        catch (Exception error) when (PromoWeb.IsNetworkError(error))
        {
            // Network errors and time-outs are warnings, while the handler below logs anything
            // else as an error.
            Log.WarningFormat("[ravio] Failed to send impression event.\nException:{0}\nMessage:\n{1}", error.GetType().Name,
                error.Message);
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[ravio] Impression event failed client-side.\nException:{0}\nMessage:\n{1}", error.GetType().Name,
                error.Message);
        }
    }

    /// <summary>
    /// These names are not the queue's keys: an embedded square is "default" here but "video" in
    /// the request for ads.
    /// </summary>
    private static string PlacementName(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => "default",
        AdUnit.Banner => "banner",
        AdUnit.Interstitial => "interstitial",
        AdUnit.Rewarded => "rewarded",
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>
    /// Consulted for each event, so an identifier stored under an earlier consent is no longer sent
    /// once that consent is withdrawn.
    /// </summary>
    private string IdentifierFor(ConsentStatus status) => status switch
    {
        ConsentStatus.Granted => idfa,
        ConsentStatus.Unknown or ConsentStatus.Denied => DefaultIdfa,
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    private void OnConsent(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier)
            return;

        // A false result needs no handling, because idfa then keeps the value it has.
        if (status == ConsentStatus.Granted)
            RavioServer.RequestIdfa((identifier, _, _) => idfa = identifier);
        else if (!Enum.IsDefined(status))
            Exceptions.Throw(new ArgumentOutOfRangeException(nameof(status), status, null));
    }
}
