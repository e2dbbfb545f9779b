/*
 * Checks how SocialController opens a network's page and when a visit earns its reward. The
 * constructor puts a list in place of the launcher, so that links are recorded and not opened,
 * writes the remote links and then launches; StartSdk builds a small scene with just the managers
 * and two buttons. Leave plays the player's absence by taking the focus away and giving it back.
 */
using Utils;
using Utils.Socials;
using Vaulters.Sdk;
using Vaulters.World;
using static Utils.Socials.SocialTypeEnum;

namespace Vaulters.Host.Tests.Offline;

public sealed class SocialLinkTests : OfflineTest
{
    private const string AppLink = "fb://page/1";
    private const string WebLink = "https://social.invalid/page";

    private readonly List<string> opened = [];
    private readonly List<SocialTypeEnum> claims = [];

    public SocialLinkTests()
    {
        UrlOpener.Launcher = opened.Add;
        SocialController.IsSocialRewardClaimEvent += claims.Add;
        Preferences.SetInt("sfxEnabled", 0);
        // FACEBOOK has both links, TUMBLR only a file address and WEIBO nothing, which the tests
        // below rely on.
        WriteRemote(
            ("_GAME_SOCIAL_BUTTON_FACEBOOK", "TRUE"),
            ("_GAME_SOCIAL_APP_URL_FACEBOOK", AppLink),
            ("_GAME_SOCIAL_WEB_URL_FACEBOOK", WebLink),
            ("_GAME_SOCIAL_WEB_URL_TUMBLR", "file:///bin/sh"));
        LaunchWithAds();
        RunFrames(1);
    }

    /// <summary>
    /// A player gone after 0.2 seconds has followed the app link, so no web link comes; one still
    /// here after a second gets the web link too. An absence of 1.5 seconds earns nothing, one of
    /// 10 seconds a single claim.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 10, new[] { AppLink }, 1)]
    [InlineData(1, 10, new[] { AppLink, WebLink }, 1)]
    [InlineData(1, 1.5f, new[] { AppLink, WebLink }, 0)]
    public void The_browser_follows_an_app_that_did_not_open_and_two_seconds_away_count_as_a_visit(
        float leavesAfter, float awayFor, string[] links, int visits)
    {
        // The scene has a TWITTER button as well, but only FACEBOOK is switched on remotely.
        Assert.Equal(["FACEBOOK"], Buttons);
        SocialController.Instance.ShowSocial(FACEBOOK);
        // Asking again at once must open nothing more.
        SocialController.Instance.ShowSocial(FACEBOOK);
        RunSeconds(leavesAfter);
        Leave(awayFor);
        // The first return settles the matter: this longer absence earns nothing, neither after a
        // paid visit nor after one that was too short.
        Leave(10);

        Assert.Equal(links, opened);
        Assert.Equal(Enumerable.Repeat(FACEBOOK, visits), claims);
    }

    [Theory]
    [InlineData(TUMBLR)]
    [InlineData(WEIBO)]
    public void A_link_that_is_unsafe_or_missing_opens_nothing_and_earns_nothing(SocialTypeEnum network)
    {
        SocialController.Instance.ShowSocial(network);
        Leave(10);
        Assert.Empty(opened);
        Assert.Empty(claims);
    }

    protected override void StartSdk() => LoadScene(() =>
    {
        var managers = new SceneObject("Managers");
        managers.Add<GlimPluginsBinding>();
        managers.Add<ApplicationPauseHelper>();
        managers.Add<SfxManager>();
        managers.Add(new GameManager { Enabled = false });
        managers.Add<SocialController>();
        managers.Add<UiEventSystem>();
        var canvas = UiCanvas.Create("Canvas").Owner;
        foreach (var network in (SocialTypeEnum[])[FACEBOOK, TWITTER])
        {
            var button = canvas.AddRect($"{network}", Placement.Centred(100, 100, x: 200 * (int)network));
            button.Add<TouchArea>();
            button.Add<Button>();
            button.Add(new SocialButton { socialType = network, setParentObjectState = false });
        }
    });

    private static void Leave(float seconds)
    {
        Lifecycle.SetFocus(false);
        RunSeconds(seconds);
        Lifecycle.SetFocus(true);
    }
}
