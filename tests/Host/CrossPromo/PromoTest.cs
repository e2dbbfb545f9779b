/*
 * Gives the cross-promotion tests a server, a launched SDK and a record of ad events. A test
 * offers creatives on Server, calls Connect, obtains ads with Take and then checks Heard through
 * Hear.
 */
using Tavrel.Config;
using Tavrel.CrossPromo;
using Tavrel.Serialization.Json;
using Vaulters.Host.Tests.Offline;

namespace Vaulters.Host.Tests.CrossPromo;

/// <summary>The SDK and its stand-ins, with cross-promotions from a real server.</summary>
public abstract class PromoTest : OfflineTest
{
    protected static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    protected PromoServer Server { get; } = new();

    protected List<string> Heard { get; } = [];

    protected List<string> Opened { get; } = [];

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        Server.Dispose();
        base.Dispose();
    }

    protected void Connect(string patch = "{}")
    {
        UrlOpener.Launcher = Opened.Add;
        // The patch is applied after the server's settings and so wins where both set a value;
        // both precede the launch.
        foreach (var json in (string[])[Server.Configuration, patch])
            ConfigTools.LoadConfig().Update(Json.GetPropertyTreeFromJson(json));
        LaunchWithAds();
        new SceneObject("Event System").Add<UiEventSystem>();
    }

    /// <summary>Waits for an ad to be ready, and listens to it.</summary>
    protected T Take<T>() where T : class, IAd
    {
        T? ad = null;
        // Polls until an ad is available and keeps the first one, so no second ad is requested.
        RunUntilAnswered(() => (ad ??= Service.GetAd<T>()) is not null);
        ad!.Shown += () => Heard.Add("shown");
        ad.ShowFailed += () => Heard.Add("failed");
        ad.Clicked += () => Heard.Add("clicked");
        ad.Hidden += () => Heard.Add("hidden");
        return ad;
    }

    protected void Hear(params string[] events)
    {
        // Waits for the count, then demands an exact match. An event that comes later stays in the
        // list and fails the next Hear.
        RunUntilAnswered(() => Heard.Count >= events.Length);
        Assert.Equal(events, Heard);
        Heard.Clear();
    }
}
