namespace Vaulters.Playtest.Players;

/// <summary>The <c>runs</c> verb: one line for each run from the same setting, and a summary.</summary>
internal static class Trials
{
    public static bool Run(Tester tester, Setting setting, DrivingStyle style, int count)
    {
        if (count < 1)
            throw new StepFailedException("The count must be at least 1.");

        var pilot = new Pilot(tester, style);
        var racer = Variants.Current.IsMatchRace ? new RaceCareer(tester, talks: false) : null;
        List<RunReport> runs = [];
        while (runs.Count < count)
        {
            var run = racer is null ? Drive(tester, setting, pilot) : Race(tester, racer);
            runs.Add(run with { LiveMB = Megabytes(GC.GetTotalMemory(forceFullCollection: true)) });
            runs[^1] = runs[^1] with
            {
                ManagedMB = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
                RssMB = Megabytes(Environment.WorkingSet),
            };
            Output.Write(runs[^1]);
        }

        Output.Write(new
        {
            Runs = runs.Count,
            Wins = runs.Count(run => run.Win),
            MeanDistance = MathF.Round(runs.Average(run => run.Distance)),
            LongestSeconds = runs.Max(run => run.Seconds),
            Errors = Faults.Count,
        });
        return true;
    }

    private static RunReport Drive(Tester tester, Setting setting, Pilot pilot)
    {
        setting.Enter(tester);
        return pilot.Drive();
    }

    /// <summary>
    /// The race keeps no setting: each race is the next of the player's own progress, from the play menu, with the vehicles it
    /// starts with. Only its level, result and seconds are told; the distances belong to a jump.
    /// </summary>
    private static RunReport Race(Tester tester, RaceCareer racer)
    {
        tester.GoToPlayMenu();
        var level = CarTypeController.Instance.CurrentLevel;
        var (won, seconds, _, _) = racer.Drive() ?? throw new StepFailedException("The race never ended.");
        return new RunReport(level, won, seconds, JumpSpeed: 0, Distance: 0, VehicleDistance: 0, Height: 0, Sideways: 0);
    }

    private static float Megabytes(long bytes) => MathF.Round(bytes / (1024f * 1024), 1);
}
