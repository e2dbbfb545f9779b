using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Bench;

/// <summary>
/// The <c>bench</c> verb. It times the second of two like runs, when the code has been compiled and the caches are filled.
/// </summary>
internal sealed class GameBench(Tester tester)
{
    private const int Reloads = 9;

    /// <summary>The result page opens over the wreck, so its first seconds belong to the crash.</summary>
    private const float SecondsOfResult = 2;

    private readonly List<double> frames = [];
    private readonly List<Drawn> drawn = [];
    private readonly List<long> bytesInFlight = [];

    /// <summary>What all threads spent on the last run, a software driver's too. A busy machine disturbs it less than the clock.</summary>
    private TimeSpan processorTime;

    public bool Run(int? level)
    {
        var setting = Setting.StrongEnoughFor(level ?? HeaviestLevel());
        tester.DrawsEveryFrame = true;
        Play(setting);
        var firstRunP99 = Percentile(frames, 0.99);
        var run = Play(setting);
        var reload = Percentile([.. Enumerable.Range(0, Reloads).Select(_ => TimeReload())], 0.5);
        tester.DrawsEveryFrame = false;

        Output.Write(new
        {
            Level = Setting.Levels[setting.Level].sceneName,
            run.Win,
            FrameMsMedian = tester.Window is null ? (double?)null : Percentile(frames, 0.5),
            FrameMsP99 = tester.Window is null ? (double?)null : Percentile(frames, 0.99),
            FirstRunFrameMsP99 = tester.Window is null ? (double?)null : firstRunP99,
            Drawn = Drawn.MedianOf(drawn),
            CpuMsPerFrame = Math.Round(processorTime.TotalMilliseconds / frames.Count, 2),
            TimesRealTime = Math.Round(frames.Count * Time.RealDelta * 1000 / frames.Sum(), 1),
            ReloadMs = reload,
            BytesPerFrame = (long)bytesInFlight.Average(),
            PhysicsOverBare = Math.Round(PhysicsBench.CostOverBare(), 2),
            Physics2DOverBare = Math.Round(PhysicsBench2D.CostOverBare(), 2),
        });
        return true;
    }

    /// <summary>A slingshot's car from the band until its wheels come down, as a side-view car flies from the lip.</summary>
    private static bool IsShotInFlight => GameState.ShotCar is { afterJump: true } shot && !shot.AnyWheelsTouchingSomething;

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Count * share)), 2);

    private int HeaviestLevel() => Enumerable.Range(0, Setting.Levels.Length).MaxBy(level =>
    {
        new Setting(level).Enter(tester);
        return Stage.FindAll<MeshVisual>().Sum(visual => visual.mesh?.Indices.Length ?? 0);
    });

    private RunReport Play(Setting setting)
    {
        setting.Enter(tester);
        frames.Clear();
        drawn.Clear();
        bytesInFlight.Clear();
        tester.Stepped += Record;
        var spentBefore = Environment.CpuUsage.TotalTime;
        var run = new Pilot(tester).Drive();
        tester.Wait(SecondsOfResult);
        processorTime = Environment.CpuUsage.TotalTime - spentBefore;
        tester.Stepped -= Record;
        return run;
    }

    private void Record()
    {
        frames.Add(tester.LastFrame.Milliseconds);
        drawn.Add(tester.LastFrame.Drawn);
        if (GameState.IsFlying || IsShotInFlight)
            bytesInFlight.Add(tester.LastFrame.Bytes);
    }

    /// <summary>All the frames from the restart until the level and the vehicle (the car on the band, for a slingshot) stand ready again.</summary>
    private double TimeReload()
    {
        var milliseconds = 0.0;
        GameManager.Instance.RestartLevel();
        do
        {
            tester.Step();
            milliseconds += tester.LastFrame.Milliseconds;
        }
        while (!LevelSelectController.Instance.IsLevelLoaded || (GameState.Car is null && GameState.SideCar is null && GameState.ShotCar is null));
        return milliseconds;
    }
}
