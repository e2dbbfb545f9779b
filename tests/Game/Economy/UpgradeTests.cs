/*
 * Checks the upgrade shop: how levels become vehicle figures, what a purchase costs and saves, and
 * how the lessons lead a player through it. The constructor's Redesign replaces the shop's curves
 * with straight lines, so prices and torque can be worked out by hand. Tests store levels and
 * coins before Open, then tap buttons or call Shop, and read the result from Shop, Coins or
 * Preferences. The two lesson tests go on into a run.
 */
using Vaulters.Modes;
using Vaulters.Run;
using Vaulters.Ui;

namespace Vaulters.Game.Tests.Economy;

public sealed class UpgradeTests : MainSceneTest
{
    public UpgradeTests() => Redesign = () =>
    {
        // The price is 100 + 10 * level, so level 0 costs 100, level 5 costs 150 and level 51
        // costs 610.
        Shop.priceCurve = Curve.Linear(0, 100, 200, 2100);
        (Shop.minParameters.torque, Shop.maxParameters.torque, Shop.max200Parameters.torque) = (0, 1000, 3000);
        Shop.parameterSpeedAccelerationCurve = Curve.Linear(0, 0, 200, 200);
        (Shop.useFakeParametersFrom0To100Curve, Shop.fakeParametersFrom0To100Curve) = (true, Curve.Linear(0, 0.2f, 1, 1));
    };

