using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Ui;

/// <summary>Plays a group of tweens whenever one of its boards is shown.</summary>
public sealed class AnimatedObjectStateEnabler : Component
{
    public List<Board> enableOnBoards = [];

    /// <summary>Every tween on and under this object when left empty.</summary>
    public List<AnimatedObject> anims = [];

    /// <summary>Plays them back on every other board.</summary>
    public bool useReverseAnimations;

    protected override void OnCreate()
    {
        if (anims.Count == 0)
            anims = GetAllInChildren<AnimatedObject>(includeInactive: true);
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
    }

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;

    private void HandleBoardShow(Board board)
    {
        foreach (var anim in anims)
        {
            if (enableOnBoards.Contains(board))
            {
                anim.Enable();
                anim.Owner.SetActive(true);
            }
            else if (useReverseAnimations)
            {
                anim.EnableRewers();
            }
        }
    }
}
