/*
 * Reports an impression with a GET to the ad's own address. When there is no address or the
 * attempts run out, ExecuteImpression returns false, which leaves the impression to the next
 * target.
 */
namespace Tavrel.CrossPromo;

/// <summary>Calls the ad's own impression address, if it has one.</summary>
public sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    public int Priority => 0;

    private HttpClient Client => field ??= PromoWeb.NewClient();

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.impressionTrackingUrl))
            return false;

        // Attempts follow each other without a pause; with PromoWeb's 15-second time-out, three
        // can take about 45 seconds.
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (await TryCallAsync(adInfo.impressionTrackingUrl))
                return true;
            Log.WarningFormat("[cp] Can't execute impression request on attempt {0} of {1}.", attempt, Attempts);
        }

        return false;
    }

    private async Task<bool> TryCallAsync(string address)
    {
        try
        {
            // Stops at the headers, since the status alone decides.
            using var reply = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return reply.IsSuccessStatusCode;
        }
        catch (Exception error)
        {
            // Network errors add no detail here; the caller logs each failed attempt.
            if (!PromoWeb.IsNetworkError(error))
                Log.WarningFormat("[cp] Unexpected exception when sending impression.\n{0}", error);
            return false;
        }
    }
}
