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

    private readonly FrameRecord record = new(tester, () => CarTypeController.InstanceOrNull is { IsGame: true });

    public bool Run(int? level)
    {
        var career = new RaceCareer(tester, talks: false);
        career.Run(level ?? LongRowsLevel - 1);
        tester.DrawsEveryFrame = true;
        Race(career);
        var firstRaceP99 = record.FrameMs(0.99);
        var (won, _, _, _) = Race(career) ?? throw new StepFailedException("The timed race never ended.");
        var reload = FrameRecord.Percentile([.. Enumerable.Range(0, Reloads).Select(_ => TimeReload())], 0.5);
        tester.DrawsEveryFrame = false;

        Output.Write(new
        {
            Level = CarTypeController.Instance.CurrentLevel,
            Chunks = ChunkTypeController.Instance.Chunks.Count,
            Win = won,
            FrameMsMedian = tester.Window is null ? (double?)null : record.FrameMs(0.5),
            FrameMsP99 = tester.Window is null ? (double?)null : record.FrameMs(0.99),
            FirstRunFrameMsP99 = tester.Window is null ? (double?)null : firstRaceP99,
            Drawn = record.MedianDrawn,
            record.DrawnP99,
            record.CpuMsPerFrame,
            record.TimesRealTime,
            ReloadMs = reload,
            record.BytesPerFrame,
            PhysicsOverBare = (double?)null,
        });
        return true;
    }

    private (bool, float, int, float)? Race(RaceCareer career)
    {
        tester.GoToPlayMenu();
        return record.Keep(() => career.Drive());
    }

    /// <summary>All the frames from the restart until the next race's row of chunks is laid and the picker shows.</summary>
    private double TimeReload() => FrameRecord.TimeReload(tester, () =>
        ChunkTypeController.InstanceOrNull is { Chunks.Count: > 0 } && CarTypeController.Instance.CurrentCar is not null);
}
