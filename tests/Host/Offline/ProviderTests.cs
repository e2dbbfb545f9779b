/*
 * Runs the same advertising scenarios against three provider set-ups, named default, alt and
 * store, and checks what GlimSDK lets the game see: which events come and in which order, when
 * time is held, and what is told to analytics and mediation. The constructor hooks the SDK's
 * events and writes each as one word into a shared list, which the tests compare as a whole.
 * LaunchWith writes the settings that choose the provider and then launches, so whatever a test
 * sets for the start has to be set before it. After that the test steps the frames itself, since
 * loading and showing ads take time.
 */
using Quarrow.Glimline;
using Vaulters.Host.Offline;

namespace Vaulters.Host.Tests.Offline;

public sealed class ProviderTests : OfflineTest
{
    /// <summary>
    /// Rewarded ads and interstitials write the same words, so an entry says what happened but not
    /// to which kind of ad; the order of a test's calls tells them apart. xUnit makes a new
    /// instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    public ProviderTests()
    {
        GlimSDK.VideoDisplayEvent += () => heard.Add("display");
        GlimSDK.VideoSuccessEvent += () => heard.Add("success");
        GlimSDK.VideoCancelEvent += () => heard.Add("cancel");
        GlimSDK.VideoFailEvent += () => heard.Add("fail");
        GlimSDK.InterstitialDisplayEvent += () => heard.Add("display");
        GlimSDK.InterstitialCloseEvent += () => heard.Add("close");
        GlimSDK.InterstitialFailEvent += () => heard.Add("fail");
    }

    public static TheoryData<string> Providers => ["default", "alt", "store"];

