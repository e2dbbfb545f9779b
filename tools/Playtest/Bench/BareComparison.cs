namespace Vaulters.Playtest.Bench;

/// <summary>Times a scene as objects in the engine against the same work in the bare library, for the same physics steps.</summary>
internal static class BareComparison
{
    private const int Rounds = 7;

    /// <summary>
    /// Rounds that count for nothing. Code that only the scene uses, the 2D layer's in the ramp-jump products, is still being
    /// optimised in them: the first engine round took four times as long as the later ones, and the next few were still slower.
    /// </summary>
    private const int WarmUpRounds = 3;

    /// <summary>
    /// The processor time of whole engine frames over that of the library's steps alone. It replaces the loaded scenes. Each side
    /// counts its best round, which leaves out whatever else the machine is doing.
    /// </summary>
    public static double CostOverBare(string sceneName, Action buildScene, int steps, Func<TimeSpan> timeBare)
    {
        for (var round = 0; round < WarmUpRounds; round++)
        {
            TimeEngine(sceneName, buildScene, steps);
            timeBare();
        }

        var (engine, bare) = (TimeSpan.MaxValue, TimeSpan.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            engine = TimeSpan.FromTicks(Math.Min(engine.Ticks, TimeEngine(sceneName, buildScene, steps).Ticks));
            bare = TimeSpan.FromTicks(Math.Min(bare.Ticks, timeBare().Ticks));
        }

        return engine / bare;
    }

    private static TimeSpan TimeEngine(string sceneName, Action buildScene, int steps)
    {
        Stage.Register(sceneName, buildScene);
        Stage.Load(sceneName);
        (Time.Scale, Time.IsHeld) = (0, false);
        FrameLoop.Step();
        FrameLoop.Step();

        Time.Scale = 1;
        return Spend(() =>
        {
            for (var frame = 0; frame < steps * Time.PhysicsDelta * Time.FramesPerSecond; frame++)
                FrameLoop.Step();
        });
    }

    /// <summary>
    /// The processor time that the work takes, on all the process's threads. The clock counted the time that a busy machine gave to
    /// others as well: at a load of 250 one engine round came out faster than the bare library's best, and the figure swung from
    /// 1.1 to 2.6 while this one stayed near 1.4.
    /// </summary>
    public static TimeSpan Spend(Action work)
    {
        var before = Environment.CpuUsage.TotalTime;
        work();
        return Environment.CpuUsage.TotalTime - before;
    }
}
