/*
 * Runs the shipped main scene with altered variants, event types and remote values, and checks
 * reminders, the interstitial waiting screen and the banner. Remote values are written before
 * Open, whereas variant and event type are set after it, on the live scene. Reminder texts are
 * taken from the notification journal, the rest from the current board and scene objects.
 */
using Vaulters.Host.Offline;
using Vaulters.Game.Tests.Economy;
using static Vaulters.Run.MultiProjectTypeEnum;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Host.Tests.Offline;

/// <summary>The services' parts in the shipped main scene, under settings and variants that the shipped game does not have.</summary>
public sealed class MainSceneServiceTests : MainSceneTest
{
    /// <summary>
    /// Lifts the ad-free first run, so an interstitial is due at once.
    /// </summary>
    private static readonly (string, string) NoFreeRuns = ("_GAME_END_AD_FREE_GAMES", "0");

    private static bool IsBannerShown => Stage.Find<BannerStrip>().Exists();

    private static Board Shown => BoardManager.Instance.CurrentBoard;

    [Theory]
    [InlineData(Birch, "NEW CAR UNLOCKED")]
    [InlineData(Elm, "NEW SKIN UNLOCKED")]
    [InlineData(Olive, "NEW VEHICLE UNLOCKED")]
    public void The_reminder_calls_the_next_vehicle_what_the_variant_calls_it(MultiProjectTypeEnum variant, string words)
    {
        Open();
        MultiProjectTypeConfig.multiProjectType = variant;
        // The variant is read when reminders are scheduled, which is why setting it after Open is
        // enough. The vehicle reminder is the second in the list.
        Assert.Contains(words, Reminders()[1]);
    }

    [Fact]
    public void The_match_race_has_one_reminder_only()
    {
        Open();
        MultiProjectTypeConfig.multiProjectType = Kapok;
        // Assert.Single also guards the count, and the one reminder left is not the coin one.
        Assert.DoesNotContain("FREE COINS READY", Assert.Single(Reminders()));
    }

    [Theory]
    [InlineData(LiveOpsEnumType.DrawMode, "DRAW MODE UNLOCKED")]
    [InlineData(LiveOpsEnumType.Slingshot2D, "SLINGSHOT MODE UNLOCKED")]
    public void The_event_is_announced_only_while_it_is_awaited(LiveOpsEnumType kind, string words)
    {
        Open();
        LiveOpsManager.Instance.liveOpsType = kind;
        Assert.DoesNotContain(words, Reminders()[^1]);
        // Sets up the wait for the event without starting its timer. The announcement then becomes
        // the last reminder, where it was missing a moment before.
        LiveOpsTimer.Instance.SetUpLiveOpsTimer(startTimer: false);
        Assert.Contains(words, Reminders()[^1]);
    }

    [Fact]
    public void The_slingshot_game_whose_levels_are_its_missions_announces_no_event_after_a_won_level()
    {
        Open();
        MultiProjectTypeConfig.multiProjectType = Ilex;
        LiveOpsManager.Instance.liveOpsType = LiveOpsEnumType.Slingshot2D;
        // The event is awaited just as in the test above, so it is the variant alone that silences
        // the announcement.
        LiveOpsTimer.Instance.SetUpLiveOpsTimer(startTimer: false);
        Assert.DoesNotContain(Reminders(), reminder => reminder.Contains("SLINGSHOT MODE UNLOCKED"));
    }

    [Fact]
    public void An_interstitial_that_never_comes_blocks_the_menu_for_four_seconds_at_most()
    {
        WriteRemote(NoFreeRuns, ("_GAME_INTERSTITIAL_WAITING_SCREEN", "TRUE"));
        Open();
        var blocker = GlimPluginsBinding.Instance.blockInputForInterstitial = new SceneObject("Blocker");
        blocker.SetActive(false);

        // The provider ignores a request while it believes that an ad is showing.
        Stage.Find<Quarrow.Glimline.DefaultMediationProvider>()!.ShowAdWithLocation("lost");
        RunFrames(2);
        // Destroying the overlay directly skips the closing of the ad, so the provider goes on
        // believing it is open.
        Stage.Find<AdOverlay>()!.Owner.Destroy();
        Quarrow.Glimline.GlimSDK.StartCachingInterstitial();
        RunFrames(2);

        GlimPluginsBinding.showInterstitialAd = true;
        // The request is accepted although no ad will appear, and the waiting starts here.
        Assert.True(GlimPluginsBinding.Instance.TryShowInterstitialAd(showWaitingScreen: true));
        RunSeconds(0.9f);
        // The wait has stages: at 0.9 seconds input is blocked on the menu, at 3.9 the waiting
        // board is up, and at 4.2 everything is released.
        Assert.Equal((Board.playMenu, true), (Shown, blocker.IsActive));
        RunSeconds(3);
        Assert.Equal((Board.waitForPM, true), (Shown, BackButtonHandler.IsWaitingScreen));
        RunSeconds(0.3f);
        Assert.Equal((Board.playMenu, false, false), (Shown, blocker.IsActive, BackButtonHandler.IsWaitingScreen));
    }

    /// <summary>
    /// "2" leaves the play menu out and "2;0" brings it in. The empty last entry of "2;" spoils the
    /// whole list, so the banner shows as if none were given; skipping just that entry would hide
    /// it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2", false)]
    [InlineData("2;0", true)]
    [InlineData("2;", true)]
    public void The_remote_list_of_boards_decides_on_the_banner_unless_it_is_broken(string boards, bool onPlayMenu)
    {
        WriteRemote(NoFreeRuns, ("_GAME_BANNER_BOARDS_CONFIG", boards));
        Open();
        GlimPluginsBinding.showInterstitialAd = true;
        Reload();
        // The interstitial from the reload has to be closed before the menu and its banner can be
        // judged.
        Tap("closeAd");
        RunSeconds(2);
        Assert.Equal(onPlayMenu, IsBannerShown);
    }

    private static List<string> Reminders()
    {
        // The journal keeps growing, so the entries already there are counted and skipped to
        // return just this call's reminders, in the order scheduled.
        var before = Told("notifications").Count;
        LocalNotificationBinding.Instance.ScheduleNotifications();
        return [.. Told("notifications").Skip(before).Where(entry => entry.StartsWith("schedule"))];
    }
}
