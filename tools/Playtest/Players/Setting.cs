using System.Globalization;
using Vaulters.Content.Kit;
using Vaulters.Content.Levels;

namespace Vaulters.Playtest.Players;

/// <summary>
/// A point in a player's progress, written straight into the save, for the verbs that look at one run rather than a career.
/// </summary>
/// <param name="Upgrades">The level of engine and boost alike.</param>
internal sealed record Setting(int Level = 0, int Vehicle = 0, int Upgrades = 0, bool Extreme = false)
{
    private const int RunsPastTheLessons = 5;

    /// <summary>Engine levels bought in a side-view level that carry the car past its flag, but not far past it.</summary>
    private const int SideViewEngine = 6;

    public uint Coins { get; init; } = 1250;

    /// <summary>A level with upgrades that comfortably reach its target.</summary>
    public static Setting StrongEnoughFor(int level, bool extreme = false) =>
        new(level, Upgrades: Variants.Current.IsSideViewCar ? SideViewEngine : extreme ? 16 + 7 * level : 9 + 6 * level, Extreme: extreme);

    public static Level LevelAt(int index) =>
        LevelCatalogue.All.ElementAtOrDefault(index) ?? throw new StepFailedException($"There is no level {index}.");

    /// <summary>The levels of the product being played, in their order.</summary>
    public static LevelSelectController.LevelSettings[] Levels => LevelSelectController.Instance.LevelParameters;

    /// <summary>Stores the progress, reloads the game's scene, and finds the way to the play menu.</summary>
    public void Enter(Tester tester)
    {
        var level = Levels.ElementAtOrDefault(Level) ?? throw new StepFailedException($"There is no level {Level}.");
        if (Vehicle < 0 || Vehicle >= GameState.VehicleCount)
            throw new StepFailedException($"There is no vehicle {Vehicle}.");

        tester.GoToPlayMenu();
        Store(level.prefsID);
        GameManager.Instance.RestartLevel();
        tester.Step();
        tester.GoToPlayMenu();
    }

    private void Store(int chosen)
    {
        // Extreme mode is offered only once the next level is open.
        foreach (var level in Levels.Take(Level + 2))
            Preferences.SetInt($"lu{level.prefsID}", 1);

        var mode = Extreme ? "E" : "";
        ExtremeModeController.IsExtreme = Extreme;
        Preferences.SetInt("currentSelectedLevelPrefsID", chosen);

        // The side view's engine counts on each level of its own as well.
        if (Variants.Current.IsSideView)
            Preferences.SetInt($"engineUpgradeIndex{chosen}", Upgrades);
        Preferences.SetInt("TotalLoopCount", 0);
        Preferences.SetInt($"cu{Vehicle}", 1);
        Preferences.SetInt("selectedCar", Vehicle);
        Preferences.SetInt($"engineUpgradeIndex{mode}", Upgrades);
        Preferences.SetInt($"tiresUpgradeIndex{mode}", Upgrades);
        Preferences.SetString($"coinsValueString{mode}", Coins.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt("attemptsCounter", RunsPastTheLessons);
        Preferences.SetInt("attemptsEndCounter", RunsPastTheLessons);
    }
}
