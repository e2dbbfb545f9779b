/*
 * Writes remote settings as text, opens the main scene and reads back the number the game uses.
 * The order matters to both tests: variant and remote value are in place before Open.
 */
using Vaulters.Modes;

namespace Vaulters.Game.Tests.Economy;

/// <summary>Remote values that a damaged or hostile config could push out of what the game can bear.</summary>
public sealed class RemoteBoundsTests : MainSceneTest
{
    /// <summary>
    /// A refused value gives way to the default and is not clamped: "1e30" yields 0.75, not 30.
    /// Both 0 and 30 are still accepted.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("0", 0)]
    [InlineData("30", 30)]
    [InlineData("-4", 0.75f)]
    [InlineData("NaN", 0.75f)]
    [InlineData("1e30", 0.75f)]
    [InlineData("soon", 0.75f)]
    public void The_race_page_holds_collect_back_only_as_long_as_the_other_result_page_may(string remote, float seconds)
    {
        (Variant, Product) = (MultiProjectTypeEnum.Kapok, MultiProjectTypeEnum.Kapok);
        WriteRemote((MatchRaceResultScreen.COLLECT_BUTTON_DELAY, remote));
        Open();

        Assert.Equal(seconds, MatchRaceResultScreen.Instance.CollectDelay);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 0)]
    [InlineData("100", 100)]
    [InlineData("-2", 1)]
    [InlineData("Infinity", 1)]
    [InlineData("1e9", 1)]
    public void The_first_levels_stretch_of_the_upgrades_keeps_within_the_motor_curves(string remote, float stretch)
    {
        Variant = MultiProjectTypeEnum.Fir;
        WriteRemote((Car2DParameters.MULTIPLIER_LEVEL_0, remote));
        Open();

        // The level index is checked as well, because the key written belongs to level 0 and the
        // stretch would prove nothing on another level.
        Assert.Equal((0, stretch), (LevelSelectController.CurrentLevelIndex, Car2DParameters.GetUpgradeMultiplier()));
    }
}
