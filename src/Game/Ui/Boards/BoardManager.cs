using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Ui;

/// <summary>The scene's one switch between screens. The board it shows is the state that the rest of the game checks.</summary>
public sealed class BoardManager : SceneSingleton<BoardManager>
{
    /// <summary>Indexed by <see cref="Board"/>. A product leaves empty the slots of boards that it never shows.</summary>
    public BoardAnim?[] boards = new BoardAnim?[(int)Board.settings + 1];

    /// <summary>Opened right after the board that is being shown.</summary>
    [RunTime] public Board nextInQueueBoard = Board.none;

    /// <summary>Raised with the new board, after it has been shown.</summary>
    public event Action<Board>? OnBoardShow;

    /// <summary>Raised with the old board, while it is still the current one.</summary>
    public event Action<Board>? OnBoardHide;

    public enum Board
    {
        none = -1,
        playMenu = 0,
        gamePlay = 1,
        resultPage = 2,
        offlineEarnings = 3,
        levelSelect = 4,

        /// <summary>Shown while an ad is being prepared.</summary>
        waitForPM = 5,
        rateMe = 6,
        carSelect = 7,
        languages = 8,
        liveOps_playMenu = 9,
        liveOps_resultPage = 10,
        gamePlayLO = 12,
        settings = 13,
    }

    public Board currentBoard { get; private set; } = Board.playMenu;

    public Board CurrentBoard => currentBoard;

    public bool CurrentBoardIs(Board board) => currentBoard == board;

    public BoardAnim? GetBoard(Board board) => boards.ElementAtOrDefault((int)board);

    public void ShowAsNextBoard(Board nextBoard) => nextInQueueBoard = nextBoard;

    public void HideControlls() => GetBoard(currentBoard)?.HideControls();

    public void HideControlsImmediately() => GetBoard(currentBoard)?.HideControlsImmediately();

    /// <summary>Slides the current board away. It stays the current one.</summary>
    public void HideBoard() => GetBoard(currentBoard)?.Hide();

    public void ShowBoard(Board newBoard)
    {
        while (newBoard != Board.none)
        {
            SwitchTo(newBoard);
            (newBoard, nextInQueueBoard) = (nextInQueueBoard, Board.none);
        }
    }

    private void SwitchTo(Board newBoard)
    {
        var staysUnderOverlay = GetBoard(newBoard) is { dontHideOther: true } && GetBoard(currentBoard) is { dontHideOther: false };
        if (!staysUnderOverlay)
            HideBoard();
        OnBoardHide?.Invoke(currentBoard);

        currentBoard = newBoard;
        if (GetBoard(newBoard) is { } board)
            Present(board);
        OnBoardShow?.Invoke(newBoard);

        if (currentBoard == Board.playMenu)
            SfxManager.Instance.PlaySound(ClipType.buttonSlide);
    }

    private void Present(BoardAnim board)
    {
        var isHudOff = !DebugController.IsHudEnabled;
        if (isHudOff && currentBoard is Board.gamePlay or Board.resultPage)
            return;

        board.Show();
        if (isHudOff && currentBoard == Board.playMenu)
        {
            board.HideControls();
            board.guiRectAnims.HideImmediately();
        }
    }
}
