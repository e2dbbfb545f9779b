/*
 * Checks the order in which a queue hands out ads and the order in which the download manager
 * fetches their files. The constructor starts the service with its four ad queries switched off,
 * so the requests the server sees are the tests' own files. Ad registers a file on that server,
 * Ask requests its download, and Take draws from a queue and spells the result as a string.
 */
using Tavrel.CrossPromo;
using Vaulters.Publisher.Seams;

namespace Vaulters.Publisher.Tests.CrossPromo;

public sealed class QueueTests : CrossPromoTest
{
    private const string Offline = """
        {"CrossPromo.Ravio":{"queryForBanners":false,"queryForEmbeddedSquare":false,"queryForInterstitials":false,"queryForRewarded":false}}
        """;

    public QueueTests() => Start(Offline);

    private static AssetsDownloadManager Downloads => Service.AssetsDownloadManager;

    /// <summary>
    /// Paths look like "/A", so index 1 is the file's letter and the string shows the order of
    /// arrival.
    /// </summary>
    private string Fetched => string.Concat(Server.Web.Requests.Select(request => request.Path[1]));

    [Fact]
    public void Ready_ads_rotate_and_a_late_one_goes_first_once_it_is_ready()
    {
        // With no download slots, A stays unready until the test sets its local address by hand.
        Downloads.MaximumActiveDownloads = 0;
        AdData[] ads = [Ad("A"), Ad("B", ready: true), Ad("C", ready: true)];
        var queue = Queue(ads);

        Assert.Equal("BCB", Take(queue, 3));
        ads[0].localContentAssetUrl = "here";
        // After B, C, B the plain turn would be C. A has just become ready and goes first, then
        // the rotation runs A, B, C.
        Assert.Equal("AABC", Take(queue, 4));
    }

    [Fact]
    public void Installed_apps_and_ads_without_a_required_file_are_never_handed_out()
    {
        Outside.Install<INativeUtilities>(new DeviceWith("A"));
        var queue = Queue(Ad("A"), Ad("A", ready: true), Ad("B", ready: true));

        Assert.Equal("BB", Take(queue, 2));
        // The ads carry a content file only, so asking for host content as well leaves nothing to
        // offer.
        Assert.False(queue.IsNextAdAvailable(requireHostContent: true, requireAssetContent: true));
        Assert.False(Queue().IsNextAdAvailable(requireHostContent: false, requireAssetContent: false));
        // The first A has no local file, yet being installed it must not cause a download either.
        Assert.Equal(0, CountLogged("Downloading"));
    }

    [Fact]
    public void Three_files_download_at_a_time_and_one_asked_for_again_moves_forward()
    {
        // Each gate holds back one file's reply, so the test decides when a download slot becomes
        // free.
        var gates = "ABCDEF".ToDictionary(name => name, _ => new TaskCompletionSource());
        // The last two ads share the address of F, so the second F is a repeated request and not a
        // seventh file.
        var ads = "ABCDEFF".Select(name => Ad($"{name}", reply: PromoServer.Picture() with { Before = gates[name].Task })).ToList();
        ads.ForEach(Ask);
        RunUntilAnswered(() => Fetched.Length == 3);
        Assert.Equal(3, CountLogged("Downloading resource"));

        foreach (var name in "ABC")
        {
            // One gate opens at a time, and the next request must arrive before another slot is
            // freed; otherwise the arrival order would be left to chance. A, B and C make way for
            // F, D and E in turn.
            var before = Fetched.Length;
            gates[name].SetResult();
            RunUntilAnswered(() => Fetched.Length > before);
        }

        gates['F'].SetResult();
        RunUntilAnswered(() => ads[^1].ContentAssetReady);
        Assert.Equal("FDE", Fetched[3..]);
        Assert.Equal(ads[^1].localContentAssetUrl, ads[^2].localContentAssetUrl);
    }

    [Fact]
    public void A_failed_file_frees_its_slot_and_is_not_tried_again()
    {
        // With a single slot, B can only finish if the failure of A has released it.
        Downloads.MaximumActiveDownloads = 1;
        AdData broken = Ad("A", reply: new WebReply(500)), sound = Ad("B"), twin = Ad("B");
        Ask(broken);
        Ask(sound);
        RunUntilAnswered(() => sound.ContentAssetReady);

        Ask(broken);
        Ask(twin);

        // Two downloads were logged for four requests: A is not fetched again after its failure,
        // and the twin gets the file already fetched for B.
        Assert.Equal((false, true, 2), (broken.ContentAssetReady, twin.ContentAssetReady, CountLogged("Downloading resource")));
    }

    /// <summary>
    /// The priority is the same for all, so it cannot explain a change in order.
    /// </summary>
    private static void Ask(AdData ad) => Downloads.QueueAssetDownload(ad.remoteContentAssetUrl!, isContent: true, ad, priority: 2);

    private static AdQueue Queue(params AdData[] ads)
    {
        var queue = new AdQueue("default", Service);
        Array.ForEach(ads, queue.Add);
        return queue;
    }

    /// <summary>
    /// Advance moves the queue on after each draw. A missing ad adds nothing to the string, so it
    /// shows up as a shorter result.
    /// </summary>
    private static string Take(AdQueue queue, int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
    {
        var ad = queue.GetNextReadyQueueElement(requireHostContent: false, requireAssetContent: true);
        queue.Advance();
        return ad?.internalIdentifier;
    }));

    private AdData Ad(string app, bool ready = false, WebReply? reply = null) => new(new WaterfallEntry
    {
        internalId = app,
        contentAssetsUrl = new() { [WaterfallEntry.CreativeKey] = Server.Web.Serve($"/{app}", reply ?? PromoServer.Picture()) },
    })
    { localContentAssetUrl = ready ? "here" : null };

    private sealed class DeviceWith(string installedApp) : INativeUtilities
    {
        public string CountryCode => "";

        public bool IsHmsOnly => false;

        public Vector2 DotsPerInch => default;

        public string GetSystemProperty(string key) => "";

        public bool IsAppInstalled(string packageName) => packageName == installedApp;

        public void StartActivity(string action) => throw new NotSupportedException();
    }
}
