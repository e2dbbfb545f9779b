using Vaulters.Content.Levels;
using Vaulters.Content.SideView;

namespace Vaulters.Playtest.Players;

/// <summary>The <c>career</c> verb: a plain player drives, buys the cheapest upgrade for as long as the coins last, and moves on.</summary>
internal sealed class Career(Tester tester)
{
    /// <summary>After this many runs in one level, anyone would have given up.</summary>
    private const int MostRunsInALevel = 40;

    private readonly Pilot pilot = new(tester);
    private readonly List<float> runSeconds = [];
    private int runsAfterAPurchase;

    private static CarParameterManager Shop => CarParameterManager.Instance;

    private static Car2DParameters SideShop => Car2DParameters.Instance;

    /// <param name="lastLevel">The index of the level to stop after; null plays them all.</param>
    public bool Run(int? lastLevel)
    {
        if (Variants.Current.IsMissionsOnly)
            return new SlingshotCareer(tester).Run(lastLevel);

        List<int> runsPerLevel = [];
        var completed = true;
        var count = LevelSelectController.InstanceOrNull?.levelParameters.Length
            ?? (Variants.Current.IsSideViewCar ? SideLevelCatalogue.All.Count : LevelCatalogue.All.Count);
        var levels = Math.Clamp(lastLevel + 1 ?? int.MaxValue, 1, count);
        for (var level = 0; level < levels && completed; level++)
        {
            var before = runSeconds.Count;
            do
            {
                // A level with variants is done when its last is won, which moves the list on to the next level.
                completed = PlayRun() && (LevelVariants.InstanceOrNull is null || LevelSelectController.CurrentLevelIndex != level);
            }
            while (!completed && runSeconds.Count - before < MostRunsInALevel);
            runsPerLevel.Add(runSeconds.Count - before);
        }

        Output.Write(new
        {
            RunsPerLevel = runsPerLevel,
            Completed = completed,
            MedianRunSeconds = runSeconds.Order().ElementAt(runSeconds.Count / 2),
            ShareOfRunsAfterAPurchase = MathF.Round((float)runsAfterAPurchase / runSeconds.Count, 2),
        });
        return completed;
    }

    private bool PlayRun()
    {
        var owned = GameState.UpgradesOwned;
        tester.GoToPlayMenu();
        while (CheapestAffordable() is { } button)
        {
            tester.Tap(button);
            tester.Wait(0.3f);
        }

        var (engine, boost, bonus) = Variants.Current.IsSideViewCar
            ? (SideShop.engineUpgradeIndex, 0, SideShop.offlineEarningUpgradeIndex)
            : (Shop.engineUpgradeIndex, Shop.tiresUpgradeIndex, Shop.offlineEarningUpgradeIndex);
        runsAfterAPurchase += GameState.UpgradesOwned > owned ? 1 : 0;
        var run = pilot.Drive();
        runSeconds.Add(run.Seconds);
        Output.Write(new
        {
            Run = runSeconds.Count,
            Engine = engine,
            Boost = boost,
            Bonus = bonus,
            Coins = GameState.Balance,
            Report = run,
        });
        return run.Win;
    }

    private static string? CheapestAffordable()
    {
        // The side view's shop has an engine and a coin bonus, priced on one curve of its own.
        (string Button, long Price)[] offers = Variants.Current.IsSideViewCar ?
        [
            ("upgradeEngine", SideShop.GetEngineUpgradePrice()),
            ("upgradeBonus", SideShop.GetCoinsUpgradePrice()),
        ] :
        [
            ("upgradeEngine", Shop.GetPrice(Shop.engineUpgradeIndex)),
            ("upgradeBoost", Shop.GetPrice(Shop.tiresUpgradeIndex)),
            ("upgradeBonus", Shop.GetPrice(Shop.offlineEarningUpgradeIndex)),
        ];
        return offers.Where(offer => offer.Price <= GameState.Balance && Tester.CanTap(offer.Button))
            .OrderBy(offer => offer.Price).Select(offer => offer.Button).FirstOrDefault();
    }
}
