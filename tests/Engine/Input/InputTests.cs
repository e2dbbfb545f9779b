/*
 * Checks how raw reports of pointer and keys become what a frame sees. Reports come in between
 * frames and take effect when a frame runs, with press and release spread over two frames if need
 * be. An InputCapture hides a press from the game.
 */
namespace Vaulters.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_click_and_a_key_stroke_shorter_than_a_frame_are_not_lost()
    {
        foreach (var held in (bool[])[true, false])
        {
            Pointer.Report(new(10, 20), held);
            Keyboard.Report(Key.Escape, held);
        }

        RunFrames(1);
        Assert.True(Pointer.WasPressed && Keyboard.WasPressed(Key.Escape));
        RunFrames(1);
        Assert.True(Pointer.WasReleased && Keyboard.WasReleased(Key.Escape));
    }

    [Fact]
    public void A_press_that_begins_under_a_capture_never_reaches_the_game()
    {
        using (new InputCapture())
        {
            Pointer.Report(Screen.Centre, held: true);
            RunFrames(1);
            Assert.True(Pointer.Uncaptured.WasPressed);
            Assert.False(Pointer.IsHeld);
        }

        // The capture is over but the pointer is still down: a press stays hidden until its
        // release, and the release is hidden too.
        RunFrames(1);
        Assert.False(Pointer.IsHeld || Pointer.WasPressed);
        Pointer.Report(Screen.Centre, held: false);
        RunFrames(1);
        Assert.False(Pointer.WasReleased);
    }
}
