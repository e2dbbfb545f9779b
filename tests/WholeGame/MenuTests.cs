/*
 * Walks through the settings, the garage, the level list and the speedometer as a player would, by
 * tapping named buttons and reading the texts on screen. What must last is checked in the stored
 * preferences after the processes have quit, the rest in the state of the running game.
 */
namespace Vaulters.WholeGame.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly SaveFolder save = new SaveFolder().Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5));

    public void Dispose() => save.Dispose();

    [Fact]
    public void The_switches_and_the_language_chosen_in_the_settings_outlast_a_restart()
    {
        using (var game = new GameProcess(save))
        {
            foreach (var button in new[] { "accept", "settings", "sound", "vibration", "mirror", "languages", "language:German" })
                game.Tap(button);
            Assert.Equal("settings", game.State.Board);
            game.Quit();
        }
        // A second start and quit, so that the values checked below have been loaded and left in
        // place by a new process, not only written by the first.
        using (var game = new GameProcess(save))
        {
            game.Do("until button settings");
            game.Quit();
        }

        string[] keys = ["sfxEnabled", "vibrationEnabled", "CameraMirrorVertical", "SelectedLanguage"];
        // Sound and vibration are turned off and the mirror is turned on, each by one tap.
        Assert.Equal(["0", "0", "1", "German"], keys.Select(key => save.Preferences[key]?.ToString()));
    }

    [Fact]
    public void The_lists_show_no_raw_keys_ignore_a_locked_level_and_lead_back_to_the_play_menu()
    {
        using var game = new GameProcess(save);
        game.Tap("accept");

        game.Tap("garage");
        Assert.DoesNotContain(game.Do("until button vehicle:0").Texts, text => text.Contains('_'));
        Assert.Equal("playMenu", game.Tap("vehicle:0").Board);

        game.Tap("levels");
        // Tapping the locked level must leave the list open, while level:0 further down leads to
        // the play button.
        Assert.Equal("levelSelect", game.Tap("level:1").Board);
        // An underscore marks a raw key. The list is turned by the wheel and read after each step,
        // to reach entries further down.
        for (var page = 0; page < 8; page++)
            Assert.DoesNotContain(game.Do("move 540 960", "wheel -6", "wait 0.1").Texts, text => text.Contains('_'));
        game.Do("scroll level:0");
        game.Tap("level:0");
        game.Do("until button play");
    }

    [Theory]
    [InlineData("Russian", " миль/ч")]
    [InlineData("English", " MPH")]
    public void The_speedometer_writes_its_unit_in_the_players_language(string language, string unit)
    {
        using var spoken = new SaveFolder().Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5), ("SelectedLanguage", language));
        using var game = new GameProcess(spoken);
        game.Tap("accept");

        var texts = game.Do("until button play", "hold", "wait 2").Texts;
        // The digit in front tells the reading from other texts that might end in the unit.
        Assert.Single(texts, text => text.EndsWith(unit, StringComparison.Ordinal) && char.IsAsciiDigit(text[0]));
        if (language != "English")
            Assert.DoesNotContain(texts, text => text.Contains("MPH", StringComparison.Ordinal));
    }
}
