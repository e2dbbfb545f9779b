/*
 * Follows interstitials, rewarded ads and banners from offer to disposal, with the promotion
 * server recording what was displayed. Each test offers creatives before Connect, takes its ads
 * through Take, and alternates actions with Hear, which checks the exact order of events and
 * empties the list. Server displays arrive separately from those events and are therefore awaited
 * on their own.
 */
using Tavrel.CrossPromo;
using Vaulters.Host.Offline;

namespace Vaulters.Host.Tests.CrossPromo;

public sealed class PresenterTests : PromoTest
{
    public static TheoryData<string> Unplayable => ["text", "truncated", "wide", "bomb"];

    [Fact]
    public void An_interstitial_is_counted_clicked_and_closed_and_then_refuses_to_show()
    {
        Server.Offer("interstitial", "a");
        Server.Web.Serve("/click", WebReply.Redirect("https://store.invalid/app?id=a"));
        Connect();
        var ad = Take<Interstitial>();

        ad.Show();
        Hear("shown");
        Tap("promoAd");
        Hear("clicked");
        Tap("closeAd");
        Hear("hidden");
        // The ad was used up when it closed: this call logs a message and leaves the display count
        // at one.
        ad.Show();
        RunUntilAnswered(() => Server.Displays.Count > 0);

        // The web address from the redirect is opened as a market address that carries over its
        // id.
        Assert.Equal(["market://details?id=a"], Opened);
        Assert.Equal(["interstitial a"], Server.Displays);
        Assert.False(AdOverlay.IsOpen);
        Assert.Contains(Logged, entry => entry.Message.StartsWith("This ad is disposed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_ad_pays_only_when_played_to_its_end(bool watches)
    {
        Server.Offer("rewarded", "a");
        Connect();
        var ad = Take<Rewarded>();
        ad.HiddenWithResult += earned => Heard.Add($"earned {earned}");

        ad.Show();
        Hear("shown");
        // Four seconds is short of the end, so closing now earns nothing. Left alone, the ad
        // finishes while Hear waits, and the result is reported before "hidden".
        RunSeconds(4);
        if (!watches)
            Tap("closeAd");

        Hear($"earned {watches}", "hidden");
        Assert.Equal(watches, ad.GrantReward);
    }

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_creative_that_cannot_be_played_fails_in_every_unit_and_counts_nothing(string flaw)
    {
        var png = PromoServer.Picture(64, 64).Body!;
        var bytes = flaw switch
        {
            "text" => "no picture"u8.ToArray(),
            "truncated" => png[..(png.Length / 2)],
            "wide" => PromoServer.Picture(5000, 1).Body,
            _ => [.. PromoServer.Gif[..6], 0x00, 0x7F, 0x00, 0x7F, .. PromoServer.Gif[10..]],
        };
        // The broken bytes go to all four units under an image type, so the refusal has to come
        // from reading them.
        foreach (var unit in (string[])["banner", "video", "interstitial", "rewarded"])
            Server.Offer(unit, "a", new WebReply(200, bytes, "image/png"));
        Connect();

        foreach (var ad in (IAd[])[Take<Banner>(), Take<Interstitial>(), Take<Rewarded>()])
        {
            ad.Show();
            Hear("failed");
        }

        // The square needs a texture and a host to show, so it stands outside the loop; unlike the
        // others it also reports "hidden" after failing.
        Take<EmbeddedSquare>().Show(new Texture("square", 8, 8), new SceneObject("host"), _ => { });
        Hear("failed", "hidden");
        Assert.Empty(Buttons);
        Assert.Empty(Server.Displays);
    }

    [Fact]
    public void A_banner_counts_once_however_often_it_returns_and_stays_hidden_when_hidden_while_loading()
    {
        Server.Offer("banner", "a");
        Connect();
        var banner = Take<Banner>();

        banner.Show();
        banner.Hide();
        // Hiding during loading ends that attempt as "failed", yet the banner can be shown again
        // afterwards.
        Hear("hidden", "failed");
        Assert.Empty(Buttons);

        banner.Show();
        Hear("shown");
        banner.Hide();
        banner.Show();
        Hear("hidden", "shown");
        Tap("promoBanner");
        Hear("clicked");
        RunUntilAnswered(() => Server.Displays.Count > 0);
        // Two appearances, one display counted.
        Assert.Equal(["banner a"], Server.Displays);
    }

    [Fact]
    public void A_second_banner_disposes_of_the_first()
    {
        Server.Offer("banner", "a");
        Connect();
        // Both are taken before either is shown, so it is the second Show that disposes of the
        // first banner, not the taking.
        var (first, second) = (Take<Banner>(), Take<Banner>());

        first.Show();
        Hear("shown");
        second.Show();
        Hear("shown");
        RunSeconds(1);

        Assert.Throws<InvalidOperationException>(first.Show);
        Assert.Equal(["promoBanner"], Buttons);
    }
}
