/*
 * Starts the game on saves filled with one wrong value, or under various locales with the clock
 * set back, and then plays a run to prove that it works. The tests differ only in what they
 * prepare. Both end in PlayARun, which asks for the play menu and a larger balance.
 */
namespace Vaulters.WholeGame.Tests;

/// <summary>Whatever the save and the system are like, the game starts, and a run can be played and paid.</summary>
public sealed class HostileStartTests : IDisposable
{
    /// <summary>
    /// Every key here receives the same wrong value at once, whatever kind it should hold. A stored
    /// key that is missing from the list is not covered by the first test.
    /// </summary>
    private static readonly string[] Keys =
    [
        "attemptsCounter", "attemptsEndCounter", "AttemptsPerLevel", "currentSelectedLevelPrefsID",
        "currentSelectedLevelID", "TotalLoopCount",
        "TotalLevelID", "currentVariantID_1", "unlockedVariantID_1", "ReachedStars_1", "lu2", "coinsValue", "coinsValueString", "bestScore",
        "RSLN_WSOLS", "engineUpgradeIndex", "tiresUpgradeIndex", "offlineEarningUpgradeIndex", "maxUnlockedEngineUpgradeIndex",
        "maxUnlockedBoostUpgradeIndex", "selectedCar", "overrideCar", "waitingForUnlockCar", "cu1",
        "cuvc3", "ncts", "oets", "MysteryVideoIndex",
        "MysteryVideoCollected", "MysteryUnlockedSkinsCount", "lomi", "lovi", "LiveOpsTimer",
        "ExtremeMode", "SelectedLanguage", "hqEnabled",
        "sfxEnabled", "CameraMirrorVertical", "LevelSelectCount", "rated", "MP_IMP_LIST",
        "Glim_LIFETIME_REVENUE", "glim_displayed_ads_count",
        "Core_LastPatchId", "consent_status_Analytics",
    ];

    private readonly SaveFolder save = new();

    public void Dispose() => save.Dispose();

    [Theory]
    [InlineData("{junk")]
    [InlineData(2.5)]
    [InlineData(-7)]
    [InlineData(250)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_save_full_of_wrong_values_starts_a_playable_game(object value)
    {
        save.Storing([.. Keys.Select(key => (key, value))]);
        using var game = new GameProcess(save);
        PlayARun(game);
    }

    [Theory]
    [InlineData("tr_TR.UTF-8")]
    [InlineData("de_DE.UTF-8")]
    [InlineData("ar_SA.UTF-8")]
    [InlineData("C")]
    public void Any_locale_and_a_clock_set_back_leave_the_game_playable(string locale)
    {
        using var game = new GameProcess(save, environment: new Dictionary<string, string> { ["LC_ALL"] = locale });
        // The jump back comes after the start, so times already taken by the running game may lie
        // in its future.
        game.Do("clock -400000000");
        PlayARun(game);
    }

    private static void PlayARun(GameProcess game)
    {
        var before = game.Do("menu").Coins;
        game.Do("drive", "menu");
        Assert.Equal("playMenu", game.State.Board);
        // A balance that already stands at uint.MaxValue (4294967295) has no room to grow, so
        // there a run may add nothing. At other balances it must pay.
        Assert.True(game.State.Coins > before || before == uint.MaxValue,
            $"The run paid nothing: {before} coins became {game.State.Coins}.");
    }
}
