namespace Vaulters.Content.Screens;

/// <summary>
/// Shows the cup, its stars and the rays on a mission's result page only when the mission was won: a lost level pays too. The title's
/// plate is green for a win and red for a loss.
/// </summary>
internal sealed class ShownForAWin : Component
{
    public static readonly Skin WonPlate = Skin.Green;
    public static readonly Skin LostPlate = Skin.Red;

    public SceneObject[] parts = [];

    /// <summary>The title plate's lower edge and face, painted by the outcome.</summary>
    public Image? titleEdge;
    public Image? titleFace;

    protected override void OnCreate() => BoardManager.Instance.OnBoardShow += BoardShown;

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= BoardShown;

    private void BoardShown(BoardManager.Board board)
    {
        if (board != BoardManager.Board.liveOps_resultPage)
            return;

        var won = LiveOpsManager.InstanceOrNull is not { win: false };
        parts.SetAllActive(won);
        var skin = won ? WonPlate : LostPlate;
        titleEdge?.Colour = skin.EdgeColour;
        titleFace?.Sprite = skin.Face;
    }
}
