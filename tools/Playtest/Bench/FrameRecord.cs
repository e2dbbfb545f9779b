namespace Vaulters.Playtest.Bench;

/// <summary>
/// What a bench keeps of the frames of one run: what each took and drew, the bytes allocated in the frames that count as in flight,
/// and what all threads spent on the run, a software driver's too. A busy machine disturbs that less than the clock.
/// </summary>
internal sealed class FrameRecord(Tester tester, Func<bool> isInFlight)
{
    private readonly List<double> frames = [];
    private readonly List<Drawn> drawn = [];
    private readonly List<long> bytesInFlight = [];
    private TimeSpan processorTime;

    public object? MedianDrawn => Drawn.ShareOf(drawn, 0.5);

    public object? DrawnP99 => Drawn.ShareOf(drawn, 0.99);

    public double CpuMsPerFrame => Math.Round(processorTime.TotalMilliseconds / frames.Count, 2);

    public double TimesRealTime => Math.Round(frames.Count * Time.RealDelta * 1000 / frames.Sum(), 1);

    public long BytesPerFrame => (long)bytesInFlight.Average();

    /// <summary>Plays a run, and keeps its frames in place of the last one's.</summary>
    public T Keep<T>(Func<T> play)
    {
        frames.Clear();
        drawn.Clear();
        bytesInFlight.Clear();
        tester.Stepped += Record;
        var spentBefore = Environment.CpuUsage.TotalTime;
        var run = play();
        processorTime = Environment.CpuUsage.TotalTime - spentBefore;
        tester.Stepped -= Record;
        return run;
    }

    /// <summary>The frame time in milliseconds that this share of the kept frames took at most.</summary>
    public double FrameMs(double share) => Percentile(frames, share);

    public static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Count * share)), 2);

    /// <summary>All the frames from a restart until <paramref name="isReady"/>, in milliseconds.</summary>
    public static double TimeReload(Tester tester, Func<bool> isReady)
    {
        var milliseconds = 0.0;
        GameManager.Instance.RestartLevel();
        do
        {
            tester.Step();
            milliseconds += tester.LastFrame.Milliseconds;
        }
        while (!isReady());
        return milliseconds;
    }

    private void Record()
    {
        frames.Add(tester.LastFrame.Milliseconds);
        drawn.Add(tester.LastFrame.Drawn);
        if (isInFlight())
            bytesInFlight.Add(tester.LastFrame.Bytes);
    }
}
