/*
 * Checks where a click leads and how often an impression address is tried. The launcher is
 * replaced by a list before the core starts, so the addresses that would be opened are collected
 * and nothing leaves the test.
 */
using Tavrel.CrossPromo;

namespace Vaulters.Publisher.Tests.CrossPromo;

public sealed class TargetTests : CrossPromoTest
{
    private readonly List<string> opened = [];

    public TargetTests()
    {
        UrlOpener.Launcher = opened.Add;
        Start();
    }

    /// <summary>CLICK stands for the address on the server, which answers with the status and location.</summary>
    [Theory]
    [InlineData("CLICK", 302, "https://play.store.invalid/app?id=a.b&x=1", "market://details?id=a.b&x=1")]
    [InlineData("CLICK", 302, "https://other.invalid/page", "https://other.invalid/page")]
    [InlineData("CLICK", 301, "https://other.invalid/page", "CLICK")]
    [InlineData("CLICK", 200, null, "CLICK")]
    [InlineData("CLICK", 302, null, "CLICK")]
    [InlineData("CLICK", 302, "../../up", "CLICK")]
    [InlineData("CLICK", 302, "file:///etc/passwd", "CLICK")]
    [InlineData("CLICK", 302, "twitter://post", "CLICK")]
    [InlineData("market://details?id=a", 0, null, "market://details?id=a")]
    [InlineData("file:///etc/passwd", 0, null, null)]
    [InlineData("/usr/bin/env", 0, null, null)]
    [InlineData("", 0, null, null)]
    public void A_click_opens_only_the_web_or_the_store(string clickUrl, int status, string? location, string? expected)
    {
        // Rows without CLICK register this reply too, but do not use it. Only a 302 to an absolute
        // web address replaces the click address, and a store page turns into a market link; other
        // replies fall back to the click address.
        var address = Server.Web.Serve("/click", new WebReply(status) { Location = location });
        var click = Service.ExecuteClickAsync(AdUnit.Banner, new() { clickTrackingUrl = clickUrl.Replace("CLICK", address) });
        RunUntilAnswered(() => click.IsCompleted);

        // SingleOrDefault throws on a second entry, so this also proves that one click opens at
        // most one address.
        Assert.Equal(expected?.Replace("CLICK", address), opened.SingleOrDefault());
        Assert.Equal(expected is null ? 1 : 0, CountLogged("Could not find suitable target for invoking click!"));
    }

    [Fact]
    public void An_impression_address_is_tried_three_times_and_then_no_event_is_sent_instead()
    {
        var info = new DisplayedAdInfo { placementIdentifier = "default" };
        // The replies are used in order: two failures, then success on the last permitted attempt.
        var recovering = Server.Web.Serve("/late", new WebReply(500), new WebReply(500), new WebReply(204));
        Service.ExecuteImpression(AdUnit.Banner, info with { impressionTrackingUrl = recovering });
        Service.ExecuteImpression(AdUnit.Banner, info with { impressionTrackingUrl = Server.Web.Address + "/never" });
        RunUntilLogged("Could not find suitable target for impression!");
        RunUntilAnswered(() => Server.Web.To("/late").Count == 3);

        // The five errors are two from "/late" and three from "/never".
        Assert.Equal((3, 5), (Server.Web.To("/never").Count, CountLogged("Can't execute impression request")));
        Assert.Empty(Server.Displays);
    }
}
