/*
 * Drives the pilots through combinations of level, vehicle and upgrades, and gathers what went
 * wrong. Run walks the levels and vehicles, Try turns the kind of sweep into settings, and Win or
 * Drive plays them. Each finished run lands in runs and each problem in failures, and the sweep
 * succeeds only if failures stays empty.
 */
using Vaulters.Content.Levels;

namespace Vaulters.Playtest.Players;

/// <summary>The <c>sweep</c> verb: one line for each run, and a summary that lists the settings which failed.</summary>
internal sealed class Sweep(Tester tester)
{
    /// <summary>The pilot misjudges, so it is given this many runs to win.</summary>
    private const int Attempts = 3;

    private const int RandomRunsForEachVehicle = 2;

    private readonly Dictionary<DrivingStyle, Pilot> pilots =
        Enum.GetValues<DrivingStyle>().ToDictionary(style => style, style => new Pilot(tester, style));
    private readonly SeededDice dice = new(tester.Options.Seed ?? 0);
    private readonly List<RunReport> runs = [];
    private readonly List<object> failures = [];

    public bool Run(SweepKind kind, int? onlyLevel)
    {
        tester.GoToPlayMenu();
        foreach (var level in onlyLevel is { } only ? [only] : Enumerable.Range(0, LevelCatalogue.All.Count))
        {
            // The extreme setting takes no vehicle from this loop, so one pass is enough.
            for (var vehicle = 0; vehicle < (kind == SweepKind.Extreme ? 1 : GameState.VehicleCount); vehicle++)
                Try(kind, level, vehicle);
        }

        Output.Write(new
        {
            Runs = runs.Count,
            Wins = runs.Count(run => run.Win),
            LongestSeconds = runs.Select(run => run.Seconds).DefaultIfEmpty().Max(),
            Failures = failures,
        });
        return failures.Count == 0;
    }

    private void Try(SweepKind kind, int level, int vehicle)
    {
        switch (kind)
        {
            case SweepKind.Vehicles:
                Win(Setting.StrongEnoughFor(level) with { Vehicle = vehicle });
                break;
            // A level without an extreme distance matches no case, so it is passed over without a
            // run or a failure.
            case SweepKind.Extreme when Setting.LevelAt(level).ExtremeDistance is not null:
                Win(Setting.StrongEnoughFor(level, extreme: true));
                break;
            case SweepKind.Top:
                Setting top = new(level, vehicle, CarParameterManager.MaxUpgradesLevels);
                Win(top);
                // The result is dropped: a lost run is fine here, and only a failed step is
                // recorded, by Drive itself.
                Drive(top, DrivingStyle.Hold);
                break;
            case SweepKind.Random:
                for (var run = 0; run < RandomRunsForEachVehicle; run++)
                    Drive(new(level, vehicle, RandomUpgrades()), DrivingStyle.Random);
                break;
        }
    }

    /// <summary>Mostly few, as most players have.</summary>
    private int RandomUpgrades() => (int)(MathF.Pow(dice.Range(0f, 1f), 2) * CarParameterManager.MaxUpgradesLevels);

    private void Win(Setting setting)
    {
        // Any stops at the first win, so later attempts are not played. A run that broke off
        // counts as an attempt and has its own entry too: three of them leave four failures.
        if (!Enumerable.Range(0, Attempts).Any(_ => Drive(setting, DrivingStyle.Plain)))
            failures.Add(new { Setting = setting, Reason = $"No win in {Attempts} runs." });
    }

    private bool Drive(Setting setting, DrivingStyle style)
    {
        setting.Enter(tester);
        try
        {
            runs.Add(pilots[style].Drive());
            Output.Write(new { setting.Vehicle, setting.Upgrades, Style = $"{style}", Report = runs[^1] });
            return runs[^1].Win;
        }
        catch (StepFailedException failure)
        {
            failures.Add(new { Setting = setting, Reason = failure.Message });
            // The run may have broken off with the pointer held or the game midway, so both are
            // reset and one frame is run before the next setting is entered.
            tester.Release();
            GameManager.Instance.ResetGameplay();
            tester.Step();
            return false;
        }
    }
}
