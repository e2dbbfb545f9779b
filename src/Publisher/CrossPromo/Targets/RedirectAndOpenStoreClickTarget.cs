using System.Net;

namespace Tavrel.CrossPromo;

/// <summary>
/// Follows the click address's redirect itself, so that a link to the store opens in the store's app and not in a browser.
/// </summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    public int Priority => 80;

    private HttpClient Client => field ??= PromoWeb.NewClient(followsRedirects: false);

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        try
        {
            var clicked = new Uri(adInfo.clickTrackingUrl!);
            using var reply = await Client.GetAsync(clicked, HttpCompletionOption.ResponseHeadersRead);
            var target = reply.StatusCode == HttpStatusCode.Found ? reply.Headers.Location : clicked;
            return target is { IsAbsoluteUri: true }
                && PromoWeb.TryOpen(IsStorePage(target) ? $"{PromoWeb.StoreScheme}://details{target.Query}" : target.OriginalString);
        }
        catch (Exception)
        {
            // The plain target comes next, and opens the address as it is.
            return false;
        }
    }

    private static bool IsStorePage(Uri address) =>
        CrossPromoConfigNode.Current.storeHost is { Length: > 0 } store && address.Host.Contains(store, StringComparison.OrdinalIgnoreCase);
}
