/*
 * Checks that the normal and the extreme mode keep separate coins and upgrades, and when the mode
 * is on offer. The values are stored first, the mode is switched by its button, and the balances
 * seen on screen are compared across switches, a restart and the saved file.
 */
using Vaulters.WholeGame.Tests.Services;

namespace Vaulters.WholeGame.Tests.Modes;

public sealed class ExtremeModeTests : ServicesTest
{
    [Fact]
    public void Both_wallets_and_both_sets_of_upgrades_outlive_switching_and_a_restart()
    {
        Save.Storing(("lu2", 1), ("coinsValueString", "5000"), ("coinsValueStringE", "900"), ("engineUpgradeIndex", 7));
        long normal, extreme;
        using (var game = Launch())
        {
            game.Tap("upgradeEngine");
            normal = game.State.Coins;
            Assert.Equal(900, game.Tap("extreme").Coins);
            game.Do("wait 1", "tap upgradeEngine");
            extreme = game.State.Coins;
            Assert.Equal(normal, game.Do("tap extreme").Coins);
            Assert.Equal(extreme, game.Do("tap extreme").Coins);
        }

        using (var game = new GameProcess(Save))
        {
            Assert.Equal(extreme, game.Do("menu").Coins);
            Assert.Contains("EXTREME MODE", game.State.Texts);
            Assert.Equal(normal, game.Tap("extreme").Coins);
        }

        string[] keys = ["engineUpgradeIndex", "engineUpgradeIndexE", "ExtremeMode"];
        // The normal engine goes from 7 to 8 and the extreme one, which was not stored, to 1. The
        // mode ends at 0 because the last tap switched it off.
        Assert.Equal([8, 1, 0], keys.Select(key => (int)Save.Preferences[key]!));
        Assert.Equal($"{normal}", (string)Save.Preferences["coinsValueString"]!);
        Assert.Equal($"{extreme}", (string)Save.Preferences["coinsValueStringE"]!);
    }

    [Fact]
    public void The_mode_is_neither_kept_nor_offered_while_the_next_level_is_locked()
    {
        Save.Storing(("ExtremeMode", 1), ("coinsValueString", "70"), ("coinsValueStringE", "900"));
        using var game = Launch();

        // The save asks for the mode, but the normal 70 coins must show and not the extreme 900.
        // Unlike the test above, this one does not store lu2.
        Assert.Equal(70, game.Do("wait 2").Coins);
        Assert.DoesNotContain("extreme", game.State.Buttons);
    }
}
