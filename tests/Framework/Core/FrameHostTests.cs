/*
 * Checks that FrameHost delays and cancels calls correctly, and that ThreadUtility brings work
 * from other threads to the main one. Time moves only when a test runs frames, sixty to the
 * second, so delays can be checked to the frame. Count is the shared callback, and its counter
 * shows lost or repeated calls.
 */
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class FrameHostTests : ConfiguredTest
{
    private int calls;

    public FrameHostTests()
    {
        Core.Start();
        RunFrames(1);
    }

    /// <summary>
    /// One second takes 60 frames at normal speed and 120 at half speed. The realtime call ignores
    /// a time scale of 0, and a delay of zero or less is served on the next frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 60)]
    [InlineData(1, 0.5f, false, 120)]
    [InlineData(1, 0, true, 60)]
    [InlineData(0, 0, false, 1)]
    [InlineData(-1, 1, false, 1)]
    public void A_delayed_call_comes_once_after_its_time(float delay, float timeScale, bool realTime, int frames)
    {
        Time.Scale = timeScale;
        RunFrames(1);
        (realTime ? Core.FrameHost.InvokeAfterRealtime : (Action<Action, float>)Core.FrameHost.InvokeAfter)(Count, delay);

        RunFrames(frames - 1);
        Assert.Equal(0, calls);
        // Delays in seconds get one frame of leeway, as many small float steps need not add up to
        // exactly 1.
        RunFrames(frames == 1 ? 1 : 2);
        Assert.Equal(1, calls);
        RunFrames(frames);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Cancelling_stops_the_later_of_two_calls()
    {
        Core.FrameHost.InvokeAfter(Count, 0.1f);
        Core.FrameHost.InvokeAfter(Count, 1);
        RunSeconds(0.5f);
        // By now the 0.1 second call has run, so this cancels the one still waiting. The second
        // cancel finds nothing and logs that.
        Core.FrameHost.CancelInvokeAfter(Count);
        Core.FrameHost.CancelInvokeAfter(Count);
        RunSeconds(2);

        Assert.Equal(1, calls);
        Assert.Equal(1, CountLogged("Could not find delegate."));
    }

    [Fact]
    public void No_callback_from_other_threads_is_lost_even_when_one_throws()
    {
        ExpectFaults();
        // The throwing callback is queued ahead of the workers' calls, so it would cost some of
        // them if one exception ended the draining of the queue.
        ThreadUtility.RunMethodInThread(() => ThreadUtility.ExecuteOnMainThread(() => throw new InvalidOperationException()));
        var workers = Enumerable.Range(0, 4).Select(_ => ThreadUtility.RunMethodInThread(() =>
        {
            for (var i = 0; i < 2000; i++)
                ThreadUtility.ExecuteOnMainThread(Count);
        })).ToList();
        while (workers.Exists(worker => worker.IsAlive))
            RunFrames(1);
        // Picks up whatever was queued between the last frame and the end of the last worker,
        // making up the full 4 times 2000 calls.
        RunFrames(1);

        Assert.Equal(8000, calls);
    }

    [Fact]
    public void A_worker_that_fails_is_logged_and_still_calls_back()
    {
        ThreadUtility.RunMethodInThread(() => throw new IOException(), Count).Join();
        ThreadUtility.RunMethodInThreadAsync(() => Task.FromCanceled(new(canceled: true)), Count).Join();
        // With no target, an error is logged and the callback is not invoked, so only the two
        // earlier workers count.
        ThreadUtility.RunMethodInThread(null, Count).Join();

        Assert.Equal(2, calls);
        AssertLogged(LogLevel.Info, "Result: Unexpected error");
        AssertLogged(LogLevel.Info, "Result: Async task cancelled.");
        AssertLogged(LogLevel.Error, "Target method passed to the thread is null");
    }

    private void Count() => calls++;
}
