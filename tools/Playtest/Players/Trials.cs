namespace Vaulters.Playtest.Players;

/// <summary>The <c>runs</c> verb: one line for each run from the same setting, and a summary.</summary>
internal static class Trials
{
    public static bool Run(Tester tester, Setting setting, DrivingStyle style, int count)
    {
        if (count < 1)
            throw new StepFailedException("The count must be at least 1.");

        var pilot = new Pilot(tester, style);
        List<RunReport> runs = [];
        while (runs.Count < count)
        {
            setting.Enter(tester);
            runs.Add(pilot.Drive());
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
}
