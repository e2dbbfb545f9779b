/*
 * Switches the event's on-screen groups and keeps three of them (normal mode, shot, points) in
 * step with the board on show. FollowBoards subscribes OnShowBoard, which looks the new board up
 * in hideGuiOnBoards, remembers the outcome in isGuiHidden and passes changes to SetMissionGui.
 * The skip group stays outside this and has its own switch.
 */
namespace Vaulters.Modes;

public sealed partial class LiveOpsManager
{
    public TextWidget? missionLevelTitleTxt;
    public TextWidget? engineTxt;
    public TextWidget? boostTxt;
    public TextWidget? missionTxt;
    /// <summary>Counts the wrecked cars of a slingshot mission.</summary>
    public TextWidget? pointsTxt;

    /// <summary>On these boards the normal-mode, shot and points groups are out of the way.</summary>
    public List<BoardManager.Board> hideGuiOnBoards = [];
    public GuiRectAnim[] normalModeGui = [];
    public GuiRectAnim[] shotGui = [];
    public GuiRectAnim[] pointsGui = [];
    public GuiRectAnim[] skipGui = [];
    /// <summary>Says that the slingshot has no shots left.</summary>
    public SceneObject? outOfAmmoObject;
    public ScrollBar? cameraScrollbar;

    private bool isGuiHidden;
    private BoardManager? boards;

    public void SetNormalModeGui(bool enabled) => normalModeGui.SetShown(enabled);

    public void SetShotGui(bool enabled) => shotGui.SetShown(enabled);

    public void SetPointsGui(bool enabled) => pointsGui.SetShown(enabled);

    public void SetSkipGui(bool enabled) => skipGui.SetShown(enabled);

    public void OnShowBoard(BoardManager.Board board)
    {
        var hides = hideGuiOnBoards.Contains(board);
        // Between two boards that hide nothing the groups are left alone, so one switched off by
        // LiveOpsSuccess stays off; coming from a hiding board switches all three on.
        if (hides || isGuiHidden)
            SetMissionGui(!hides);

        isGuiHidden = hides;
    }

    protected override void OnDestroy() => boards?.OnBoardShow -= OnShowBoard;

    private void FollowBoards()
    {
        if (hideGuiOnBoards.Count == 0)
            return;

        boards = BoardManager.Instance;
        boards.OnBoardShow += OnShowBoard;
    }

    private void SetMissionGui(bool enabled)
    {
        SetNormalModeGui(enabled);
        SetShotGui(enabled);
        SetPointsGui(enabled);
    }
}
