/*
 * Keeps at most one banner strip on screen and reports its fate to the banner controller.
 * ShowBanner hides whatever is up and starts a load; the load's callback ends in Present, which
 * opens a strip or reports a failure. Showing, hiding and unloading share currentId, strip and
 * orders, and each hide raises orders, so a load that has been overtaken comes back holding a
 * stale number.
 */
using Tavrel.CrossPromo;

namespace Vaulters.Host.Offline;

/// <summary>
/// Stands in for the phone's one banner view. A banner that is hidden while it loads stays hidden, and its show has failed.
/// </summary>
public sealed class PromoBannerPresenter : IWebViewBanner
{
    private string? currentId;
    private BannerStrip? strip;

    /// <summary>Counts shows and hides, so that a load can tell whether it is still wanted.</summary>
    private int orders;

    public void ShowBanner(string adId, string? hostPagePath, string contentJson)
    {
        HideBanner();
        // Runs before currentId changes, so that both messages carry the old id. On the first show
        // there is no old id, and SendLater sends nothing.
        if (currentId != adId)
        {
            SendLater(nameof(BannerCommunication.OnBannerOverriden));
            SendLater(nameof(BannerCommunication.OnBannerUnloaded));
        }

        currentId = adId;
        // Taken after HideBanner has raised the count. A first show holds 1; a hide during its
        // load makes orders 2, so Present gets null and reports a failure.
        var order = orders;
        PromoPresenter.LoadCreative(contentJson, creative => Present(adId, order == orders ? creative : null));
    }

    public void HideBanner()
    {
        // Raised ahead of the early return, so that a hide also calls off a load whose strip is
        // not open yet.
        orders++;
        if (strip is null || currentId is not { } adId)
            return;

        strip.Close();
        strip = null;
        PromoPresenter.Note("hide", AdUnit.Banner);
        MainThread.Post(() => BannerController.OnAndroidAdEventReceived(adId, AdEvents.Hidden, ""));
    }

    public void UnloadBanner()
    {
        HideBanner();
        SendLater(nameof(BannerCommunication.OnBannerUnloaded));
        // Cleared last, since both calls above need the id.
        currentId = null;
    }

    private static void Report(string note, string message, string adId)
    {
        PromoPresenter.Note(note, AdUnit.Banner);
        Stage.SendMessage(BannerController.ProxyObjectName, message, adId);
    }

    private void Present(string adId, Creative? creative)
    {
        if (creative is null)
        {
            Report("fail", nameof(BannerCommunication.OnBannerFailedToShow), adId);
            return;
        }

        strip = BannerStrip.Open(area =>
            CreativePlayer.Display(creative, area, "promoBanner", () =>
                Report("click", nameof(BannerCommunication.OnBannerClicked), adId)));
        Report("show", nameof(BannerCommunication.OnBannerShown), adId);
    }

    private void SendLater(string message)
    {
        if (currentId is { } adId)
            MainThread.Post(() => Stage.SendMessage(BannerController.ProxyObjectName, message, adId));
    }
}
