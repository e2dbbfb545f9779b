namespace Vaulters.Content.Screens;

/// <summary>Shows the cup, its stars and the rays on a mission's result page only when the mission was won: a lost level pays too.</summary>
internal sealed class ShownForAWin : Component
{
    public SceneObject[] parts = [];

    protected override void OnCreate() => BoardManager.Instance.OnBoardShow += BoardShown;

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= BoardShown;

    private void BoardShown(BoardManager.Board board)
    {
        if (board == BoardManager.Board.liveOps_resultPage)
            parts.SetAllActive(LiveOpsManager.InstanceOrNull is not { win: false });
    }
}
