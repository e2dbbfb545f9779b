using System.Text.Json;

namespace Vaulters.TestSupport;

/// <summary>
/// A cross-promotion server on this machine. It promotes what <see cref="Offer"/> is given, until a test overrides a route.
/// </summary>
public sealed class PromoServer : IDisposable
{
    public const string Queue = "/api/queue";
    public const string Events = "/api/event";

    private readonly Dictionary<string, List<object>> units = [];

    public PromoServer()
    {
        Web.Serve(Queue, _ => WebReply.Text(JsonSerializer.Serialize(new { app = "com.dravolt.vaulters", ad_units = units })));
        Web.Serve(Events, new WebReply(204));
        HostPage = Web.Serve("/host.html", WebReply.Text("<script>never run</script>", "text/html"));
    }

    /// <summary>One pixel that is red for a tenth of a second, then blue.</summary>
    public static byte[] Gif => Convert.FromHexString("47494638396101000100800000FF00000000FF"
        + "21F904000A0000002C0000000001000100000202440100" + "21F904000A0000002C00000000010001000002024C0100" + "3B");

    public LoopbackServer Web { get; } = new();

    public string HostPage { get; }

    /// <summary>A patch for the framework's configuration that asks this server for every unit.</summary>
    public string Configuration => $$$"""
        {"CrossPromo":{"waterfallsSource":"Tavrel.CrossPromo.Ravio.RavioWaterfallSource"},
         "CrossPromo.Ravio":{"serviceUrl":"{{{Web.Address}}}/replaced","bannerHtmlContainer":"{{{HostPage}}}",
           "queryForBanners":true,"queryForEmbeddedSquare":true,"queryForInterstitials":true,"queryForRewarded":true}}
        """;

    /// <summary>The display events so far, each as its placement and the promoted app.</summary>
    public List<string> Displays =>
    [
        .. Web.To(Events).Select(request => JsonDocument.Parse(request.Body).RootElement)
            .Select(body => $"{body.GetProperty("placement_name")} {body.GetProperty("promoted_app_id")}"),
    ];

    public static WebReply Picture(int width = 8, int height = 8) =>
        new(200, Texture.Paint("creative", width, height, at => new Colour(at.X, at.Y, 1)).ToPng(), "image/png");

    /// <param name="unit">"banner", "video", "interstitial" or "rewarded".</param>
    /// <param name="creative">Served at /APP.</param>
    public void Offer(string unit, string app, WebReply? creative = null, string? clickUrl = null, string impressionUrl = "") =>
        OfferAt(unit, app, Web.Serve($"/{app}", creative ?? Picture()), clickUrl, impressionUrl);

    public void OfferAt(string unit, string app, string address, string? clickUrl = null, string impressionUrl = "")
    {
        units.TryAdd(unit, []);
        units[unit].Add(new
        {
            app_id = app,
            app_name = app.ToUpperInvariant(),
            app_type = "game",
            click_url = clickUrl ?? $"{Web.Address}/click",
            impression_url = impressionUrl,
            assets = new { standard = address, ipad = address + "?tablet", video = address, html = HostPage },
        });
    }

    public void Dispose() => Web.Dispose();
}
