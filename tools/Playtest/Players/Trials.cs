namespace Vaulters.Playtest.Players;

/// <summary>The <c>runs</c> verb: one line for each run from the same setting, and a summary.</summary>
internal static class Trials
{
    public static bool Run(Tester tester, Setting setting, DrivingStyle style, int count)
    {
        if (count < 1)
            throw new StepFailedException("The count must be at least 1.");
        if (Variants.Current.IsMatchRace)
            throw new StepFailedException($"{Variants.Current.Variant} races rather than runs: play its races with career or monkey.");

        var pilot = new Pilot(tester, style);
        List<RunReport> runs = [];
        while (runs.Count < count)
        {
            setting.Enter(tester);
            runs.Add(pilot.Drive() with { LiveMB = Megabytes(GC.GetTotalMemory(forceFullCollection: true)) });
            runs[^1] = runs[^1] with { RssMB = Megabytes(Environment.WorkingSet) };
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

    private static float Megabytes(long bytes) => MathF.Round(bytes / (1024f * 1024), 1);
}
