/*
 * Checks sequences, physics steps and awaits against the engine's frame clock. Nested is the
 * sample sequence: it waits for an inner one, and both write the current frame number into the
 * shared list frames, which the tests compare with the expected numbers. Probe is the component
 * that owns the sequences and reports its callbacks.
 */
using Vaulters.Engine.Tests.Objects;

namespace Vaulters.Engine.Tests.Timing;

public sealed class SequenceTests : EngineTest
{
    private readonly Probe owner = new SceneObject("owner").Add<Probe>();
    private readonly List<int> frames = [];

    /// <summary>
    /// Half a second is 30 frames at full speed and 60 at half speed. Real time goes on even at
    /// scale 0, so the wait still ends at frame 30.
    /// </summary>
    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(0.5f, false, 60)]
    [InlineData(0, true, 30)]
    public void A_sequence_runs_to_its_first_wait_at_once_and_goes_on_in_game_or_real_time(float scale, bool real, int frame)
    {
        Time.Scale = scale;
        owner.StartSequence(Nested(real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        Assert.Equal([0], frames);
        RunSeconds(2);
        // The inner sequence writes 0 at once and the frame in which its wait ends; the outer one
        // goes on in that same frame.
        Assert.Equal([0, frame, frame], frames);
    }

    [Fact]
    public void A_sequence_ends_by_name_by_handle_and_with_its_object()
    {
        owner.StartSequence(Nested(Wait.Frame), "named");
        owner.RestartSequence("named", Nested(Wait.Frame)).Stop();
        RunFrames(1);
        owner.StartSequence(Nested(Wait.Frame));
        owner.Owner.SetActive(false);
        Assert.False(owner.StartSequence(Nested(Wait.Frame)).IsRunning);
        owner.Owner.SetActive(true);
        RunFrames(2);

        // The first two sequences each write 0 and are ended by name and by handle before their
        // wait is over. The third writes 1 and ends with its object. The fourth, started on an
        // inactive object, writes nothing.
        Assert.Equal([0, 0, 1], frames);
    }

    /// <summary>
    /// There are 50 steps to a second of game time, so a tenth of the speed gives 5 and three times
    /// the speed 150.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.1f, 5)]
    [InlineData(3, 150)]
    public void Physics_steps_follow_scaled_time(float scale, int stepsPerSecond)
    {
        var steps = 0;
        owner.heard = callback => steps += callback == "physics" ? 1 : 0;
        Time.Scale = scale;
        RunSeconds(1);
        Assert.Equal(stepsPerSecond, steps);
    }

    [Fact]
    public void An_await_resumes_in_a_frame_and_a_failed_detached_task_is_logged()
    {
        ExpectFaults();
        var resumedOn = 0;
        // Posted, so that the task starts inside a frame on the main thread and its await can
        // return there.
        MainThread.Post(() => Fail().Detach());
        // The thread is noted before the exception is thrown, so it is set by the time the fault
        // is counted.
        RunUntilAnswered(() => Faults.Count == 1);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Fail()
        {
            await Task.Delay(5);
            resumedOn = Environment.CurrentManagedThreadId;
            throw new IOException("Gone");
        }
    }

    private IEnumerable<Wait> Nested(Wait wait)
    {
        yield return Wait.For(Inner());
        frames.Add(Time.Frame);

        IEnumerable<Wait> Inner()
        {
            frames.Add(Time.Frame);
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}
