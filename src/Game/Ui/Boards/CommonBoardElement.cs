using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Ui;

/// <summary>Slides its object in on some boards only, and only after a number of runs.</summary>
public sealed class CommonBoardElement : Component
{
    public List<Board> showOnBoards = [];

    /// <summary>The runs it takes before the element is ever shown; -1 for none.</summary>
    public int showFromGameAttempts = -1;

    /// <summary>Counts runs ended rather than runs started.</summary>
    public bool useEndAttempts = true;

    private GuiRectAnim myAnim = null!;

    protected override void OnStart()
    {
        myAnim = Require<GuiRectAnim>();
        var runs = useEndAttempts ? GameManager.Instance.AttemptsEndCounter : GameManager.Instance.AttemptsCounter;
        if (runs < showFromGameAttempts)
        {
            myAnim.Hide();
            return;
        }

        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        HandleBoardShow(BoardManager.Instance.CurrentBoard);
    }

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;

    private void HandleBoardShow(Board board) =>
        myAnim.SetShown(DebugController.IsHudEnabled && showOnBoards.Contains(board));
}
