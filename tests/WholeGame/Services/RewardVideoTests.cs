/*
 * Checks that a rewarded video pays once when watched to its end and nothing when closed early or
 * never shown. Each test launches the game on the inherited save, which starts without coins, then
 * drives the offer through Abandon, Watch or Dismiss. These also assert that time, sound and input
 * come back after the video. Results are read from the live state, the saved preferences or the
 * analytics journal.
 */
namespace Vaulters.WholeGame.Tests.Services;

public sealed class RewardVideoTests : ServicesTest
{
    private const string NoVideo = "No video at the moment. Please try again.";

    [Fact]
    public void Each_upgrade_is_paid_once_for_a_whole_video_and_only_whole_videos_fill_the_box()
    {
        using var game = Launch(("_GAME_FORCE_UPGRADE_FOR_VIDEO", "TRUE"));
        foreach (var button in (string[])["upgradeEngine", "upgradeBoost", "upgradeBonus"])
        {
            // Abandoning comes first, so a reward wrongly given for a partial video would show up
            // as an index of 2, or as a box count above 3.
            Abandon(game, button);
            Watch(game, button);
        }

        Assert.Contains("openBox", game.State.Buttons);
        // The preferences are complete only once the game has quit. Three watched videos give each
        // upgrade index 1 and the box 3.
        game.Quit();
        string[] keys = ["engineUpgradeIndex", "tiresUpgradeIndex", "offlineEarningUpgradeIndex", "MysteryVideoIndex"];
        Assert.Equal([1, 1, 1, 3], keys.Select(key => (int)Save.Preferences[key]!));
    }

    [Fact]
    public void A_run_and_its_multiplier_video_pay_once_and_are_told_to_analytics_in_order()
    {
        using var game = Launch();
        MissTarget(game);
        Abandon(game, "multiply");
        Assert.Equal(0, game.State.Coins);
        Watch(game, "multiply");
        var paid = game.State.Coins;
        // Leaving the result page must not pay the same run again.
        game.Do("wait 5", "key Escape", "until board playMenu", "wait 1");

        Assert.Equal(paid, game.State.Coins);
        // The save starts at 5 attempts, so this run is the sixth.
        string[] shown = ["VIDEO_AD_CLICKED TYPE=result_page GAMES_PLAYED=6", "ad ad_type=rewarded ad_location=result_page", "ad_video"];
        string[] expected =
        [
            "LEVEL_START_1 CAR_ID=1 ENGINE_UPGRADE_LEVEL=1", "LEVEL_END_1 CAR_ID=1",
            .. shown, "VIDEO_AD_CANCELED TYPE=result_page",
            .. shown, "VIDEO_AD_SUCCESS TYPE=result_page", $"RESULT_MULTIPLIER LEVEL_ID=1 LEVEL_TOTAL_ID=1 REWARD_VALUE={paid} ",
        ];
        // The space in "ad " lets "ad ad_type=..." through but keeps "ad_fail" out, which is why
        // "ad_video" is listed separately.
        string[] watchedFor = ["LEVEL_START", "LEVEL_END", "VIDEO_AD", "RESULT", "ad ", "ad_video"];
        var told = Told("analytics").Where(entry => watchedFor.Any(entry.StartsWith));
        // Expected texts are only the beginnings of entries, but number and order must match. The
        // space after the reward stops 50 from matching 500.
        Assert.Equal(expected, told, (start, entry) => entry.StartsWith(start));
    }

    [Fact]
    public void Offline_earnings_are_multiplied_once()
    {
        using var game = Launch();
        // The clock moves while the game is out of focus, so the earnings board opens on return.
        game.Do("wait 3", "blur", "clock 3600", "focus", "until board offlineEarnings");
        Abandon(game, "multiply");
        Assert.Equal(0, game.State.Coins);
        Watch(game, "multiply");

        Assert.Equal("playMenu", game.State.Board);
        // Coins stood at 0 before the watched video, so the total is the reward itself, and the
        // single entry must name it.
        Assert.Contains(
            $"REWARD_VALUE={game.State.Coins} ", Assert.Single(Told("analytics"), entry => entry.StartsWith("OFFLINE_EARNINGS")));
    }

    [Fact]
    public void The_boxs_own_video_adds_one_part()
    {
        using var game = Launch();
        Abandon(game, "mysteryBox");
        Watch(game, "mysteryBox");
        Assert.Contains("1/3", game.State.Texts);
    }

    [Theory]
    [InlineData("NO_FILL", "", 6.5f)]
    [InlineData("FAIL_TO_SHOW", "", 0)]
    [InlineData("NO_FILL", "MP", 6.5f)]
    public void A_video_that_does_not_come_ends_in_its_message(string trouble, string mediation, float seconds)
    {
        using var game = Launch(("PlaceholderAds", trouble), ("ads_mediation", mediation));
        var askedAt = game.Tap("mysteryBox").Frame;
        game.Do("until board playMenu");
        // Frames are divided by 60 to give seconds. For 6.5 the range is 6.48 to 6.6 seconds, and
        // for 0 the message must come within 6 frames.
        Assert.InRange((game.State.Frame - askedAt) / 60f, seconds - 0.02f, seconds + 0.1f);

        Dismiss(game, NoVideo);
        Assert.Contains("0/3", game.State.Texts);
        Assert.Equal((1, 1), (TimesLogged("VIDEO_AD_FAILED"), TimesLogged("ad_fail")));
    }
}
