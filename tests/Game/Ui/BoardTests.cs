/*
 * Checks which boards stay shown together and which hide and show events BoardManager raises. The
 * constructor builds four boards, two of them overlays that do not hide others, and logs each
 * event in one list, with "-" for a hide and "+" for a show.
 */
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Game.Tests.Ui;

public sealed class BoardTests : EngineTest
{
    private readonly List<string> heard = [];
    private BoardManager manager = null!;

    public BoardTests() => LoadScene(() =>
    {
        new SceneObject("Sound").Add<SfxManager>();
        var canvas = UiCanvas.Create("Canvas").Owner;
        manager = canvas.Add<BoardManager>();
        foreach (var id in (Board[])[Board.playMenu, Board.gamePlay, Board.rateMe, Board.languages])
        {
            var owner = canvas.AddRect($"{id}");
            // The manager finds a board by its enum value, so the array slot has to match the id.
            manager.boards[(int)id] = owner.Add(new BoardAnim
            {
                dontHideOther = id is Board.rateMe or Board.languages,
                controllsAnims = [owner.AddRect("Controls").Add<GuiRectAnim>()],
            });
        }

        manager.OnBoardHide += board => heard.Add($"-{board}");
        manager.OnBoardShow += board => heard.Add($"+{board}");
    });

    /// <summary>
    /// Ids without a board are left out, as the pattern does not match null.
    /// </summary>
    private Board[] Shown => [.. Enum.GetValues<Board>().Where(id => manager.GetBoard(id) is { isShown: true })];

    [Fact]
    public void An_overlay_leaves_a_plain_board_shown_but_replaces_another_overlay()
    {
        manager.ShowBoard(Board.playMenu);
        manager.ShowBoard(Board.rateMe);
        Assert.Equal([Board.playMenu, Board.rateMe], Shown);

        manager.ShowBoard(Board.languages);
        Assert.Equal([Board.playMenu, Board.languages], Shown);
    }

    [Fact]
    public void A_board_queued_by_a_subscriber_opens_in_the_same_call()
    {
        // Answering none for the second board ends the chain; queuing languages again each time
        // would keep it going.
        manager.OnBoardShow += board => manager.ShowAsNextBoard(board == Board.playMenu ? Board.languages : Board.none);

        manager.ShowBoard(Board.playMenu);

        // Each opening reports a hide before its show, even the very first one.
        Assert.Equal(["-playMenu", "+playMenu", "-playMenu", "+languages"], heard);
    }

    [Fact]
    public void Without_the_HUD_the_run_has_no_board_and_the_menu_no_controls()
    {
        DebugController.SetDebugValue(DebugValueType.HUD_ENABLED, false);

        manager.ShowBoard(Board.playMenu);
        Assert.False(manager.GetBoard(Board.playMenu)!.controllsAnims[0].show);

        manager.ShowBoard(Board.gamePlay);
        // The run shows no board, yet the menu is gone and subscribers still hear of gamePlay.
        Assert.Empty(Shown);
        Assert.Equal("+gamePlay", heard[^1]);
    }
}
