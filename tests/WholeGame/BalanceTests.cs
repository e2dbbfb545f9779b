/*
 * Checks the game's difficulty against ranges, with figures that GameProcess.Summary returns as
 * JSON for a batch of runs. The last test instead writes a save, launches one game on it and plays
 * through the end of the level list.
 */
using Vaulters.Content.Levels;
using Vaulters.WholeGame.Tests.Services;

namespace Vaulters.WholeGame.Tests;

/// <summary>A sample of what the playtest's <c>career</c> and <c>sweep</c> try in full.</summary>
public sealed class BalanceTests : ServicesTest
{
    [Fact]
    public async Task A_plain_player_needs_a_few_runs_for_each_of_the_first_levels_and_keeps_buying()
    {
        var career = await GameProcess.Summary("career", "--level", "1");

        // Index 0 is the first level. The lower bounds matter too: a level won in fewer runs fails
        // as surely as one that takes too many.
        Assert.InRange((int)career["runsPerLevel"]![0]!, 3, 6);
        Assert.InRange((int)career["runsPerLevel"]![1]!, 2, 12);
        Assert.InRange((float)career["medianRunSeconds"]!, 15, 40);
        Assert.InRange((float)career["shareOfRunsAfterAPurchase"]!, 0.6f, 1);
    }

    [Theory]
    [InlineData("--level 0 --upgrades 199")] // the nearest target
    [InlineData("--level 2 --upgrades 199")] // the slingshot, which holds the throttle open
    [InlineData("--level 8 --upgrades 72 --extreme")] // the farthest target on Earth
    public async Task The_hardest_targets_can_be_hit(string setting)
    {
        var runs = await GameProcess.Summary(["runs", "--count", "3", .. setting.Split(' ')]);
        // One win in the three runs is enough; the upper bound is just the run count.
        Assert.InRange((int)runs["wins"]!, 1, 3);
    }

    [Fact]
    public void Winning_the_last_level_shows_the_notice_and_starts_the_list_again_with_steering()
    {
        var levels = LevelCatalogue.All;
        // Stores one "lu" key for each level, built from its PrefsId and not from its place in the
        // list.
        Save.Storing([.. levels.Select(level => ($"lu{level.PrefsId}", (object)1))]);
        Save.Storing(("currentSelectedLevelPrefsID", levels[^1].PrefsId), ("TotalLevelID", levels.Count));
        Save.Storing(("engineUpgradeIndex", 56), ("tiresUpgradeIndex", 56));
        using var game = Launch();
        // A win ends the loop at once, so its result page is still open for the step below.
        for (var attempts = 4; attempts > 0 && !game.State.Win; attempts--)
            game.Do("menu", "drive");

        Assert.Contains("World champion!", game.Do("until button ok").Texts, StringComparer.OrdinalIgnoreCase);
        Assert.Equal(0, game.Do("menu").Level);
        var steered = game.Do("hold", "until jump", "move 900 960", "wait 2");
        Assert.True(steered.Driver!.Position[0] > 3, $"The driver is {steered.Driver.Position[0]} m to the right.");
    }
}