    private static bool IsBannerShown => Stage.Find<BannerStrip>().Exists();

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_video_pays_when_watched_to_its_end_and_not_when_closed_early(string provider)
    {
        LaunchWith(provider);
        GlimSDK.ShowRewarded("result_page");
        RunSeconds(4.9f);
        // The video has to be up with time held at 4.9 seconds and over by 6.9, so the frames must
        // go on counting for the ad while the game's time stands still.
        Assert.True(GlimSDK.IsRewardedShowed() && Time.IsHeld);
        RunSeconds(2);
        Assert.Equal(["display", "success"], heard);

        GlimSDK.ShowRewarded("result_page");
        Tap("closeAd");
        // Ten seconds is longer than the whole video took above, so a reward that still came after
        // the early close would show up in the list.
        RunSeconds(10);
        Assert.Equal(["display", "success", "display", "cancel"], heard);
        Assert.False(GlimSDK.IsRewardedShowed() || Time.IsHeld || InputCapture.IsActive);
        // The store provider reports the configured video unit as the location, the others the
        // location that the caller passed.
        Assert.Contains($"ad_video ad_location={(provider == "store" ? "videoUnit" : "result_page")}", Told("analytics"));
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void The_banner_makes_way_for_an_interstitial_and_returns_unless_it_was_sent_away(string provider)
    {
        LaunchWith(provider);
        GlimSDK.ShowBanner();
        // The first pass leaves the banner wanted, and the check at the top of the second pass
        // proves that it came back. The second pass hides it while the interstitial covers the
        // game, and the checks after the loop prove that closing the ad did not bring it back.
        foreach (var staysWanted in (bool[])[true, false])
        {
            RunSeconds(1);
            Assert.True(IsBannerShown);
            GlimSDK.ShowInterstitial("GAME");
            RunSeconds(10);
            Assert.False(IsBannerShown);
            if (!staysWanted)
                GlimSDK.HideBanner();
            Tap("closeAd");
        }

        RunSeconds(1);
        Assert.False(IsBannerShown);
        Assert.Equal(["display", "close", "display", "close"], heard);
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_banner_that_is_hidden_while_it_loads_stays_hidden(string provider)
    {
        LaunchWith(provider);
        GlimSDK.ShowBanner();
        // No frame runs between the two calls, so the banner cannot have finished loading when it
        // is hidden.
        GlimSDK.HideBanner();
        RunSeconds(1);
        Assert.False(IsBannerShown);
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_banner_that_is_wanted_again_while_it_loads_comes_when_it_has_loaded(string provider)
    {
        LaunchWith(provider);
        GlimSDK.ShowBanner();
        GlimSDK.HideBanner();
        GlimSDK.ShowBanner();
        RunSeconds(1);
        Assert.True(IsBannerShown);
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void An_ad_that_fails_to_show_is_reported_once_and_replaced(string provider)
    {
        LaunchWith(provider, AdPlayer.FailToShow);
        GlimSDK.ShowRewarded("try_car");
        GlimSDK.ShowInterstitial("GAME");
        // A failure is not reported from within the call that shows the ad, but only once frames
        // have run.
        Assert.Empty(heard);
        RunSeconds(2);

        // Two ads were asked for, so two entries mean one report for each.
        Assert.Equal(["fail", "fail"], heard);
        Assert.Equal(0, Preferences.GetInt("glimsdk_showed_video"));
        RunUntil(() => GlimSDK.IsRewardedReady("try_car") && GlimSDK.IsInterstitialReady("GAME"), seconds: 1);
    }

    /// <summary>
    /// The numbers are the whole seconds between one failed load and the next. For store, failures
    /// at about 0, 1, 3, 7 and 15 seconds give 1, 2, 4, 8; for alt, 0, 0, 2, 6 and 12 give 0, 2, 4,
    /// 6. Four gaps need exactly five failures within the 17 seconds.
    /// </summary>
    [Theory]
    [InlineData("alt", new[] { 0, 2, 4, 6 })]
    [InlineData("store", new[] { 1, 2, 4, 8 })]
    public void Failed_loads_are_retried_ever_later_in_real_time_until_one_succeeds(string provider, int[] delays)
    {
        // There is no settling time here, because failures during it would pass before the
        // handlers below are attached.
        LaunchWith(provider, AdPlayer.NoFill, settleSeconds: 0);
        // With game time stopped, a retry that waited on scaled time would never come.
        Time.Scale = 0;
        List<float> videos = [], interstitials = [];
        BannerMechanism.Instance!.AdsProvider!.VideoCachedFailEvent += () => videos.Add(Time.Real);
        BannerMechanism.Instance.AdsProvider.InterstitialCachedFailEvent += () => interstitials.Add(Time.Real);
        RunSeconds(17);

        foreach (var failures in (List<float>[])[videos, interstitials])
            Assert.Equal(delays, failures.Zip(failures.Skip(1), (before, after) => Scalar.RoundToInt(after - before)));

        GlimSDK.ShowRewarded("try_car");
        RunFrames(2);
        // The single entry comes from the attempt to show; the failed loads before it reach the
        // provider's own events but not this list.
        Assert.Equal(["fail"], heard);
        // The remote values are written again without the trouble setting, so a retry after the
        // refetch can succeed.
        WriteRemote();
        Refetch();
        RunSeconds(17);
        Assert.True(GlimSDK.IsRewardedReady("try_car"));
    }

    [Fact]
    public void No_press_or_key_on_an_ad_reaches_the_game()
    {
        LaunchWith("default");
        var seen = false;
        GlimSDK.ShowBanner();
        RunSeconds(1);
        Press(new(540, 70));
        GlimSDK.ShowInterstitial("GAME");
        RunSeconds(1);
        Press(Screen.Centre);
        Keyboard.Report(Key.Escape, held: true);
        RunUntil(() => Watch() && heard.Contains("close"));
        Assert.False(seen);

        // The same press is seen once the ad has closed, which proves that Watch notices presses
        // and that the check above does not pass for want of looking.
        Press(Screen.Centre);
        Assert.True(seen);

        // Holds the pointer until the uncaptured state shows the press, so that it has surely
        // arrived, and then releases it for one frame. Watch runs on every check in between.
        void Press(Vector2 point)
        {
            Pointer.Report(point, held: true);
            RunUntil(() => Watch() && Pointer.Uncaptured.IsHeld);
            Pointer.Report(point, held: false);
            RunFrames(1);
        }

        // Gathers into seen whether the game's view of the input has shown a press in any frame so
        // far. It returns true in any case, so that it can stand before the real condition in a
        // RunUntil.
        bool Watch() => (seen |= Pointer.IsHeld || Keyboard.WasPressed(Key.Escape)) || true;
    }

    [Fact]
    public void The_fifth_ad_is_a_milestone_and_the_mediation_hears_how_many_videos_were_cancelled()
    {
        // Four ads are already counted, so the one shown below is the fifth and brings ads_5.
        Preferences.SetInt("glim_displayed_ads_count", 4);
        Preferences.SetInt("glimsdk_showed_video", 10);
        // Three cancelled out of ten shown make the CancelPercent=30 expected below.
        Preferences.SetInt("glimsdk_canceled_video", 3);
        Machine.MemoryMegabytes = 4096;
        LaunchWith("default");
        GlimSDK.ShowRewarded("try_car");
        RunFrames(2);

        Assert.Equal(
            "setSegment CancelPercent=30 RAMMemory=4096 GlimSDKVersion=1dot27dot1 AdSource=organic FbInstalled=FALSE",
            Told("defaultMediation")[0]);
        Assert.Equal(
            [
                "ad ad_type=rewarded ad_location=try_car",
                "ad_video ad_location=try_car",
                "ads_5",
                "ad_impression ad_platform=defaultMediation ad_source=placeholder ad_format=rewarded "
                    + "ad_unit_name=try_car currency=USD value=0",
            ],
            Told("analytics").TakeLast(4));
        Assert.StartsWith("send-data/defaultmediation/v1 ", Assert.Single(Told("impressions")));
    }

    [Fact]
    public void A_network_joins_the_alternative_mediation_only_with_all_its_settings_which_stay_out_of_the_logs()
    {
        // One setting is enough for NetworkA but not for NetworkG, so only the first may appear.
        // All three values are the same word, so one search of the logs covers them.
        Settings["NetworkA_appId"] = Settings["NetworkG_appId"] = Settings["Attribution_devKey"] = "secret";
        LaunchWith("alt");

        Assert.Equal(
            "NetworkAAdapterConfiguration", Assert.Single(AltMediationConfigurator.GetMediatedNetworks()).AdapterConfigurationClass);
        Assert.DoesNotContain("secret", File.ReadAllText(Journal.FilePath) + string.Concat(Logged));
    }

    /// <summary>
    /// The remote value MP chooses alt, the application identifier chooses store, and with neither
    /// the default provider runs. An empty trouble leaves the ads working, and the settling second
    /// gives them time to load before a test asks for one.
    /// </summary>
    private void LaunchWith(string provider, string trouble = "", float settleSeconds = 1)
    {
        WriteRemote(("ads_mediation", provider == "alt" ? "MP" : ""), (AdPlayer.TroubleSetting, trouble));
        Settings["STORE_ADS_VIDEO_ID"] = "videoUnit";
        if (provider == "store")
            Settings["applicationIdentifier"] = "com.dravolt.vaulters.huawei";
        LaunchWithAds();
        RunSeconds(settleSeconds);
    }
}
