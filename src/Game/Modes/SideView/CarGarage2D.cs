namespace Vaulters.Modes;

/// <summary>
/// The side-view car's garage: which of its cars the player owns, which one drives, and buying the others for coins. A car chosen
/// here drives from the next load of the level, which follows at once.
/// </summary>
public sealed class CarGarage2D : Component
{
    public const int StarterCar = 0;

    private const string SelectedKey = "selectedCar";

    /// <summary>Whether the garage should open again after the load that a change of car brings.</summary>
    private static bool reopenAfterLoad;
    private static CarGarage2D? instance;

    /// <summary>The coin price of each car, by its place in the garage; 0 or less is given free.</summary>
    public int[] prices = [0];

    /// <summary>Raised when a car has been bought, with its place.</summary>
    public static event Action<int>? CarBoughtEvent;

    public static CarGarage2D? Instance => instance = instance.OrNull() ?? Stage.Find<CarGarage2D>();

    /// <summary>The car that drives: the stored choice while it is owned, else the first car.</summary>
    public static int SelectedCar => Instance is { } garage ? ChosenAmong(garage.prices) : StarterCar;

    public int Count => prices.Length;

    /// <summary>
    /// The car that drives, for a level that is built before the garage can be found, from the garage's prices: the stored choice while
    /// it is owned, else the first car.
    /// </summary>
    public static int ChosenAmong(IReadOnlyList<int> prices)
    {
        var car = Preferences.GetInt(SelectedKey, StarterCar);
        return Owns(prices, car) ? car : StarterCar;
    }

    public bool IsOwned(int car) => Owns(prices, car);

    public int PriceOf(int car) => IsInGarage(car) ? Math.Max(prices[car], 0) : 0;

    public bool CanAfford(int car) => CoinsManager.Instance.HasCoins(PriceOf(car), false);

    /// <summary>The card's one button: drives an owned car, buys one that the coins cover, and otherwise says they do not.</summary>
    public void Choose(int car)
    {
        if (!IsInGarage(car) || car == SelectedCar)
            return;

        if (!IsOwned(car))
        {
            var coins = CoinsManager.Instance;
            if (!coins.HasCoins(PriceOf(car), true))
            {
                SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonInactive);
                return;
            }

            coins.SpendCoins(PriceOf(car));
            Preferences.SetInt(OwnedKey(car), 1);
            SfxManager.Instance.PlaySound(SfxManager.ClipType.upgrade);
            CarBoughtEvent?.Invoke(car);
        }
        else
        {
            SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonDown);
        }

        Preferences.SetInt(SelectedKey, car);
        reopenAfterLoad = true;
        Stage.Load(GameManager.MainScene);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!reopenAfterLoad)
            return;

        reopenAfterLoad = false;
        StartSequence(Reopen());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static string OwnedKey(int car) => FormattableString.Invariant($"cu{car}");

    private static bool Owns(IReadOnlyList<int> prices, int car) =>
        car >= 0 && car < prices.Count && (prices[car] <= 0 || Preferences.GetInt(OwnedKey(car)) == 1);

    private bool IsInGarage(int car) => car >= 0 && car < prices.Length;

    /// <summary>Once the play menu that every load opens with is up, the garage comes back over it.</summary>
    private IEnumerable<Wait> Reopen()
    {
        yield return Wait.Until(() => BoardManager.Instance.CurrentBoardIs(BoardManager.Board.playMenu));
        BoardManager.Instance.ShowBoard(BoardManager.Board.carSelect);
    }
}
