/*
 * Runs the game against a local promotion server and checks which ads are shown, by whom, and what
 * is reported back. A test first tells the server what to offer, then calls Connect, which points
 * a stored configuration at the server and launches the game. From there Await, PlayUntil and
 * OfferMultiplier advance the game until something happens. The evidence comes from three places:
 * the game's state, the server's record of requests and displays, and the journal in the save.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Vaulters.WholeGame.Tests.Services;

public sealed class CrossPromotionTests : ServicesTest
{
    private readonly PromoServer server = new();
    /// <summary>
    /// Connect sets this, and both the helpers and Dispose use it, so every test has to call
    /// Connect first.
    /// </summary>
    private GameProcess game = null!;

    /// <summary>The shows of the provider and of cross-promotion, in order, as "ads banner" or "crossPromo Rewarded".</summary>
    private List<string> Shows => Noted("show");

    public override void Dispose()
    {
        // The game goes first because it still talks to the server and writes to the save folder
        // that the base class looks after.
        game.Dispose();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_unit_comes_from_the_server_in_its_turn_and_is_reported()
    {
        // Each creative bears the name of its unit, so a display recorded as "banner banner" shows
        // that the right picture reached the right place.
        foreach (var unit in (string[])["banner", "video", "interstitial", "rewarded"])
            server.Offer(unit, unit, new WebReply(200, PromoServer.Gif));
        Connect(interstitialInterval: 2);
        AwaitFiles(5);

        Await(() => game.State.Buttons.Contains("promoSquare"));
        game.Do("tap promoSquare");
        Await(() => server.Web.To("/click").Count > 0);
        Assert.False(game.State.InGameplay);

        // The count from before the video is kept, because seeing the ad is not enough: the reward
        // must also arrive.
        var coins = OfferMultiplier();
        Await(() => game.State.Buttons.Contains("promoAd"));
        Await(() => game.State.Coins > coins);
        PlayUntil(() => server.Displays.Contains("interstitial interstitial") && server.Displays.Contains("banner banner"));

        // An interval of 2 gives the provider the first turn and the server the second. The first
        // letter is left out of the match because the two services write it in different case.
        Assert.Equal(["ads interstitial", "crossPromo Interstitial"], Shows.Where(show => show.EndsWith("nterstitial")).Take(2));
        Assert.Equal(["banner banner", "default video", "interstitial interstitial", "rewarded rewarded"],
            server.Displays.Distinct().Order());
        // The keys are compared as one string, so a missing, extra or reordered field in a report
        // fails.
        Assert.All(server.Web.To(PromoServer.Events), request => Assert.Equal(
            "event_type placement_name promoted_app_name promoted_app_id promoted_app_type url asset tracking_idfa tracking_idfv app_id",
            string.Join(' ', JsonNode.Parse(request.Body)!.AsObject().Select(entry => entry.Key))));
        Assert.Single(server.Web.To(PromoServer.Queue));
    }

    [Fact]
    public void A_banner_refresh_time_under_a_second_counts_as_missing()
    {
        server.Offer("banner", "banner", new WebReply(200, PromoServer.Gif));
        Connect(interstitialInterval: 1, ("BannerRefreshTime", "-1"));
        PlayUntil(() => server.Displays.Contains("banner banner"));

        var shown = server.Displays.Count;
        game.Do("wait 10");
        // The fallback of 20 s is longer than the 10 s wait, so at most one refresh can fall
        // inside it. A time of -1 taken at its word would give many more.
        Assert.InRange(server.Displays.Count - shown, 0, 1);
        Assert.Contains("BannerRefreshTime -1 is less than 1 s or no number: 20 s is used.", game.Quit());
    }

    [Theory]
    [InlineData("queue fails")]
    [InlineData("queue stalls")]
    [InlineData("queue is malformed")]
    [InlineData("downloads fail")]
    [InlineData("addresses are hostile")]
    public void With_no_creative_ready_the_provider_steps_in_and_the_banners_turn_stays_empty(string trouble)
    {
        Misbehave(trouble);
        Connect(interstitialInterval: 1);
        // Waiting for a request proves that the game tried the server before the provider is
        // expected to step in.
        Await(() => server.Web.Requests.Count > 0);

        var coins = OfferMultiplier();
        Await(() => game.State.Coins > coins);
        PlayUntil(() => Shows.Contains("ads interstitial") && game.State.Buttons.Contains("settings"));
        game.Do("wait 3");
        game.Quit();

        // The list is exact: a banner from the provider would add "ads banner" and fail, which is
        // how the empty turn is checked.
        Assert.Equal(["ads interstitial", "ads rewarded"], Shows.Distinct().Order());
        Assert.DoesNotContain("promoSquare", game.State.Buttons);
        Assert.Empty(server.Displays);
        // The save folder must be the only entry beside itself, so a download written next to it
        // would be noticed.
        Assert.Single(Directory.GetFileSystemEntries(Save.Parent));
        Assert.DoesNotContain(Directory.GetFiles(Save.Parent, "*", SearchOption.AllDirectories), file => file.Contains("secret"));
    }

    [Fact]
    public void A_creative_that_cannot_be_played_fails_like_any_video_and_the_game_goes_on()
    {
        server.Offer("video", "corrupt", WebReply.Text("no picture", "image/png"));
        server.Offer("rewarded", "huge", PromoServer.Picture(width: 5000, height: 1));
        server.Offer("interstitial", "corrupt", WebReply.Text("no picture", "image/png"));
        Connect(interstitialInterval: 1);
        // All three files do arrive. The failure therefore comes later, when the creative is to be
        // shown, and not from the download.
        AwaitFiles(3);
        Assert.DoesNotContain("promoSquare", game.Do("wait 3").Buttons);

        var coins = OfferMultiplier();
        Await(() => game.State.Buttons.Contains("ok"));
        Dismiss(game, "No video at the moment. Please try again.");
        // A video that never played must pay nothing.
        Assert.Equal(coins, game.State.Coins);
        PlayUntil(() => Noted("fail").Contains("crossPromo Interstitial") && game.State.Buttons.Contains("settings"));

        Assert.Empty(server.Displays);
    }

    [Fact]
    public void The_remote_switch_keeps_the_square_away()
    {
        server.Offer("video", "a");
        Connect(interstitialInterval: 0, ("_GAME_DISABLE_RAVIO_CROSSPROMO", "true"));
        // The creative is on disk before the check, so the missing square is due to the switch and
        // not to an unfinished download.
        AwaitFiles(1);

        game.Do("wait 5");
        Assert.DoesNotContain("promoSquare", game.State.Buttons);
        Assert.DoesNotContain("Show embedded square", game.Quit());
    }

    private void Misbehave(string trouble)
    {
        // The first two cases spoil the creatives in a healthy queue, while the rest spoil the
        // queue itself. It must run before Connect, since the game asks the server once it starts.
        switch (trouble)
        {
            case "downloads fail":
                server.Offer("banner", "loop", WebReply.Redirect("/loop"));
                server.Offer("video", "busy", new WebReply(500));
                server.Offer("interstitial", "cut", PromoServer.Picture().CutHalfway());
                server.Offer("rewarded", "stall", PromoServer.Picture().StalledHalfway());
                break;
            // These addresses point at local files or climb out of a folder, directly or by a
            // redirect. The test looks for "secret" in the saved paths afterwards.
            case "addresses are hostile":
                server.OfferAt("banner", "a", "file:///etc/secret.png");
                server.OfferAt("video", "b", "../../../secret.png");
                server.OfferAt("interstitial", "c", server.Web.Address + @"/x?..\..\..\secret.png");
                server.Offer("rewarded", "d", WebReply.Redirect("file:///etc/secret.png"));
                break;
            default:
                server.Web.Serve(PromoServer.Queue, trouble switch
                {
                    "queue fails" => new WebReply(500),
                    "queue stalls" => WebReply.Silence,
                    _ => WebReply.Text(new string('[', 100_000)),
                });
                break;
        }
    }

    /// <summary>
    /// The server's address goes in as a stored patch, which holds only if the build wrote the configuration's true digest.
    /// </summary>
    private void Connect(int interstitialInterval, params (string Key, string Value)[] remote)
    {
        // The digest is taken from the packaged configuration, not from the patch, and is stored
        // as lower-case MD5 hex. Both it and the patch must be in place before the launch.
        var packaged = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets/Core/config.json"));
        File.WriteAllText(Save.PathOf("lastPatch.json"), server.Configuration);
        Save.Storing(("Core_PatchedConfigHash", Convert.ToHexStringLower(MD5.HashData(packaged))));
        game = Launch(
        [
            ("RavioBannerInterval", "1"), ("RavioRewardedInterval", "1"), ("RavioInterstitialInterval", $"{interstitialInterval}"),
            ("_GAME_END_AD_FREE_GAMES", "0"), ("_GAME_END_AD_TIME_INTERVAL", "0"), .. remote,
        ]);
    }

    /// <summary>
    /// The label uses the unit if the entry has one and its format otherwise, so the two services
    /// can be compared in one ordered list.
    /// </summary>
    private List<string> Noted(string name) =>
    [
        .. Save.Journal.Where(entry => (string?)entry["service"] is "ads" or "crossPromo" && (string?)entry["name"] == name)
            .Select(entry => $"{entry["service"]} {entry["values"]!["unit"] ?? entry["values"]!["format"]}"),
    ];

    /// <summary>
    /// The folder is tested first because listing a missing one throws. The count is a minimum, so
    /// extra files do no harm.
    /// </summary>
    private void AwaitFiles(int count) =>
        Await(() => Directory.Exists(Save.PathOf("Temp")) && Directory.GetFiles(Save.PathOf("Temp"), "*.meta").Length >= count);

    /// <summary>
    /// The limit comes to 200 s of game time and, with the pauses in Repeat, at least 20 s of real
    /// time.
    /// </summary>
    private void Await(Func<bool> condition) => Repeat(condition, mostSteps: 2000, () => game.Do("wait 0.1"));

    /// <summary>Plays run after run without videos, closing whatever comes up.</summary>
    private void PlayUntil(Func<bool> condition) => Repeat(condition, mostSteps: 200, () =>
    {
        // If several of these are up, the first in the game's own order is tapped. On the menu it
        // waits 2 s and starts a run only if no ad has appeared and the condition is still unmet.
        if (game.State.Buttons.Intersect(["closeAd", "ok", "collect", "nextLevel", "continue"]).FirstOrDefault() is { } button)
            game.Do($"tap {button}");
        else if (game.State.Buttons.Contains("settings") && !game.Do("wait 2").Buttons.Contains("closeAd") && !condition())
            MissTarget(game);
        game.Do("wait 0.5");
    });

    /// <summary>Frames run far faster than real time here, so they are paced to let the network and the decoder keep up.</summary>
    private void Repeat(Func<bool> until, int mostSteps, Action step)
    {
        // The condition is tested before each step, so one that already holds costs nothing, and
        // failure comes only after the full number of steps.
        for (var left = mostSteps; !until(); left--)
        {
            Assert.True(left > 0, $"Stuck on {game.State.Board} with {string.Join(", ", game.State.Buttons)}.");
            step();
            Thread.Sleep(10);
        }
    }

    /// <summary>Plays a run and asks for the video that multiplies its reward. Gives the coins before it.</summary>
    private long OfferMultiplier()
    {
        MissTarget(game);
        var coins = game.Do("until button multiply").Coins;
        game.Do("tap multiply");
        return coins;
    }
}
