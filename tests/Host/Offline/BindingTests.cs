/*
 * Exercises the game's binding to the SDK through remote values: review detection, typed
 * parameters, the pacing of interstitials and the review page. Each test writes its remote values
 * first and then launches, which calls the StartSdk override here and loads a scene with just the
 * binding. Loading that scene again plays the part of a finished run, so static state has to carry
 * the pacing across.
 */
using System.Globalization;
using Utils;
using Vaulters.Host.Offline;

namespace Vaulters.Host.Tests.Offline;

/// <summary>The game's binding in a scene that holds nothing else.</summary>
public sealed class BindingTests : OfflineTest
{
    /// <summary>
    /// Versions are compared part by part, so 1.10 is above 1.4, and 1.2.0 is above 1.2 for its
    /// extra part. A comma still reads as a version, whereas "soon" does not and counts as in
    /// review; the literal "$(Version)" does not count so.
    /// </summary>
    [Theory]
    [InlineData("1.4", "1.3", true)]
    [InlineData("1.4", "1,4", false)]
    [InlineData("1.4", "1.10", false)]
    [InlineData("1.4", "2", false)]
    [InlineData("1.2.0", "1.2", true)]
    [InlineData("1.4", "soon", true)]
    [InlineData("7.1.5", "$(Version)", false)]
    public void A_build_newer_than_the_stores_is_in_review(string own, string onStore, bool inReview)
    {
        App.Version = own;
        WriteRemote(("_GAME_VERSION_ON_STORE", onStore));
        LaunchWithAds();
        Assert.Equal(inReview, GlimPluginsBinding.isInReview);
    }

    [Fact]
    public void Remote_values_are_typed_invariantly_and_give_way_to_the_default_while_the_last_fetch_has_failed()
    {
        // In German the point groups digits, so a culture-bound parse would turn "2.5" into 25.
        CultureInfo.CurrentCulture = new("de-DE");
        WriteRemote(("whole", " 42 "), ("real", "2.5"), ("flag", "TRUE"), ("text", "or"));
        LaunchWithAds();

        Assert.Equal((42, 2.5f, true, "OR"), Read("whole", "real", "flag", "text"));
        // Values of the wrong type fall back to the default, and a default is not put in upper
        // case: "and" stays as it is.
        Assert.Equal((5, 1f, false, "and"), Read("real", "text", "whole", "absent"));
        Stage.SendMessage("FirebaseRemoteConfig", "OnFetchFailed");
        // The same keys that were read well above now yield defaults, although their values are
        // still in the file.
        Assert.Equal((5, 1f, false, "and"), Read("whole", "real", "flag", "text"));

        static (int, float, bool, string) Read(string whole, string real, string flag, string text) => (
            RemoteValueController.GetParameter(whole, 5),
            RemoteValueController.GetParameter(real, 1f),
            RemoteValueController.GetParameter(flag, false),
            RemoteValueController.GetParameter(text, "and", toUpper: true));
    }

    /// <param name="expected">For each run of 25 seconds, an A if an interstitial follows it.</param>
    [Theory]
    [InlineData("-A--A--A")]
    [InlineData("A--A--A-", "_GAME_END_AD_FREE_GAMES=0")]
    [InlineData("-A---A--", "_GAME_END_AD_INTERVAL=4")]
    [InlineData("-A-A-A-A", "_GAME_END_AD_INTERVAL=2", "_GAME_INTERSTITIAL_INTERVAL_DEPENDENCY=or")]
    [InlineData("----AAAA", "_GAME_END_AD_START_TIME_INTERVAL=110", "_GAME_END_AD_TIME_INTERVAL=0")]
    [InlineData("--------", "_GAME_VERSION_ON_STORE=0.1")]
    [InlineData("--------", "_GAME_INTERSTITIAL_BEFORE_RESULT=TRUE")]
    [InlineData("--------", "PlaceholderAds=NO_FILL")]
    public void Interstitials_keep_their_pace_across_reloads(string expected, params string[] remote)
    {
        WriteRemote([.. remote.Select(value => value.Split('=')).Select(pair => (pair[0], pair[1]))]);
        LaunchWithAds();

        Assert.Equal(expected, string.Concat(expected.Select(_ => RunEndsInAnAd() ? 'A' : '-')));
        // The three cases without any interstitial expect the banner to be refused too.
        Assert.Equal(expected.Contains('A'), GlimPluginsBinding.Instance.ShowBanner());
    }

    /// <summary>
    /// An empty template falls back to the store address, each %@ becomes the app id, and a file
    /// address opens nothing.
    /// </summary>
    [Theory]
    [InlineData("", "https://store.invalid/apps/details?id=42")]
    [InlineData("https://a.invalid/%@/%@", "https://a.invalid/42/42")]
    [InlineData("file:///%@", null)]
    public void The_review_page_opens_only_at_a_safe_address(string template, string? expected)
    {
        string? opened = null;
        UrlOpener.Launcher = address => opened = address;
        Settings["appId"] = "42";
        WriteRemote(("PM_REVIEW_URL", template));
        LaunchWithAds();
        GlimPluginsBinding.Instance.DisplayAppReviewPage();
        Assert.Equal(expected, opened);
    }

    protected override void StartSdk() => LoadScene(() => new SceneObject("Binding").Add<GlimPluginsBinding>());

    private bool RunEndsInAnAd()
    {
        RunSeconds(25);
        // Set before the reload, because the binding in the new scene is what acts on it.
        GlimPluginsBinding.showInterstitialAd = true;
        StartSdk();
        RunFrames(3);
        if (!AdOverlay.IsOpen)
            return false;

        // The game is muted for as long as the ad is open.
        Assert.Equal(0, Mixer.MasterVolume);
        Tap("closeAd");
        Assert.Equal(1, Mixer.MasterVolume);
        return true;
    }
}
