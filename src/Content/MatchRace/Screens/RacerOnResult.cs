namespace Vaulters.Content.MatchRace;

/// <summary>
/// Fills the result page's card when there is no vehicle left to unlock: the vehicle the race was finished in, on its stand.
/// </summary>
public sealed class RacerOnResult : Component
{
    public Image picture = null!;
    public SceneObject stand = null!;

    protected override void OnCreate() => BoardManager.Instance.OnBoardShow += BoardShown;

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= BoardShown;

    private void BoardShown(BoardManager.Board board)
    {
        if (board != BoardManager.Board.resultPage || CarTypeController.InstanceOrNull is not { } race)
            return;
        var nothingLeft = !race.CanUnlockAnyCar();
        stand.SetActive(nothingLeft);
        if (nothingLeft && race.CurrentCar is { } car)
            picture.Sprite = race.GetSprite(car.carType);
    }
}
