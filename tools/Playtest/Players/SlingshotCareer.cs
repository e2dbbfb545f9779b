/*
 * Plays the slingshot levels in order from the play menu and reports how many attempts each one
 * took. Run keeps calling PlayAttempt until the game's own level index moves past the level in
 * hand or the attempts for it run out, and the first level not passed ends the career. PlayAttempt
 * spends coins first, then lets the Slinger shoot and collects the reward. The level, the balance
 * and the prices are read afresh from the game's singletons, so only the attempt count is kept
 * here.
 */
using Vaulters.Content.SideView.Slingshot;

namespace Vaulters.Playtest.Players;

/// <summary>The <c>career</c> verb in the slingshot: a plain player shoots, collects, buys the cheapest upgrade it can, and moves on.</summary>
internal sealed class SlingshotCareer(Tester tester)
{
    private const int MostAttemptsAtALevel = 30;

    private readonly Slinger slinger = new(tester);
    private int attempts;

    private static Car2DParameters Shop => Car2DParameters.Instance;

    private static int Level => LiveOpsManager.Instance.variantIndex;

    public bool Run(int? lastLevel)
    {
        List<int> attemptsPerLevel = [];
        // The addition binds before the ??, so no last level means every place, while 3 gives 4
        // levels, 0 to 3. The clamp plays at least one.
        var levels = Math.Clamp(lastLevel + 1 ?? int.MaxValue, 1, Places.All.Count);
        var completed = true;
        tester.GoToPlayMenu();
        for (var level = 0; level < levels && completed; level++)
        {
            var before = attempts;
            // A game already past this level adds an entry of 0 attempts and counts as completed.
            while (Level == level && attempts - before < MostAttemptsAtALevel)
                PlayAttempt();
            completed = Level > level;
            attemptsPerLevel.Add(attempts - before);
        }

        Output.Write(new { RunsPerLevel = attemptsPerLevel, Completed = completed, Coins = GameState.Balance });
        return completed;
    }

    private void PlayAttempt()
    {
        tester.GoToPlayMenu();
        // A tap that buys nothing (the shop offers a video instead) ends the shopping, as it would for a player.
        for (var balance = GameState.Balance; CheapestAffordable() is { } button; balance = GameState.Balance)
        {
            tester.Tap(button);
            tester.Wait(0.3f);
            if (GameState.Balance >= balance)
            {
                tester.GoToPlayMenu();
                break;
            }
        }

        // Read before the shot, since playing and collecting may change them and the report
        // describes the attempt as it began.
        var (level, engine) = (Level, Shop.engineUpgradeIndex);
        attempts++;
        slinger.PlayLevel();
        var won = LiveOpsManager.Instance.win;
        tester.UntilButton("collect", 20);
        Output.Write(new { Attempt = attempts, Level = level, Engine = engine, Won = won, Coins = GameState.Balance });
        tester.Tap("collect");
        tester.Wait(0.5f);
    }

    private static string? CheapestAffordable()
    {
        (string Button, long Price)[] offers =
        [
            ("upgradeEngine", Shop.GetEngineUpgradePrice()),
            ("upgradeBonus", Shop.GetCoinsUpgradePrice()),
        ];
        return offers.Where(offer => offer.Price <= GameState.Balance && Tester.CanTap(offer.Button))
            .OrderBy(offer => offer.Price).Select(offer => offer.Button).FirstOrDefault();
    }
}
