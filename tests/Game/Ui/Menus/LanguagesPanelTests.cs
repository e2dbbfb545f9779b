/*
 * Checks how the languages panel picks, stores and offers a language. Load starts the core, makes
 * German the active language in the role of the device's own and only then builds the menus, so
 * that the panel finds it in place. A stored choice has to be written before Load.
 */
using UI.Languages;
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Game.Tests.Ui.Menus;

public class LanguagesPanelTests : MenuTest
{
    private LanguagesPanel panel = null!;

    private List<LanguageButton> Rows => panel.GetAllInChildren<LanguageButton>();

    /// <summary>
    /// A stored name that is not offered, like "Klingon", leaves German active and is not
    /// overwritten. With nothing stored, German is written down.
    /// </summary>
    [Theory]
    [InlineData(null, "German", "German")]
    [InlineData("French", "French", "French")]
    [InlineData("Klingon", "German", "Klingon")]
    public void The_stored_language_replaces_the_devices_while_it_is_offered(string? stored, string active, string storedAfterwards)
    {
        if (stored is not null)
            Preferences.SetString(LanguagesPanel.LanguagePrefsKey, stored);
        Load();
        Boards.ShowBoard(Board.languages);

        Assert.Equal(active, Core.Localization.ActiveLanguage!.Name);
        Assert.Equal(storedAfterwards, Preferences.GetString(LanguagesPanel.LanguagePrefsKey));
        Assert.Equal(active, Rows.Single(row => row.toggle!.ActiveSelf).languageName);
        // The names in languageOrder lead the list, whichever language is active.
        Assert.Equal(["Turkish", "English"], Rows.Take(2).Select(row => row.languageName));
    }

    /// <summary>
    /// The settings board is returned to, but a choice made after rateMe leads to the play menu.
    /// </summary>
    [Theory]
    [InlineData(Board.settings, Board.settings)]
    [InlineData(Board.rateMe, Board.playMenu)]
    public void A_choice_is_stored_and_leads_back(Board from, Board back)
    {
        Load();
        Boards.ShowBoard(from);
        Boards.ShowBoard(Board.languages);

        Rows.Single(row => row.languageName == "Russian").button!.Clicked.Invoke();

        Assert.Equal("Russian", Preferences.GetString(LanguagesPanel.LanguagePrefsKey));
        Assert.Equal(back, Boards.CurrentBoard);
    }

    [Fact]
    public void The_first_launch_offer_is_made_once()
    {
        Load(offer: true);

        // With the offer on, asking for the play menu opens the languages instead. Going back asks
        // for the menu again, and this time it must open.
        Boards.ShowBoard(Board.playMenu);
        Assert.Equal(Board.languages, Boards.CurrentBoard);
        panel.ClickedButtonBack();

        Assert.Equal(Board.playMenu, Boards.CurrentBoard);
    }

    private void Load(bool offer = false)
    {
        Core.Start();
        Core.Localization.SetActiveLanguage("German");
        LoadMenus(canvas =>
        {
            var row = AddRow(canvas);
            row.Add<Button>();
            var origin = row.Add(new LanguageButton { toggle = row.AddRect("Tick") });
            panel = canvas.Add(new LanguagesPanel
            {
                originButton = origin, showOnFirstLaunch = offer, languageOrder = ["Turkish", "English"],
            });
        });
    }
}
