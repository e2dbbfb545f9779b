/*
 * Runs the whole game as a separate process on saves or packaged settings that were damaged
 * beforehand, and checks what it then shows, logs and writes back. A test prepares the files
 * through SaveFolder or ProgramCopy, starts a GameProcess on them, steers it with text commands
 * and reads the log that Quit returns. Where progress must survive, two processes run one after
 * the other on the same save folder, and the first is disposed before the files are touched or the
 * second starts. PlayARun is the shared proof that a run can still be played and paid.
 */
using System.Text.Json.Nodes;

namespace Vaulters.WholeGame.Tests;

/// <summary>Whatever has been done to the player's files and the packaged settings, no progress is lost and nothing crashes.</summary>
public sealed class HostileFilesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory row, so the damage done in one row
    /// does not reach the next.
    /// </summary>
    private readonly SaveFolder save = new();

    public void Dispose() => save.Dispose();

    [Theory]
    [InlineData("cut short", "cannot be read")]
    [InlineData("empty", "is missing or empty")]
    [InlineData("a list", "holds a list")]
    [InlineData("missing", "is missing or empty")]
    [InlineData("without texts or consent", "has no usable section consent, localization")]
    [InlineData("with sections of the wrong kind", "has no usable section consent, localization")]
    [InlineData("with a section of nothing it knows", "has no usable section localization")]
    [InlineData("without English", "lacks texts of english")]
    [InlineData("without a text", "lacks texts of english")]
    [InlineData("started by hand", null)]
    public void Damaged_packaged_settings_are_named_and_the_game_starts_on_those_it_was_built_with(string damage, string? told)
    {
        using var copy = new ProgramCopy();
        // Read before the damage is done: one case cuts this raw text, while the others edit the
        // parsed tree and write it back as well-formed JSON.
        var settings = File.ReadAllText(copy.Settings);
        var tree = JsonNode.Parse(settings)!.AsObject();
        switch (damage)
        {
            // The range throws if the packaged file is shorter than 3000 characters, so this case
            // relies on a longer file. What remains ends in the middle of the JSON.
            case "cut short": File.WriteAllText(copy.Settings, settings[..3000]); break;
            case "empty": File.WriteAllText(copy.Settings, ""); break;
            case "a list": File.WriteAllText(copy.Settings, "[]"); break;
            case "missing": File.Delete(copy.Settings); break;
            case "without texts or consent":
                tree.Remove("localization");
                tree.Remove("consent");
                File.WriteAllText(copy.Settings, tree.ToJsonString());
                break;
            case "with sections of the wrong kind":
                tree["consent"] = new JsonArray();
                tree["localization"] = 5;
                File.WriteAllText(copy.Settings, tree.ToJsonString());
                break;
            case "with a section of nothing it knows":
                // The section is still an object, but its real content now lies one level down
                // under "value", so a check for the kind alone would let it pass. The clone is
                // needed because a JsonNode that already has a parent cannot be given a second
                // one.
                tree["localization"] = new JsonObject { ["key"] = "localization", ["value"] = tree["localization"]!.DeepClone() };
                File.WriteAllText(copy.Settings, tree.ToJsonString());
                break;
            case "without English":
                tree["localization"]!["languageTranslationsCollection"]!.AsObject().Remove("english");
                File.WriteAllText(copy.Settings, tree.ToJsonString());
                break;
            case "without a text":
                tree["localization"]!["languageTranslationsCollection"]!["english"]!.AsObject().Remove("tap_to_play");
                File.WriteAllText(copy.Settings, tree.ToJsonString());
                break;
            case "started by hand":
                // The only row without a complaint: the file stays well-formed and complete, and
                // only a switch is turned. The game must still come up by itself.
                tree["servicesFacade"]!["initializeCoreAutomatically"] = false;
                File.WriteAllText(copy.Settings, tree.ToJsonString());
                break;
        }

        using var game = new GameProcess(save, program: copy.Program);
        game.Tap("accept");
        // In the row that removes tap_to_play, this text can no longer come from the English
        // section of the file, so finding it shows that the built-in settings filled the gap.
        Assert.Contains("TAP TO PLAY", game.Do("until button play").Texts);
        PlayARun(game);
        var log = game.Quit();
        // With nothing to tell, even the opening words of the complaint must be absent, so a
        // complaint of another kind about the file fails the row too.
        if (told is null)
            Assert.DoesNotContain("The settings file", log);
        else
            Assert.Contains($"The settings file {copy.Settings} {told}", log);
    }

    [Fact]
    public void Values_that_do_not_read_cost_only_themselves()
    {
        long coins;
        using (var first = new GameProcess(save))
            coins = PlayARun(first);

        // Both copies hold values that the game never writes.
        save.Storing(("hqEnabled", true), ("rated", null!), ("selectedCar", new JsonObject()));
        File.Copy(save.PathOf("preferences.json"), save.PathOf("preferences.previous.json"), overwrite: true);

        using var game = new GameProcess(save);
        // The consent given in the first process must still count. If the unreadable values had
        // cost the whole save, the question would come up again and the coins below would be gone.
        Assert.DoesNotContain("accept", game.Do("until button play").Buttons);
        Assert.Equal(coins, game.State.Coins);
        Assert.Contains("these values do not read: hqEnabled, rated, selectedCar", game.Quit());
        Assert.True(File.Exists(save.PathOf("preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("-5000")]
    [InlineData("abc")]
    [InlineData("99999999999999999999")]
    public void A_balance_that_is_no_count_of_coins_reads_as_none_and_the_log_says_so(string balance)
    {
        // The rows are a negative number, a word, and twenty digits, which is more than a 64-bit
        // integer holds (long ends at 9223372036854775807, nineteen digits).
        save.Storing(("coinsValueString", balance));
        using var game = new GameProcess(save);
        Assert.Equal(0, game.Do("menu").Coins);
        Assert.Contains($"The stored balance coinsValueString \"{balance}\" is no count of coins", game.Quit());
    }

    [Fact]
    public void A_folder_in_the_place_of_the_save_is_set_aside_and_progress_is_kept()
    {
        // A directory under the name of the save file can be neither read nor written as a file,
        // so the first process has to move it away before it can store the coins.
        Directory.CreateDirectory(save.PathOf("preferences.json"));
        long coins;
        using (var first = new GameProcess(save))
            coins = PlayARun(first);

        // Only a second process can show that the coins reached the disk and were not just held in
        // memory by the first.
        using var game = new GameProcess(save);
        Assert.Equal(coins, game.Do("menu").Coins);
        Assert.True(Directory.Exists(save.PathOf("preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    public void A_place_where_progress_cannot_be_kept_is_refused_with_a_plain_message(string place)
    {
        // Neither an ordinary file nor the null device can have a folder beneath it, so the folder
        // Olive cannot be made in either. The ordinary file is created on the next line.
        var path = place == "a file" ? Path.Combine(save.Parent, "file") : place;
        File.WriteAllText(Path.Combine(save.Parent, "file"), "");

        using var refused = GameProcess.Launch(["script", "-", "--data-dir", path]);
        // End of input at once: a game that started in spite of the bad place would find no
        // commands to wait for.
        refused.StandardInput.Close();
        // Standard error is read to its end before the wait for the exit, because a process whose
        // pipe is full would block and never exit.
        var message = refused.StandardError.ReadToEnd();
        Assert.True(refused.WaitForExit(TimeSpan.FromMinutes(1)));

        Assert.Equal(1, refused.ExitCode);
        Assert.Empty(refused.StandardOutput.ReadToEnd());
        Assert.Contains($"Progress cannot be kept in {path}/Olive", message);
        // Lines of a .NET stack trace begin this way, so the refusal must be a message and not an
        // unhandled exception.
        Assert.DoesNotContain("   at ", message);
    }

    [Fact]
    public void Remote_values_past_what_they_can_bear_count_as_missing_and_are_told_once()
    {
        save.WithRemoteValues(("_GAME_END_COIN_MULTIPLIER", "1e9"), ("_GAME_RESULT_COLLECT_DELAY", "1e30"));
        long before;
        using (var first = new GameProcess(save))
        {
            before = first.Do("menu").Coins;
            // If the delay of 1e30 were obeyed, the result page would not be up after this short
            // wait.
            var page = first.Do("drive", "wait 2");
            Assert.Equal("resultPage", page.Board);
            Assert.DoesNotContain(page.Texts, text => text.Contains('-'));
            // The lower end proves that the run was still paid, the upper end that the pay was not
            // multiplied by 1e9.
            Assert.InRange(first.Do("menu").Coins - before, 1, 100_000);

            // A second run gives the game another occasion to complain about the multiplier. The
            // log must still hold a single line about it.
            first.Do("drive", "menu");
            var log = first.Quit();
            Assert.Single(log.Split('\n'), line => line.Contains("_GAME_END_COIN_MULTIPLIER"));
        }
    }

    [Fact]
    public void A_stored_logo_time_past_what_it_can_bear_holds_the_logo_no_longer_than_usual()
    {
        save.Storing(("_GAME_START_LOGO_ENABLED", 1), ("_GAME_START_LOGO_DURATION", 1e30f), ("_GAME_START_LOGO_HIDE_DURATION", 1e30f));
        using var game = new GameProcess(save);
        // The 10 limits the wait, so a logo held for the stored time would make this step fail.
        game.Do("until button accept 10");
        Assert.Contains("_GAME_START_LOGO_DURATION lies outside", game.Quit());
    }

    /// <summary>
    /// The offline offer keeps its stamp while it is on screen, so it comes back at the next launch. A run's coins are paid when they
    /// are collected, as the game has always done: the page offers them with a choice (take them, or watch a video to multiply them),
    /// and closing the window leaves it unchosen. The next level, which the page unlocks, stays open.
    /// </summary>
    [Fact]
    public void Closing_the_window_on_the_offline_offer_brings_it_back_and_on_the_result_page_leaves_its_coins()
    {
        // Past the lessons, which hold the offer back, and never to be asked for a rating.
        save.Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5), ("rated", 1));
        // The clock moves on while the window is out of focus, which brings up the offer on
        // return. The process then ends without collecting it.
        using (var game = new GameProcess(save))
            game.Do("menu", "wait 3", "blur", "clock 7200", "focus", "until board offlineEarnings");

        long coins;
        using (var game = new GameProcess(save))
        {
            game.Do("clock 7200", "until board offlineEarnings");
            game.Tap("collect");
            // Taken after the offer is collected and before the drive, so the equality in the last
            // process shows that the coins left on the result page were not added.
            coins = game.Do("menu").Coins;
            Assert.True(coins > 0);
            Assert.Equal("resultPage", game.Do("drive", "wait 2").Board);
        }

        using (var again = new GameProcess(save))
            Assert.Equal(coins, again.Do("menu").Coins);
    }

    [Theory]
    [InlineData("tiresUpgradeIndex", "upgradeBoost")]
    [InlineData("engineUpgradeIndex", "upgradeEngine")]
    public void A_level_lost_from_the_save_comes_back_to_its_highest_and_the_lesson_lets_the_player_go(string lost, string button)
    {
        using (var first = new GameProcess(save))
        {
            first.Tap("accept");
            for (var run = 0; run < 3; run++)
                PlayARun(first);
        }

        var levels = save.Preferences;
        // Makes sure that three runs did raise both highest levels to 1. Without that, removing a
        // level would leave nothing to restore.
        Assert.Equal(1, (int)levels["maxUnlockedEngineUpgradeIndex"]!);
        Assert.Equal(1, (int)levels["maxUnlockedBoostUpgradeIndex"]!);

        // Back before the third run, with one of the two levels gone: the lesson would wait for a button that cannot buy.
        levels.Remove(lost);
        levels["attemptsCounter"] = 2;
        levels["attemptsEndCounter"] = 2;
        File.WriteAllText(save.PathOf("preferences.json"), levels.ToJsonString());
        // The older copy still holds the level just removed, and must not be there to supply it.
        File.Delete(save.PathOf("preferences.previous.json"));

        using var game = new GameProcess(save);
        Assert.Contains("play", game.Do("until button play", "wait 2").Buttons);
        Assert.Contains(button, game.State.Buttons);
        PlayARun(game);
        // A missing level counts as 0, which is below the highest level of 1, so it is raised to
        // 1. The check after it reads the file again to see that the repair was stored.
        Assert.Contains($"The save holds {lost} 0 below its highest level 1, so it is 1 again.", game.Quit());
        Assert.Equal(1, (int)save.Preferences[lost]!);
    }

    /// <summary>
    /// Goes to the menu first so that the balance is settled before it is read, then drives and
    /// returns to the menu, where the pay must show. The new balance is returned for comparison
    /// with what a later process loads.
    /// </summary>
    private static long PlayARun(GameProcess game)
    {
        var before = game.Do("menu").Coins;
        game.Do("drive", "menu");
        Assert.True(game.State.Coins > before, $"The run paid nothing: {before} coins became {game.State.Coins}.");
        return game.State.Coins;
    }
}
