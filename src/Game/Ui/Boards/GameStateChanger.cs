/*
 * Asks the board manager to show the chosen board, with an optional click sound first.
 */
using Board = Vaulters.Ui.BoardManager.Board;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Ui;

/// <summary>For buttons that switch to another board.</summary>
public sealed class GameStateChanger : Component
{
    public bool playSound = true;
    public ClipType soundClip = ClipType.buttonDown;
    public Board boardToChange;

    public void ChangeState()
    {
        // Returning before the sound keeps a tap silent when its board is already the current one.
        if (BoardManager.Instance.CurrentBoardIs(boardToChange))
            return;
        if (playSound)
            SfxManager.Instance.PlaySound(soundClip);
        BoardManager.Instance.ShowBoard(boardToChange);
    }
}
