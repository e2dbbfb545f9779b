/*
 * Covers the page shown after a race: the amounts it offers, the progress towards the next unlock,
 * and what follows when a video is refused or watched. Load builds the race together with the page
 * and its widgets, and has to come first. A test then calls Go, ends the race with GameEnd,
 * directly or through Win, and opens the page with ShowBoard. Coins earned in the race are added
 * before the page opens, since its texts are worked out from them.
 */
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Game.Tests.Modes.MatchRace;

public sealed class ResultPageTests : RaceTest
{
    private MatchRaceResultScreen page = null!;
    /// <summary>
    /// Null unless Load is asked for a needle, and the page then works without one. The same
    /// request fills blocker.
    /// </summary>
    private MultiplierIndicator? needle;
    private SceneObject blocker = null!;

    private static CarType Player => Race.CurrentCar!;

    [Fact]
    public void A_defeat_pays_the_race_coins_times_the_perfect_streak_and_the_video_at_least_twice_that()
    {
        Load();
        Go();
        // Switching 3 units before the boundary to the next ground's type is one perfect, which
        // raises the multiplier from 1 to 2: 700 becomes 1,400, and the video doubles that to
        // 2,800.
        Teleport(Player, Chunks.Chunks[0].EndPosition.X - 3);
        Race.ChangeCar(Chunks.Chunks[1].BestCarType, false);
        Race.GameEnd(false);
        page.AddEarnedCoins(700);
        BoardManager.Instance.ShowBoard(Board.resultPage);

        Assert.Equal(["700", "1,400", "2,800", "X2"],
            new[] { page.rewardTxts[0], page.getButtonTxts[0], page.coinsVideoRewardTxt!, page.rewardMultiplierTxt! }.Select(text => text.Text));
        Assert.Equal(0, Race.CurrentProgress_0_1);
        Assert.Equal(0, Race.CurrentLevel);
    }

    /// <summary>
    /// The stored share grows by an amount that depends on the level: at level 3 it goes from 0.5
    /// to 0.75. Filling it unlocks the speedboat and sets the share back to 0, as happens from 0 at
    /// level 0 and from 0.95 at level 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, true)]
    [InlineData(3, 0.5f, 0.75f, false)]
    [InlineData(8, 0.95f, 0f, true)]
    public void A_win_moves_the_unlock_on_by_the_levels_share_and_opens_the_next_level(int level, float before, float after, bool unlocks)
    {
        Preferences.SetFloat(CarTypeController.CarProgressToNextUnlockName, before);
        Load(level);
        Win();
        RunSeconds(5);

        Assert.Equal(after, Race.CurrentProgress_0_1, 0.0001f);
        Assert.Equal(unlocks, Race.IsCarUnlocked(CarTypeEnum.Speedboat));
        Assert.Equal(unlocks, ChunkPicker.ForceShowPickerAnimation);
        Assert.Equal(level + 1, Race.CurrentLevel);
        Assert.True(page.getButtonAnim.show);
    }

    [Fact]
    public void A_coin_video_that_is_refused_lets_the_needle_swing_again_and_brings_the_collect_button()
    {
        Load(withNeedle: true);
        Win();
        RunSeconds(3);
        Assert.False(page.getButtonAnim.show);

        page.CoinsButtonVideoAd();
        Assert.True(blocker.ActiveSelf);
        // The blocker stays up for SecondsBeforeVideo; the extra tenth carries the test past the
        // refusal.
        RunSeconds(MultiplierIndicator.SecondsBeforeVideo + 0.1f);

        Assert.False(blocker.ActiveSelf);
        Assert.True(needle!.Enabled);
        Assert.True(page.getButtonAnim.show && page.coinsVideoButtonAnim.show);
        // The refusal paid nothing, so the coins are still owed.
        Assert.True(page.NeedToAddResultCoins);
    }

    [Fact]
    public void An_unlock_video_that_is_refused_still_lets_the_player_off_the_page()
    {
        Preferences.SetFloat(CarTypeController.CarProgressToNextUnlockName, 0.25f);
        Load(level: 4);
        Win();
        RunUntil(() => page.videoButtonAnim!.show, 10);

        page.ButtonVideoAd();
        RunFrames(1);
        Assert.True(page.getButtonAnim.show);
        // The win alone moved the share from 0.25 to 0.5; the refused video adds nothing.
        Assert.Equal(0.5f, Race.CurrentProgress_0_1);
    }

    [Fact]
    public void A_watched_coin_video_pays_once_and_collect_then_pays_nothing_more()
    {
        Load();
        Go();
        Race.GameEnd(false);
        page.AddEarnedCoins(300);
        BoardManager.Instance.ShowBoard(Board.resultPage);

        page.CoinsAddVideoReward();
        // With no perfect the 300 count once and the video doubles them to 600; a second payment
        // would show as 1,200.
        page.CoinsAddVideoReward();
        Assert.Equal(600u, CoinsManager.Instance.coinValueFast);
        Assert.False(page.NeedToAddResultCoins);
    }

    /// <summary>Wins just short of the run-out's end, so that the page need not wait for it.</summary>
    private static void Win()
    {
        Go();
        Teleport(Player, ChunkFinish.Instance.platforms[0].Position.X - ChunkFinish.StopShortOfPlatform - 1);
        Race.GameEnd(true);
        BoardManager.Instance.ShowBoard(Board.resultPage);
    }

    private void Load(int level = 0, bool withNeedle = false)
    {
        LoadRace(level, parts =>
        {
            var canvas = parts.Canvas;
            var added = canvas.AddRect("Added");
            canvas.Add(new CoinsManager { addCoinsAnim = added.Add(new HitPointAnim { txt = added.Add<TextWidget>() }) });
            if (withNeedle)
            {
                // Both are made before the page, whose initializer reads needle.
                blocker = canvas.AddRect("Blocker");
                needle = canvas.AddRect("Needle").Add(new MultiplierIndicator { inputBlockers = [blocker] });
            }
            page = canvas.Add(new MatchRaceResultScreen
            {
                multiplierIndicator = needle,
                unlockImageButton = canvas.AddRect("Next vehicle").Add<Image>(),
                unlockImageText = canvas.AddRect("Progress").Add<TextWidget>(),
                rewardTxts = [canvas.AddRect("Reward").Add<TextWidget>()],
                rewardMultiplierTxt = canvas.AddRect("Multiplier").Add<TextWidget>(),
                getButtonTxts = [canvas.AddRect("Get text").Add<TextWidget>()],
                coinsVideoRewardTxt = canvas.AddRect("Video reward").Add<TextWidget>(),
                getButtonAnim = Slide(canvas, "Get"),
                continueButtonAnim = Slide(canvas, "Continue"),
                coinsVideoButtonAnim = Slide(canvas, "Coin video"),
                videoButtonAnim = Slide(canvas, "Unlock video"),
                unlockImageAnim = Slide(canvas, "Unlock"),
            });
        });
    }

    private static GuiRectAnim Slide(SceneObject canvas, string name) => canvas.AddRect(name).Add<GuiRectAnim>();
}
