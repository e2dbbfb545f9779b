using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// Slides a part away when one of some boards shows. The switch row is the picker's to show, on the menu and in the race; once
/// the race is over it must leave the result page clear.
/// </summary>
public sealed class GoneOnBoards : Component
{
    public GuiRectAnim slide = null!;
    public Board[] boards = [];

    protected override void OnCreate() => BoardManager.Instance.OnBoardShow += BoardShown;

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= BoardShown;

    private void BoardShown(Board board)
    {
        if (boards.Contains(board))
            slide.Hide();
    }
}
