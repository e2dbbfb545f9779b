/*
 * Feeds FramePacer the time between monitor pictures and counts the game frames it asks for, which
 * should come to 60 a second.
 */
namespace Vaulters.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void Ten_seconds_are_six_hundred_frames_on_any_monitor(int hertz)
    {
        var pacer = new FramePacer();
        // At 20 Hz, 200 calls must yield about three frames each; at 144 Hz, 1440 calls share the
        // same 600.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
    }

    [Fact]
    public void A_jittering_60_Hz_monitor_gets_one_frame_for_each_picture()
    {
        var pacer = new FramePacer();
        for (var i = 0; i < 600; i++)
            Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();
        // Five seconds would be 300 frames. The rest is dropped, not saved, so the next call with
        // no time passed gives 0.
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.Advance(TimeSpan.FromSeconds(5)));
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }
}
