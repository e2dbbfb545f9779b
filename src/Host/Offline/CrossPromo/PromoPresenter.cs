/*
 * Plays creatives full screen and turns what happens to them into the messages or callbacks that
 * each kind of ad expects. Both show methods hand a report delegate to the private Show, which
 * loads the creative, opens an AdOverlay and calls the delegate with an event id and a flag. The
 * banner presenter borrows LoadCreative and Note.
 */
using System.Text.Json.Nodes;
using Tavrel.CrossPromo;

namespace Vaulters.Host.Offline;

/// <summary>
/// Stands in for the phone's full-screen web views and its video player. It draws the creative alone: the host page is never read.
/// Each show reports that it failed, or that it was shown and then, once, that it was hidden.
/// </summary>
public sealed class PromoPresenter : IWebViewInterstitial, IWebViewRewarded, IVideoPlayerSource
{
    public IVideoPlayer AddPlayer(SceneObject host, Texture target) => host.Add(new CreativePlayer(target));

    /// <summary>
    /// The flag matters for the shown event alone, where false turns it into a failure to show.
    /// </summary>
    public void ShowInterstitial(string adId, string? hostPagePath, string contentJson) =>
        Show(AdUnit.Interstitial, contentJson, (eventId, flag) => Stage.SendMessage(InterstitialController.ProxyObjectName, eventId switch
        {
            AdEvents.Shown => flag ? nameof(InterstitialCommunication.OnAdShown) : nameof(InterstitialCommunication.OnAdFailedToShow),
            AdEvents.Click => nameof(InterstitialCommunication.OnAdClicked),
            _ => nameof(InterstitialCommunication.OnAdHidden),
        }, adId));

    /// <summary>
    /// The listener gets the flag as "True" or "False"; with the hidden event it says whether the
    /// ad was played to its end.
    /// </summary>
    public void ShowRewarded(string adId, string? hostPagePath, string contentJson, AdAction listener) =>
        Show(AdUnit.Rewarded, contentJson, (eventId, flag) => listener(adId, eventId, flag.ToString()));

    internal static void LoadCreative(string contentJson, Action<Creative?> loaded) =>
        Creative.Load((string?)JsonNode.Parse(contentJson)?[WebViewAd.CreativePlaceholder], canvas: null, loaded);

    internal static void Note(string name, AdUnit unit) => Journal.Write("crossPromo", name, new { unit = unit.ToString() });

    private static void Show(AdUnit unit, string contentJson, Action<string, bool> report) => LoadCreative(contentJson, creative =>
    {
        // Checked once the load is over, since another ad may have opened in the meantime; the
        // later one then fails rather than covering the first.
        if (creative is null || AdOverlay.IsOpen)
        {
            Report("fail", AdEvents.Shown, false);
            return;
        }

        // Only a rewarded ad gets a length. An interstitial has no countdown, so it ends by being
        // closed, with playedToEnd false and the note "close".
        AdOverlay.Open(unit == AdUnit.Rewarded ? creative.Seconds : null,
            stage => CreativePlayer.Display(creative, stage, "promoAd", () => Report("click", AdEvents.Click, true)),
            playedToEnd => Report(playedToEnd ? "finish" : "close", AdEvents.Hidden, playedToEnd));
        // Still comes before the hidden event, because the overlay calls back from its own frame
        // update, after Open has returned.
        Report("show", AdEvents.Shown, true);

        void Report(string note, string eventId, bool flag)
        {
            Note(note, unit);
            report(eventId, flag);
        }
    });
}
