/*
 * Runs the queue request from consent to delivery. Initialize stores the lookup, configuration and
 * app id, then passes the present status to OnConsent, which waits while it is Unknown, seeks the
 * identifier when Granted and goes straight to QueryServer when Denied. QueryServer checks the
 * settings and starts RequestQueueAsync, which retries failures and lets ProcessResponse handle a
 * successful body. Deinitialize clears getAdController, which also stops further attempts.
 */
using System.Net;
using Tavrel.Privacy;
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>Asks the maker's server what to promote, once in each launch, as soon as it is settled which identifier may be sent.</summary>
public sealed partial class RavioWaterfallSource : IWaterfallsSource
{
    private const string QueuePath = "api/queue";
    /// <summary>
    /// Includes the first try, so three failures mean two waits, 6 seconds in all besides the
    /// requests themselves.
    /// </summary>
    private const int Attempts = 3;
    private const int RetrySeconds = 3;

    private readonly RavioServer server = new();
    /// <summary>
    /// Doubles as the sign that the source is in use: null before Initialize and after
    /// Deinitialize.
    /// </summary>
    private Func<AdUnit, IAdUnitController?>? getAdController;
    private RavioConfigNode configNode = new();
    private IConsentService? consent;
    private string idfa = RavioServer.DefaultIdfa;
    private string? appId;

    public void Initialize(Func<AdUnit, IAdUnitController?> lookup)
    {
        (getAdController, configNode, appId) = (lookup, RavioConfigNode.Current, App.Identifier);
        Log.Info("Initializing ravio waterfall source");
        consent = RavioServer.FindConsentService();
        // Comes last because it can reach QueryServer at once, which needs the fields set above. A
        // missing consent service counts as Granted.
        OnConsent(ConsentType.AdvertisingIdentifier, consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) ?? ConsentStatus.Granted);
    }

    /// <summary>An answer that is still on its way finds nobody to deliver to.</summary>
    public void Deinitialize()
    {
        getAdController = null;
        consent?.ConsentStatusChanged -= OnConsent;
    }

    /// <summary>
    /// Sends nothing and completes at once with a blank SignResponse, whatever the arguments.
    /// </summary>
    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromResult<IAdSignature>(new SignResponse());

    /// <summary>
    /// Turns the frame host's callback into a task, so that the retry loop can await it.
    /// </summary>
    private static Task RealSeconds(float seconds)
    {
        var over = new TaskCompletionSource();
        Core.FrameHost.InvokeAfterRealtime(over.SetResult, seconds);
        return over.Task;
    }

    private void OnConsent(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier)
            return;

        // Removed first and added again only for Unknown, so at most one subscription exists and
        // the first settled status ends the listening. Unknown, then Granted, gives one query.
        // Removing a handler that was not added does nothing.
        consent?.ConsentStatusChanged -= OnConsent;
        switch (status)
        {
            case ConsentStatus.Unknown:
                consent?.ConsentStatusChanged += OnConsent;
                break;
            case ConsentStatus.Granted:
                Log.Info("[ravio] Get ifda and request ads");
                // False means that no callback will follow, so the query starts here with the
                // default identifier; otherwise OnIdentifier starts it.
                if (!RavioServer.RequestIdfa(OnIdentifier))
                    QueryServer();
                break;
            case ConsentStatus.Denied:
                QueryServer();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    private void OnIdentifier(string identifier, bool trackingEnabled, string error)
    {
        // Only whether an identifier came is logged, not the identifier itself.
        var isKnown = !string.IsNullOrEmpty(identifier);
        Log.InfoFormat("[ravio] Advertising identifier received: {0}. Tracking enabled: {1}. Error: {2}", isKnown, trackingEnabled, error);
        idfa = isKnown ? identifier : RavioServer.DefaultIdfa;
        QueryServer();
    }

    private void QueryServer()
    {
        // With only banners and rewarded switched on, this gives "banner" and "rewarded".
        string[] units = [.. WantedUnits().Select(unit => unit.Key)];
        if (string.IsNullOrEmpty(appId))
            Log.Warning("[ravio] App Id is not set in Ravio Config Node. Won't query service for ads.");
        else if (units.Length == 0)
            Log.Warning("[ravio] There's no ad unit for which 'Use' is marked as 'true' in the Ravio Config Node. " +
                "Won't query service for ads.");
        else if (configNode.AddressOf(QueuePath) is null)
            Log.Warning("[ravio] No service address is set in Ravio Config Node. Won't query service for ads.");
        else
            RequestQueueAsync(new QueuePayload { idfa = idfa, appId = appId, adUnits = units }).Detach();
    }

    /// <summary>
    /// Runs detached from QueryServer, so it catches and logs exceptions itself.
    /// </summary>
    private async Task RequestQueueAsync(QueuePayload payload)
    {
        try
        {
            // QueryServer has already ruled out a null address for this configuration.
            var address = configNode.AddressOf(QueuePath)!;
            // The lookup is checked before each attempt, so a Deinitialize during the wait ends
            // the loop quietly. A true result means settled, not necessarily successful.
            for (var attempt = 1; getAdController is not null && !await TryRequestAsync(address, payload, attempt); attempt++)
            {
                // Tested before the wait, so the last failure is not followed by a pause.
                if (attempt == Attempts)
                {
                    Log.ErrorFormat("[ravio] Could not fetch queue data after {0} failed attempts.", Attempts);
                    return;
                }

                await RealSeconds(RetrySeconds);
            }
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[ravio] Exception during communication with server.\n{0}", error);
        }
    }

    /// <returns>False when asking again may help.</returns>
    private async Task<bool> TryRequestAsync(Uri address, QueuePayload payload, int attempt)
    {
        Log.InfoFormat("Querying {0} on attempt {1} of {2}", address, attempt, Attempts);
        var (status, body) = await PostAsync(address, payload);
        // Status 0 from PostAsync falls to the default case and is retried. NoContent must precede
        // the success range, which includes 204, or its empty body would go to ProcessResponse.
        switch (status)
        {
            case HttpStatusCode.BadRequest:
                Log.ErrorFormat("[ravio] Bad Request. No retry attempts will be made.\nRequest sent:{0}\nResponse received:{1}",
                    RavioServer.Withhold(idfa, Json.SerializeToString(payload)), RavioServer.Withhold(idfa, body));
                return true;
            case HttpStatusCode.NoContent:
                Log.Info("[ravio] queue request was successful, but no content is available for this app.");
                return true;
            case var _ when RavioServer.IsSuccess(status):
                ProcessResponse(body);
                return true;
            default:
                Log.WarningFormat(
                    "[ravio] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. Waiting {3} seconds to retry.",
                    attempt, Attempts, status, RetrySeconds);
                return false;
        }
    }

    /// <summary>The status is 0 when no answer came.</summary>
    private async Task<(HttpStatusCode Status, string Body)> PostAsync(Uri address, QueuePayload payload)
    {
        try
        {
            return await server.PostAsync(address, payload);
        }
        catch (Exception error) when (PromoWeb.IsNetworkError(error))
        {
            // Makes a network error or time-out an ordinary failed attempt; other exceptions pass
            // up to RequestQueueAsync and end the retries.
            return (0, "");
        }
    }
}
