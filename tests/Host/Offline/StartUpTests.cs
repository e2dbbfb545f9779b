/*
 * Checks the game's start: the privacy notice, the wait before the ads, remote and packaged
 * values, the install's source, and the country and language taken from the system. Launch leaves
 * the game at its notice, while LaunchWithAds returns once the ads have started. Culture, settings
 * and remote values are put in place before either call, since the start reads them. What the game
 * sent to outside services is read back through Told, by the service's name.
 */
using System.Globalization;
using Quarrow.Glimline;

namespace Vaulters.Host.Tests.Offline;

public sealed class StartUpTests : OfflineTest
{
    [Fact]
    public void Nothing_starts_until_the_notice_is_accepted_and_only_its_button_accepts()
    {
        Launch();
        // Neither waiting nor the Escape key may count as acceptance.
        RunSeconds(20);
        Keyboard.Report(Key.Escape, held: true);
        RunFrames(2);
        Assert.Contains("You need to accept the privacy policy first.", UiProbe.Texts());
        Assert.False(GlimSDK.InitializationComplete || FirebaseRemoteConfig.FirebaseConfigInitialized);
        Assert.Empty(Told("analytics"));

        Tap("accept");
        RunSeconds(0.2f);
        Assert.Empty(Buttons);
        Assert.True(GlimSDK.IsRewardedReady("any"));
        // Consent has to be the first thing analytics hears, before any property is set.
        Assert.Equal(["setConsent hasConsent=true", "setUserProperty name=ad_network value=organic"], Told("analytics").Take(2));
        Assert.Equal("setAdvertiserTrackingEnabled enabled=false", Told("social")[0]);
        Assert.Equal(["setAdditionalData mediation=IS"], Told("attribution"));
    }

    [Fact]
    public void The_notice_speaks_the_language_chosen_after_it_was_asked_for()
    {
        Launch();
        RunSeconds(1);
        Core.Localization.SetActiveLanguage("German");
        RunFrames(1);

        Assert.Contains("WICHTIGER HINWEIS", UiProbe.Texts());
        Assert.DoesNotContain("IMPORTANT NOTICE", UiProbe.Texts());
    }

    [Fact]
    public void Denied_analytics_still_start_the_ads_but_collect_no_crash_reports()
    {
        LaunchWithAds(analyticsConsent: 2);
        // The message is logged after the denial, and the list below holds nothing but the
        // switching off, so it was not passed on.
        GlimSDK.CrashlyticsLogMessage("unheard");

        Assert.Empty(Buttons);
        Assert.Equal("setConsent hasConsent=false", Told("analytics")[0]);
        Assert.Equal(["setCollectionEnabled enabled=false"], Told("crashReports"));
    }

    /// <summary>
    /// Only TRUE in capitals turns the wait for a deep link on, and it then lasts 6 seconds. The
    /// unreadable value soon also gives 6, although deepling_wait_time is 1 beside it; alone, that
    /// key is followed. The delay for the remote values counts only while the start waits for them.
    /// </summary>
    [Theory]
    [InlineData(0, "wait_for_deeplink=true")]
    [InlineData(6, "wait_for_deeplink=TRUE")]
    [InlineData(6, "wait_for_deeplink=TRUE", "deeplink_wait_time=soon", "deepling_wait_time=1")]
    [InlineData(2.5, "wait_for_deeplink=TRUE", "deepling_wait_time=2.5")]
    [InlineData(1.5, "delay_for_remote_config=1.5")]
    [InlineData(0, "delay_for_remote_config=1.5", "initialize_after_remote_config=FALSE")]
    public void Ads_wait_as_the_settings_say_whatever_the_systems_number_format(float seconds, params string[] settings)
    {
        // German numbers use a comma for decimals and a point for thousands, so reading 2.5 by the
        // system's format would give 25.
        CultureInfo.CurrentCulture = new("de-DE");
        foreach (var setting in settings.Select(setting => setting.Split('=')))
            Settings[setting[0]] = setting[1];
        LaunchWithAds();
        Assert.InRange(Time.Real, seconds, seconds + 0.1f);
    }

