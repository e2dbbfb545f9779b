using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Bench;

/// <summary>
/// The <c>bench</c> verb. It times a run after several like ones, when the code has been optimised and the caches are filled.
/// </summary>
internal sealed class GameBench(Tester tester)
{
    private const int Reloads = 9;

    /// <summary>
    /// The runtime first runs new code unoptimised, and optimises what is used often on a thread of its own. The second run still
    /// spent half its time in unoptimised code, and a busy machine slowed the optimiser and so the run; by the sixth it had caught up.
    /// </summary>
    private const int WarmUpRuns = 5;

    /// <summary>The result page opens over the wreck, so its first seconds belong to the crash.</summary>
    private const float SecondsOfResult = 2;

    private readonly FrameRecord record = new(tester, () => GameState.IsFlying || IsShotInFlight);

    public bool Run(int? level)
    {
        var setting = Setting.StrongEnoughFor(level ?? HeaviestLevel());
        tester.DrawsEveryFrame = true;
        Play(setting);
        var firstRunP99 = record.FrameMs(0.99);
        for (var warmUp = 1; warmUp < WarmUpRuns; warmUp++)
            Play(setting);
        var run = Play(setting);
        var reload = FrameRecord.Percentile([.. Enumerable.Range(0, Reloads).Select(_ => TimeReload())], 0.5);
        tester.DrawsEveryFrame = false;

        Output.Write(new
        {
            Level = Setting.Levels[setting.Level].sceneName,
            run.Win,
            FrameMsMedian = tester.Window is null ? (double?)null : record.FrameMs(0.5),
            FrameMsP99 = tester.Window is null ? (double?)null : record.FrameMs(0.99),
            FirstRunFrameMsP99 = tester.Window is null ? (double?)null : firstRunP99,
            Drawn = record.MedianDrawn,
            record.DrawnP99,
            record.CpuMsPerFrame,
            record.TimesRealTime,
            ReloadMs = reload,
            record.BytesPerFrame,
            PhysicsOverBare = Math.Round(PhysicsBench.CostOverBare(), 2),
            Physics2DOverBare = Math.Round(PhysicsBench2D.CostOverBare(), 2),
        });
        return true;
    }

    /// <summary>A slingshot's car from the band until its wheels come down, as a side-view car flies from the lip.</summary>
    private static bool IsShotInFlight => GameState.ShotCar is { afterJump: true } shot && !shot.AnyWheelsTouchingSomething;

    private int HeaviestLevel() => Enumerable.Range(0, Setting.Levels.Length).MaxBy(level =>
    {
        new Setting(level).Enter(tester);
        return Stage.FindAll<MeshVisual>().Sum(visual => visual.mesh?.Indices.Length ?? 0);
    });

    private RunReport Play(Setting setting)
    {
        setting.Enter(tester);
        return record.Keep(() =>
        {
            var run = new Pilot(tester).Drive();
            tester.Wait(SecondsOfResult);
            return run;
        });
    }

    /// <summary>All the frames from the restart until the level and the vehicle (the car on the band, for a slingshot) stand ready again.</summary>
    private double TimeReload() => FrameRecord.TimeReload(tester, () =>
        LevelSelectController.Instance.IsLevelLoaded && (GameState.Car is not null || GameState.SideCar is not null || GameState.ShotCar is not null));
}
