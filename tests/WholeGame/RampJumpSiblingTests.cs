/*
 * Checks the sibling variants, partly through the playtest's own check command and partly by
 * starting the Hazel variant and reading its opening notice. The check runs once per variant and
 * returns a JSON summary, while the language tests prepare a save folder first and then look at
 * the texts on screen.
 */
namespace Vaulters.WholeGame.Tests;

public sealed class RampJumpSiblingTests
{
    [Theory]
    [InlineData("Alder")]
    [InlineData("Birch")]
    [InlineData("Cedar")]
    [InlineData("Damson")]
    [InlineData("Hazel")]
    [InlineData("Juniper")]
    [InlineData("Maple")]
    [InlineData("Nutmeg")]
    [InlineData("Elm")]
    [InlineData("Ginkgo")]
    [InlineData("Larch")]
    public async Task Every_scene_vehicle_and_screen_of_a_sibling_is_whole_in_every_language(string variant)
    {
        // The command does the full walk itself, so this test only reads its totals and would pass
        // on an empty problem list alone without the minimum counts below.
        var summary = await GameProcess.Summary("check", "--variant", variant);

        Assert.Empty(summary["problems"]!.AsArray());
        Assert.True(summary["levels"]!.GetValue<int>() >= 5);
        Assert.True(summary["vehicles"]!.GetValue<int>() >= 4);
        Assert.Equal(24, summary["languages"]!.GetValue<int>());
    }

    [Fact]
    public void The_chinese_build_greets_a_new_player_in_chinese_and_leaves_a_chosen_language_alone()
    {
        using var save = new SaveFolder("Hazel");
        // This process is closed before the next one opens the same folder. It never accepts the
        // notice, so the accept button comes up again.
        using (var game = new GameProcess(save, "Hazel"))
            Assert.Contains(game.Do("until button accept").Texts, IsChinese);

        using (var game = new GameProcess(save.Storing(("SelectedLanguage", "German")), "Hazel"))
            Assert.DoesNotContain(game.Do("until button accept", "wait 1").Texts, IsChinese);
    }

    /// <summary>The notice is asked for while the framework starts, before the game has restored or chosen its language.</summary>
    [Theory]
    [InlineData(null, "重要提示", "接受并继续")]
    [InlineData("German", "WICHTIGER HINWEIS", "AKZEPTIEREN & WEITER")]
    public void The_privacy_notice_at_the_first_start_speaks_the_language_of_the_menu_behind_it(
        string? stored, string title, string accept)
    {
        using var save = new SaveFolder("Hazel");
        // With null nothing is stored, which makes this a new player whose language the game must
        // choose itself.
        if (stored is not null)
            save.Storing(("SelectedLanguage", stored));
        using var game = new GameProcess(save, "Hazel");

        var texts = game.Do("until button accept", "wait 1").Texts;
        Assert.Contains(title, texts);
        Assert.Contains(accept, texts);
        Assert.DoesNotContain("IMPORTANT NOTICE", texts);
    }

    /// <summary>
    /// One character from the block of CJK unified ideographs is enough; Latin letters and kana
    /// fall outside it.
    /// </summary>
    private static bool IsChinese(string text) => text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF');
}
