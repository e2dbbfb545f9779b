/*
 * Plays runs to their end in the main scene and checks what the result page shows, offers and
 * pays. The constructor sets Redesign, which fixes the coin multiplier and the level list, and the
 * tests then choose a variant and saved values before Open. EndRun starts and finishes a run of
 * 120 metres, after which a test waits, taps or calls the page's buttons. Coins, Page and the
 * static win flag carry the outcome between these steps.
 */
using Vaulters.Run;

namespace Vaulters.Game.Tests.Economy;

public sealed class ResultPageTests : MainSceneTest
{
    public ResultPageTests() => Redesign = () =>
    {
        (Shop.minParameters.coinsMultiplier, Shop.parameterCoinsMultiplierCurve) = (1.5f, Curve.Constant(1.5f));
        var levels = LevelSelectController.Instance;
        // The new list is complete before it is assigned, so levelParameters[0] inside it still
        // reads the old first level. All four entries share that scene.
        levels.levelParameters = [.. Enumerable.Range(0, 4).Select(id => new LevelSelectController.LevelSettings
        {
            prefsID = id,
            sceneName = levels.levelParameters[0].sceneName,
        })];
    };

    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, false, 250)]
    [InlineData(MultiProjectTypeEnum.Olive, true, 280)]
    [InlineData(MultiProjectTypeEnum.Larch, false, 750)]
    public void The_page_pays_what_it_shows_whatever_happens_behind_it(MultiProjectTypeEnum variant, bool hasPerk, uint sum)
    {
        Variant = variant;
        Store(("TotalLevelID", 3));
        Open();
        var vehicle = NewCarCounterManager.Instance.SelectedCarSettings;
        vehicle.itsRareVehicle = vehicle.addMoreCoins = hasPerk;

        EndRun(win: false);
        // These late changes must not reach the page: it still shows and pays the sum fixed when
        // the run ended, and the best score stays 120, not 999.
        Page.AddTotalReward(999);
        Page.SetTotalDistance(999);
        RunUntil(() => Buttons.Contains("collect"));
        Assert.Superset(new HashSet<string> { $"{sum}", "120 m" }, UiProbe.Texts().ToHashSet());

        // The flying hero's record line colours its figure, and shows no markup.
        Assert.DoesNotContain(UiProbe.Texts(), text => text.Contains('<'));

        Page.ButtonGet();
        // The second call must pay nothing, or the balance would be twice the sum.
        Page.ButtonGet();
        Assert.Equal((sum, 120), (Coins.CoinValue, Page.BestScore));
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, 0, "nextLevel multiply")]
    [InlineData(MultiProjectTypeEnum.Olive, 1, "collect multiply")]
    [InlineData(MultiProjectTypeEnum.Alder, 0, "collect multiply")]
    [InlineData(MultiProjectTypeEnum.Elm, 0, "nextLevel")]
    public void A_smashed_target_offers_the_buttons_of_its_variant(MultiProjectTypeEnum variant, int nextIsUnlocked, string buttons)
    {
        Variant = variant;
        // Level 2 is selected, so lu3 tells whether the next level is already open. If it is,
        // Olive offers collect in place of nextLevel.
        Store(("lu1", 1), ("lu2", 1), ("lu3", nextIsUnlocked), ("currentSelectedLevelPrefsID", 2));
        Open();

        EndRun(win: true);
        RunSeconds(7);

        Assert.Equal(buttons, string.Join(' ', Buttons));
        // Elm has no collect button, so its coins must have arrived without a tap. The other
        // variants are still below 500 here, as nothing was pressed.
        Assert.Equal(variant == MultiProjectTypeEnum.Elm, Coins.CoinValue >= 2 * 250);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_fresh_press_skips_the_counting(bool wasHeldAtOpening)
    {
        Open();
        // A pointer already held before the page opens gives no new press when it is reported held
        // again below. One reported as released does, and that press completes the bonus figure
        // within 0.3 seconds.
        Pointer.Report(Vector2.One, wasHeldAtOpening);
        EndRun(win: false);
        RunFrames(4);
        Pointer.Report(Vector2.One, held: true);
        RunSeconds(0.3f);

        Assert.Equal(!wasHeldAtOpening, Page.bonusTxt.Text == "150");
    }

    [Fact]
    public void Without_the_HUD_a_tap_collects()
    {
        Open();
        DebugController.SetDebugValue(DebugValueType.HUD_ENABLED, false);
        EndRun(win: false);
        RunSeconds(3);
        // Waiting alone must not pay, so the 250 below can only come from the tap.
        Assert.Equal(0u, Coins.CoinValue);

        Pointer.Report(Screen.Centre, held: true);
        RunFrames(2);
        Assert.Equal(250u, Coins.CoinValue);
    }

    [Fact]
    public void The_progress_form_moves_on_by_itself_and_offers_collect()
    {
        // Added to the constructor's Redesign rather than replacing it, so the four-level list
        // stays in force.
        Redesign += () => Page.useNextLevelProgressAnim = true;
        Open();

        EndRun(win: true);
        RunSeconds(7);

        Assert.Equal((1, true), (LevelSelectController.CurrentLevelIndex, Page.getButtonAnim.show));
    }

    /// <summary>
    /// The first 100 metres pay 3 each, the next 100 pay 2 and the rest 1: 250 metres give 300 +
    /// 200 + 50 = 550.
    /// </summary>
    [Theory]
    [InlineData(50, 150)]
    [InlineData(150, 400)]
    [InlineData(250, 550)]
    public void Side_view_metres_pay_three_then_two_then_one(int metres, int coins)
    {
        var page = new ResultScreenManager { totalDistance = metres };
        page.AddDistanceToTotalReward();
        Assert.Equal(coins, page.totalReward);
    }

    [Fact]
    public void The_needle_offers_every_slot_and_the_special_one_on_every_third_page()
    {
        WriteRemote(("_GAME_END_SPECIAL_MULTIPLIER_INTERVAL", "3"));
        Open();
        var tops = new List<int>();
        for (var load = 0; load < 3; load++)
        {
            var needles = Stage.FindAll<MultiplierIndicator>();
            tops.AddRange(needles.Select(needle => needle.multiplierValues[^1]));
            Reload();
        }

        // One load in three carries the special top slot of 10 on its needles, hence a third of
        // the collected tops.
        Assert.Equal(tops.Count / 3, tops.Count(top => top == 10));

        var swinging = Page.multiplierIndicator!;
        var seen = new SortedSet<int>();
        swinging.StartCounter(100);
        // Add returns false for a slot already seen, so the wait ends on the very frame that
        // brings the fifth one.
        RunUntil(() => seen.Add(swinging.CurrentIndex) && seen.Count == 5, seconds: 2);
        Assert.Equal([0, 1, 2, 3, 4], seen);
    }

    /// <summary>A video pays the page's coins times the top slot, so a slot past what the counters hold would pay nothing or a wrapped figure.</summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("100", 100)]
    [InlineData("1000000000", 10)]
    public void The_special_slot_takes_a_remote_value_only_within_what_a_video_can_pay(string remote, int top)
    {
        // An interval of 1 makes every page special, so the top slot can be checked on the first
        // load. A value beyond the bound falls back to 10.
        WriteRemote(("_GAME_END_SPECIAL_MULTIPLIER_INTERVAL", "1"), ("_GAME_END_SPECIAL_MULTIPLIER_VALUE", remote));
        Open();

        Assert.All(Stage.FindAll<MultiplierIndicator>(), needle => Assert.Equal(top, needle.multiplierValues[^1]));
    }

    /// <summary>
    /// The list has four levels, so 8 and 12 are ends of it and 7 is not. Maple shows no notice
    /// even at an end.
    /// </summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, 8, 1, true)]
    [InlineData(MultiProjectTypeEnum.Olive, 7, 1, false)]
    [InlineData(MultiProjectTypeEnum.Maple, 8, 1, false)]
    [InlineData(MultiProjectTypeEnum.Larch, 12, 2, true)]
    public void The_loop_notice_shows_at_the_end_of_the_list(MultiProjectTypeEnum variant, int levelNumber, int loops, bool isShown)
    {
        Variant = variant;
        Store(("TotalLevelID", levelNumber), ("TotalLoopCount", loops));
        Open();
        var notice = new SceneObject("Notice").Add<ResultScreenLoopNotif>();

        EndRun(win: true);

        Assert.Equal(isShown, notice.isShowed);
    }

    private static void EndRun(bool win)
    {
        Game.StartGameplay();
        // The reward is negative on purpose of the case: an Olive run still pays 250 after it.
        Page.AddTotalReward(-100);
        Page.SetTotalDistance(120);
        GameManager.win = win;
        Game.EndGameplay();
    }
}
