using Vaulters.Content.Levels;

namespace Vaulters.Content.Tests.Levels;

public sealed class WorkAheadTests : EngineTest
{
    /// <summary>
    /// Modelling done ahead with a player watching runs one job at a time, even when several are asked for in one frame, so that their
    /// garbage is never held at once; a job that fails leaves the turn to the next, and is reported within the frames that follow.
    /// </summary>
    [Fact]
    public void Jobs_done_ahead_take_turns_and_a_failing_one_does_not_hold_up_the_rest()
    {
        var running = 0;
        var most = 0;
        using var done = new CountdownEvent(3);
        void Job()
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            Thread.Sleep(30);
            Interlocked.Decrement(ref running);
            done.Signal();
        }

        ExpectFaults();
        App.HasWindow = true;
        try
        {
            LevelCatalogue.WorkAhead(Job, leavesMuch: true);
            LevelCatalogue.WorkAhead(() => throw new InvalidOperationException("A job that fails."));
            LevelCatalogue.WorkAhead(Job);
            LevelCatalogue.WorkAhead(Job);

            // The jobs start once the next frame has been shown.
            FrameLoop.Step();
            FrameLoop.Step();
            Assert.True(done.Wait(TimeSpan.FromSeconds(30)), "The jobs done ahead did not all run.");
            Assert.Equal(1, most);

            // Waited for here, so that the report does not come in a later test's frames.
            RunUntilAnswered(() =>
                Logged.Any(entry => entry is { Level: LogLevel.Exception } && entry.Message.Contains("A job that fails.")));
        }
        finally
        {
            App.HasWindow = false;
        }
    }

    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
            Interlocked.CompareExchange(ref most, value, seen);
    }
}
