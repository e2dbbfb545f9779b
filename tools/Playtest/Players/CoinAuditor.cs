namespace Vaulters.Playtest.Players;

/// <summary>Compares the balance from frame to frame: it may fall only with a purchase, and rise only where the game pays out.</summary>
internal sealed class CoinAuditor
{
    private static readonly BoardManager.Board[] PayingBoards =
        [BoardManager.Board.resultPage, BoardManager.Board.liveOps_resultPage, BoardManager.Board.offlineEarnings];

    private Books last = Books.Now();

    public CoinAuditor(Tester tester) => tester.Stepped += Audit;

    public int Unexplained { get; private set; }

    private void Audit()
    {
        var now = Books.Now();
        var upgraded = now.Upgrades != last.Upgrades;
        var explained = now.Coins == last.Coins || now.IsExtreme != last.IsExtreme
            || (now.Coins < last.Coins ? upgraded : upgraded || now.PaysOut || last.PaysOut);
        if (!explained)
        {
            Unexplained++;
            Output.Write(GameState.Now() with { Error = $"The balance was {last.Coins} a frame ago." });
        }

        last = now;
    }

    /// <param name="Upgrades">
    /// An upgrade costs coins, and one that reaches a new tier also pays some. In the race the vehicles bought and the re-rolls,
    /// whose price rises with each, count as upgrades, and so do the side view's cars.
    /// </param>
    private readonly record struct Books(long Coins, int Upgrades, bool IsExtreme, bool PaysOut)
    {
        private static int RacePurchases =>
            (CarTypeController.InstanceOrNull is { } race ? race.Cars.Count(car => race.IsCarUnlocked(car.carType)) : 0)
            + (ChunkPicker.InstanceOrNull?.CoinsPrice ?? 0);

        private static int SideCarsOwned =>
            Variants.Current.IsSideViewCar && CarGarage2D.Instance is { } garage ? Enumerable.Range(0, garage.Count).Count(garage.IsOwned) : 0;

        public static Books Now() => new(
            GameState.Balance,
            GameState.UpgradesOwned + RacePurchases + SideCarsOwned,
            ExtremeModeController.IsExtreme,
            PayingBoards.Contains(GameState.CurrentBoard) || GameTutorial.IsThirdTutorialEnabled || GameState.IsMysteryBoxOpen);
    }
}
