/*
 * Checks the level list: unlocking, scrolling, badges for new levels and stars. Load builds the
 * menus anew and replaces the panel and badge fields, while progress and the known level count
 * live on in between. Calling it twice in a test therefore stands for a restart, and a different
 * number of levels for an update. The list has one button more than there are levels.
 */
using UI.LevelSelect;
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Game.Tests.Ui.Menus;

public class LevelSelectTests : MenuTest
{
    private LevelSelectPanel panel = null!;
    private SceneObject entryBadge = null!;
    private SceneObject[] stars = [];

    [Fact]
    public void The_list_ends_in_a_dead_coming_soon_button_and_follows_unlocks()
    {
        Load(levels: 3);

        LevelSelectController.Instance.UnlockLevel(1);

        // Three levels give four buttons. Unlocking level 1 opens it beside level 0, and level 2
        // becomes the one to try.
        Assert.Equal(["open", "open", "locked try", "locked soon"], panel.levelButtons.Select(Contents));
        Assert.Equal("LEVEL: 4", panel.levelButtons[3].title!.Text);
        Assert.False(panel.levelButtons[3].button.Enabled);
    }

    [Fact]
    public void It_scrolls_to_the_selected_level_only_at_its_first_showing()
    {
        Load(levels: 5);
        LevelSelectController.Instance.UnlockLevel(2);
        LevelSelectController.Instance.SetCurrentLevel(2);
        // The second load makes a new panel whose first showing is still to come, with level 2
        // already selected.
        Load(levels: 5);
        var list = panel.GetInChildren<ScrollView>()!;

        Boards.ShowBoard(Board.levelSelect);
        // Level 2 is at place 2 of 0 to 5, counting the coming soon button: 1 - 2 / 5 = 0.6.
        Assert.Equal(0.6f, list.VerticalPosition, 3);
        list.VerticalPosition = 1;
        Boards.ShowBoard(Board.levelSelect);

        Assert.Equal(1, list.VerticalPosition);
    }

    [Fact]
    public void Levels_added_by_an_update_are_marked_until_the_list_has_been_left()
    {
        // With no count stored yet, nothing is marked, so a new player does not see every level as
        // new.
        Load(levels: 2);
        Assert.Equal((false, ""), Badges());

        Load(levels: 4);
        // Two levels were known, so the indices 2 and 3 are new.
        Assert.Equal((true, "2 3"), Badges());
        Boards.ShowBoard(Board.levelSelect);
        Boards.ShowBoard(Board.playMenu);
        Assert.Equal((false, ""), Badges());

        Load(levels: 3);
        Assert.Equal((false, ""), Badges());
        // A shorter list does not lower the stored count, so levels that come back would not be
        // marked again.
        Assert.Equal(4, Preferences.GetInt("LevelSelectCount"));
    }

    [Fact]
    public void Stars_won_while_the_list_waits_are_lit_at_its_next_showing()
    {
        Load(levels: 3);
        LevelSelectController.Instance.SetReachedStars(2);
        // The hidden list is not redrawn at once; the stars appear when it is next shown.
        Assert.Equal("0 0 0", Lit());

        Boards.ShowBoard(Board.levelSelect);
        Assert.Equal("2 0 0", Lit());

        // A worse result must not take stars away, not even after a reload.
        LevelSelectController.Instance.SetReachedStars(1);
        Load(levels: 3);
        Assert.Equal("2 0 0", Lit());
        Assert.False(panel.levelButtons[^1].starsContent!.ActiveSelf);
    }

    /// <summary>
    /// The last button is left out, as it belongs to no level and has its stars switched off.
    /// </summary>
    private string Lit() => string.Join(' ', panel.levelButtons.SkipLast(1)
        .Select(row => row.starsObjects.Count(star => star.ActiveSelf)));

    private (bool Entry, string Levels) Badges() =>
        (entryBadge.ActiveSelf, string.Join(' ', panel.levelButtons.Where(row => Contents(row).Contains("new")).Select(row => row.Index)));

    private void Load(int levels) => LoadMenus(canvas =>
    {
        canvas.Add<GameManager>().Enabled = false;
        AddLevels(canvas, levels);
        canvas.Add(new LevelSelectPanelBadge { badgeObjects = [entryBadge = canvas.AddRect("Badge")] });
        var row = AddRow(canvas);
        var title = row.AddRect("Title");
        var pill = title.AddRect("stars");
        stars = [pill.AddRect("star"), pill.AddRect("star"), pill.AddRect("star")];
        panel = canvas.Add(new LevelSelectPanel
        {
            originButton = row.Add(new LevelSelectButton
            {
                button = row.Add<Button>(), title = title.Add<TextWidget>(), lockedContent = row.AddRect("locked"),
                unlockedContent = row.AddRect("open"), tryContent = row.AddRect("try"), comingSoonContent = row.AddRect("soon"),
                starsContent = pill, starsObjects = stars,
            }),
        });
        row.Add(new LevelSelectButtonBadge { badgeObjects = [row.AddRect("new")] });
    });
}
