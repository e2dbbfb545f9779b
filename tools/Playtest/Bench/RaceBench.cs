using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Bench;

/// <summary>
/// The <c>bench</c> verb in the match race. It wins its way to a level with a long row of chunks, then times the second of two
/// races there, when the code has been compiled and the caches are filled.
/// </summary>
internal sealed class RaceBench(Tester tester)
{
    /// <summary>From here on a row holds five to seven chunks: the most that a race lays out.</summary>
    private const int LongRowsLevel = 10;

    private const int Reloads = 9;

    private readonly List<double> frames = [];
    private readonly List<Drawn> drawn = [];
    private readonly List<long> bytes = [];
    private TimeSpan processorTime;

    public bool Run(int? level)
    {
        var career = new RaceCareer(tester, talks: false);
        career.Run(level ?? LongRowsLevel - 1);
        tester.DrawsEveryFrame = true;
        Race(career);
        var firstRaceP99 = Percentile(frames, 0.99);
        var (won, _, _, _) = Race(career) ?? throw new StepFailedException("The timed race never ended.");
        var reload = Percentile([.. Enumerable.Range(0, Reloads).Select(_ => TimeReload())], 0.5);
        tester.DrawsEveryFrame = false;

        Output.Write(new
        {
            Level = CarTypeController.Instance.CurrentLevel,
            Chunks = ChunkTypeController.Instance.Chunks.Count,
            Win = won,
            FrameMsMedian = tester.Window is null ? (double?)null : Percentile(frames, 0.5),
            FrameMsP99 = tester.Window is null ? (double?)null : Percentile(frames, 0.99),
            FirstRunFrameMsP99 = tester.Window is null ? (double?)null : firstRaceP99,
            Drawn = Drawn.MedianOf(drawn),
            CpuMsPerFrame = Math.Round(processorTime.TotalMilliseconds / frames.Count, 2),
            TimesRealTime = Math.Round(frames.Count * Time.RealDelta * 1000 / frames.Sum(), 1),
            ReloadMs = reload,
            BytesPerFrame = (long)bytes.Average(),
            PhysicsOverBare = (double?)null,
        });
        return true;
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Count * share)), 2);

    private (bool, float, int, float)? Race(RaceCareer career)
    {
        tester.GoToPlayMenu();
        frames.Clear();
        drawn.Clear();
        bytes.Clear();
        tester.Stepped += Record;
        var spentBefore = Environment.CpuUsage.TotalTime;
        var race = career.Drive();
        processorTime = Environment.CpuUsage.TotalTime - spentBefore;
        tester.Stepped -= Record;
        return race;
    }

    private void Record()
    {
        frames.Add(tester.LastFrame.Milliseconds);
        drawn.Add(tester.LastFrame.Drawn);
        if (CarTypeController.InstanceOrNull is { IsGame: true })
            bytes.Add(tester.LastFrame.Bytes);
    }

    /// <summary>All the frames from the restart until the next race's row of chunks is laid and the picker shows.</summary>
    private double TimeReload()
    {
        var milliseconds = 0.0;
        GameManager.Instance.RestartLevel();
        do
        {
            tester.Step();
            milliseconds += tester.LastFrame.Milliseconds;
        }
        while (ChunkTypeController.InstanceOrNull is not { Chunks.Count: > 0 } || CarTypeController.Instance.CurrentCar is null);
        return milliseconds;
    }
}