    [Fact]
    public void Remote_values_lie_over_the_packaged_ones_and_a_broken_file_keeps_the_last_good()
    {
        Settings["colour"] = Settings["shape"] = "local";
        // The empty remote shape does not hide the packaged one, so the result is local.
        WriteRemote(("colour", "remote"), ("shape", ""));
        LaunchWithAds();
        File.WriteAllText(RemotePath, """{"colour": """);
        Refetch();

        // No file gives _GAME_VERSION_ON_STORE, which then answers with the game's own version.
        Assert.Equal(["remote", "local", App.Version], new[] { "colour", "shape", "_GAME_VERSION_ON_STORE" }.Select(GlimSDK.GetParameter));
        Assert.Contains(Logged, entry => entry.Message.Contains(RemotePath));
    }

    /// <summary>
    /// A good object replaces the whole set, so a key it leaves out reads as empty, and numbers
    /// come back as text. An empty reply succeeds but changes nothing. A repeated key, a cut-off
    /// text, an array and null all fail and leave the old values.
    /// </summary>
    [Theory]
    [InlineData("""{"a": 1, "b": true}""", "1", true)]
    [InlineData("""{"b": true}""", "", true)]
    [InlineData("", "before", true)]
    [InlineData("""{"a": "x", "a": "y"}""", "before", false)]
    [InlineData("""{"a": """, "before", false)]
    [InlineData("[1]", "before", false)]
    [InlineData("null", "before", false)]
    public void A_bad_reply_fails_the_fetch_and_keeps_the_values(string reply, string expected, bool succeeds)
    {
        WriteRemote(("a", "before"));
        LaunchWithAds();
        // The handlers are attached after the launch, so its own fetch is not counted and the
        // reply must raise exactly one event.
        var results = new List<bool>();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += () => results.Add(true);
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += () => results.Add(false);

        // The receiver is addressed by the names of its object and method, so renaming either
        // breaks this only when it runs.
        Stage.SendMessage("FirebaseRemoteConfig", "ConfigJsonReceiver", reply);
        Assert.Equal([succeeds], results);
        Assert.Equal(expected, GlimSDK.GetParameter("a"));
    }

    [Fact]
    public void A_device_without_the_services_sends_no_analytics_and_fetches_nothing()
    {
        (Settings["FORCE_HMS"], Settings["initialize_after_remote_config"]) = ("TRUE", "FALSE");
        LaunchWithAds();
        RunSeconds(1);
        Assert.False(FirebaseRemoteConfig.FirebaseConfigFetched);
        Assert.Empty(Told("analytics"));
    }

    /// <summary>
    /// A non-organic record without a source counts as organic; a record without af_status, or one
    /// that cannot be read, leaves the stored value alone.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status": "Non-organic", "media_source": "posters"}""", "posters")]
    [InlineData("""{"af_status": "Non-organic"}""", "organic")]
    [InlineData("""{"media_source": "posters"}""", "before")]
    [InlineData("garbage", "before")]
    public void The_installs_source_is_remembered(string record, string expected)
    {
        LaunchWithAds();
        // Set after the launch, so that nothing the start stores can replace it.
        Preferences.SetString("GlimSDK_ad_source", "before");
        Stage.Find<AttributionProvider>()!.OnConversionDataReceived(record);
        Assert.Equal(expected, Preferences.GetString("GlimSDK_ad_source"));
    }

    /// <summary>
    /// The region is not passed on in every case: TZ answers US, as does a culture without a
    /// region.
    /// </summary>
    [Theory]
    [InlineData("de-CH", "CH")]
    [InlineData("sw-TZ", "US")]
    [InlineData("", "US")]
    public void The_country_comes_from_the_systems_region(string culture, string expected)
    {
        Machine.Culture = new(culture);
        Launch();
        Assert.Equal(expected, GlimSDK.GetDeviceRegion());
    }

    /// <summary>
    /// A language the game lacks, such as Swahili, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("hi-IN", "Hindi")]
    [InlineData("ms-MY", "Malay")]
    [InlineData("zh-Hans", "ChineseSimplified")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("sw-TZ", "English")]
    public void The_game_starts_in_the_systems_language_where_it_has_it(string culture, string language)
    {
        Machine.Culture = new(culture);
        Launch();
        Assert.Equal(language, Core.Localization.ActiveLanguage?.Name);
    }
}
