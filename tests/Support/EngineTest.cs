using System.Collections.Concurrent;

namespace Vaulters.TestSupport;

/// <summary>A test that starts from fresh statics, an empty scene and an empty player's folder, and fails if any callback throws.</summary>
public abstract class EngineTest : IDisposable
{
    private static bool isLeftOpen;

    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaulters-test-");
    private bool expectsFaults;

    protected EngineTest()
    {
        // Each test restores at its end, since the next one's fields are set before this runs; a failed constructor has no end.
        if (isLeftOpen)
            StaticState.Restore();
        isLeftOpen = true;
        Paths.PlayerData = folder.FullName;
        Calendar.FollowFrames(new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc));
        LogConsole.Written += log.Enqueue;
    }

    /// <summary>What has been written to the engine's console during this test.</summary>
    protected IReadOnlyCollection<LogEntry> Logged => log;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Lifecycle.Quit();
        StaticState.Restore();
        isLeftOpen = false;
        DeleteFolder();
        if (!expectsFaults && log.FirstOrDefault(entry => entry.Level == LogLevel.Exception) is { } fault)
            Assert.Fail($"A callback threw: {fault}");
    }

    protected static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Step();
    }

    /// <summary>Runs the frames of that much real time.</summary>
    protected static void RunSeconds(float seconds) => RunFrames(Scalar.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails after that much real time's worth of them.</summary>
    protected static void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            Assert.True(left > 0, $"The condition did not hold within {seconds} s of frames.");
            FrameLoop.Step();
        }
    }

    /// <summary>As <see cref="RunUntil"/>, for work on other threads: the frames are paced so that it has time to happen.</summary>
    protected static void RunUntilAnswered(Func<bool> condition, float seconds = 300) =>
        RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 1), seconds);

    /// <summary>Builds a scene whole, as a level is, and loads it in place of the others.</summary>
    protected static void LoadScene(Action build, string name = "Fixture")
    {
        using var context = MainThread.Enter();
        Stage.Register(name, build);
        Stage.Load(name);
        Stage.ApplyLoads();
    }

    /// <summary>Says that callbacks throw on purpose in this test.</summary>
    protected void ExpectFaults() => expectsFaults = true;

    /// <summary>A download that has been told to stop may still be putting its file there.</summary>
    private void DeleteFolder()
    {
        for (var triesLeft = 20; ; triesLeft--)
        {
            try
            {
                folder.Delete(recursive: true);
                return;
            }
            catch (IOException) when (triesLeft > 0)
            {
                Thread.Sleep(millisecondsTimeout: 10);
            }
        }
    }
}
