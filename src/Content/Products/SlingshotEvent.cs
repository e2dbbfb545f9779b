using Vaulters.Content.Screens;
using Vaulters.Content.SideView.Slingshot;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Products;

/// <summary>
/// The side-view car's event: the slingshot's range, one place at a time, reached from a tile of the play menu and locked for a while
/// after each place is cleared.
/// </summary>
internal static class SlingshotEvent
{
    public static LiveOpsManager AddManagers()
    {
        var managers = new SceneObject("Live ops");
        managers.Add<LiveOpsTimer>();
        return managers.Add(new LiveOpsManager
        {
            liveOpsType = LiveOpsEnumType.Slingshot2D,
            missionsParameters = [new() { rewardValue = 300 }],
            hideGuiOnBoards = [Board.settings, Board.languages, Board.liveOps_resultPage, Board.rateMe],
        });
    }

    /// <summary>The event's range is framed by the game's own side camera as the slingshot game frames it.</summary>
    public static void Frame(Camera camera) => camera.GetInParents<CameraMove2D>()!.slingshotFraming = SlingshotCamera.Framing;

    /// <summary>The tile under the level list that opens the event, or counts down to it.</summary>
    public static void AddEntry(BoardAnim playMenu) =>
        EventTile.Build(playMenu, playMenu.Controls(playMenu.Owner.AddRect("Event", PlayMenuScreen.TilePlace(Anchor.TopRight, 1)),
            AnimDirection.right));

    /// <summary>The event's own menu: only a way back, since pulling the band starts the shot.</summary>
    public static BoardAnim BuildMenu(SceneObject canvas, LiveOpsManager liveOps)
    {
        var board = canvas.AddBoard("Slingshot event");
        var corner = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        board.Slides(board.Owner.AddRect("Exit", corner), AnimDirection.up)
            .AddButton("back", Placement.Fill(), Skin.Red).WithIcon("exit").Calls(liveOps.DisableLiveOps);
        return board;
    }
}