    /// <summary>
    /// Level 50 is bent from 0.5 to 0.2 + 0.8 * 0.5 = 0.6, hence 600. Past 100 the blend to 3000 is
    /// plain: level 101 gives 1000 + 2000 * 0.01 = 1020.
    /// </summary>
    [Theory]
    [InlineData(50, 600)]
    [InlineData(100, 1000)]
    [InlineData(101, 1020)]
    [InlineData(199, 2980)]
    public void Tuning_blends_through_the_three_sets_with_the_first_hundred_levels_bent(int level, float torque)
    {
        Store(("engineUpgradeIndex", level));
        Open();
        Assert.Equal(torque, Shop.currentParameters.torque, 0.1f);
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Elm, 1, 44)]
    [InlineData(MultiProjectTypeEnum.Larch, 1, 4)]
    [InlineData(MultiProjectTypeEnum.Larch, 2, 7)]
    [InlineData(MultiProjectTypeEnum.Larch, 5, 7.5f)]
    public void Flying_figures_read_their_curves(MultiProjectTypeEnum variant, int levelNumber, float force)
    {
        Variant = variant;
        Store(("TotalLevelID", levelNumber), ("engineUpgradeIndex", 30));
        Open();
        (Shop.engineUpgradeIndexPerLevel, Shop.tiresUpgradeIndexPerLevel) = (9, 6);
        // The per-level figures were changed after Open, so the parameters must be worked out
        // again before they are read.
        Shop.UpdateCurrentCarParameters();

        Assert.Equal(force, Shop.currentParameters.speedAcceleratioForce, 0.01f);
    }

    [Fact]
    public void A_new_tier_pays_its_bonus_into_the_save_and_leaving_during_it_frees_the_button()
    {
        // 140 is exactly the price at level 4. The purchase empties the balance, and the 500 saved
        // afterwards is the bonus alone.
        Store(("engineUpgradeIndex", 4), ("coinsValueString", "140"));
        Open();

        Tap("upgradeEngine");
        Assert.Equal("500", Preferences.GetString("coinsValueString"));

        // Leaving the board cuts the bonus display short. The button must still work on return:
        // level 5 costs 150, which leaves 350.
        BoardManager.Instance.ShowBoard(BoardManager.Board.settings);
        RunSeconds(1);
        BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
        Tap("upgradeEngine");
        Assert.Equal((6, 350u), (Shop.engineUpgradeIndex, Coins.CoinValue));
    }

    [Fact]
    public void A_track_stepped_down_sells_nothing_until_it_is_back_at_its_highest()
    {
        Store(("engineUpgradeIndex", 51), ("coinsValueString", "1000"));
        Open();

        Shop.ChangeEngineVal(up: false);
        // At 50, one below the highest level reached, the button must neither charge nor raise the
        // level.
        Shop.EngineUpgradeButtonAction();
        Assert.Equal((50, 1000u), (Shop.engineUpgradeIndex, Coins.CoinValue));

        Shop.ChangeEngineVal(up: true);
        Shop.EngineUpgradeButtonAction();
        // Back at 51 the sale goes through for 610, leaving 390.
        Assert.Equal((52, 390u), (Shop.engineUpgradeIndex, Coins.CoinValue));
    }

    [Theory]
    [InlineData("upgradeEngine", 1)]
    [InlineData("upgradeBoost", 1)]
    [InlineData("upgradeBonus", 0)]
    public void Only_an_upgrade_that_tunes_the_vehicle_is_felt(string button, int pulses)
    {
        Store(("coinsValueString", "1000"));
        Open();
        var felt = 0;
        Haptics.Played += _ => felt++;

        Tap(button);
        // The bonus upgrade costs the same 100 as the others, so only the pulse tells them apart.
        Assert.Equal((900u, pulses), (Coins.CoinValue, felt));
    }

    [Fact]
    public void A_change_of_mode_refreshes_the_maximum_state_and_keeps_both_saves()
    {
        Store(("engineUpgradeIndex", 199), ("coinsValueString", "7"), ("coinsValueStringE", "100"));
        Open();
        Assert.True(Shop.engineUpgradeButton.maxLevelContent.ActiveSelf);

        ExtremeModeController.IsExtreme = true;
        // Setting the mode alone does not redraw anything here; the counter and the board are
        // refreshed before the button is read.
        Coins.RefreshCounter();
        Shop.RefreshBoard();
        Assert.False(Shop.engineUpgradeButton.maxLevelContent.ActiveSelf);

        Tap("upgradeEngine");
        // The extreme mode saves under the same keys with an E at the end. Its first level costs
        // the 100 it holds, while the normal level and coins stay untouched.
        Assert.Equal((199, 1), (Preferences.GetInt("engineUpgradeIndex"), Preferences.GetInt("engineUpgradeIndexE")));
        Assert.Equal(("7", "0"), (Preferences.GetString("coinsValueString"), Preferences.GetString("coinsValueStringE")));
    }

    [Theory]
    [InlineData("FALSE", 1)]
    [InlineData("TRUE", 3)]
    public void Upgrades_out_of_reach_are_offered_for_videos(string forced, int offers)
    {
        WriteRemote(("_GAME_FORCE_UPGRADE_FOR_VIDEO", forced));
        Open();
        RunSeconds(2);

        Assert.Equal(offers, Stage.FindAll<UpgradeButton>().Count(button => button.OffersVideo));
    }

    /// <summary>
    /// A track at 0 needs 100. With both at 0, 150 coins are raised to 200 and 500 are left alone;
    /// with boost already at 9, 150 is enough. The starts of 50 and 20 grow by both next prices,
    /// 100 + 100 and 190 + 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 250)]
    [InlineData(0, 0, 150, 200)]
    [InlineData(0, 0, 500, 500)]
    [InlineData(0, 9, 150, 150)]
    [InlineData(9, 0, 20, 310)]
    public void The_upgrade_lesson_can_always_be_paid_for_and_starts_the_run(int engine, int boost, int coins, uint afterGift)
    {
        Store(("attemptsEndCounter", 2), ("engineUpgradeIndex", engine), ("tiresUpgradeIndex", boost), ("coinsValueString", $"{coins}"));
        Open();
        Assert.Equal(afterGift, Coins.CoinValue);

        // Follows the lesson by tapping the first button offered. The loop also ends when none is
        // left, so the assertion below has to confirm that the run began.
        while (Buttons is [var button, ..] && !GameManager.inGameplay)
            Tap(button);

        Assert.True(GameManager.inGameplay);
        // A track at 0 is bought once, and one already at 9 is not raised.
        Assert.Equal((Math.Max(engine, 1), Math.Max(boost, 1)), (Shop.engineUpgradeIndex, Shop.tiresUpgradeIndex));
    }

    [Fact]
    public void The_hand_lesson_gives_back_sound_and_time_when_its_run_ends()
    {
        Store(("attemptsEndCounter", 0));
        Open();
        Game.StartGameplay();
        RunSeconds(2);
        // The volume is rounded because it fades and may stop just short of 0.
        Assert.Equal((0, 0), (Time.Scale, MathF.Round(Mixer.MasterVolume, 2)));

        Game.EndGameplay();
        RunSeconds(1);
        Assert.Equal((1, 1), (Time.Scale, Mixer.MasterVolume));
    }
}
