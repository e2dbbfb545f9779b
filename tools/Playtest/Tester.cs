/*
 * Wraps the running game so that the players act through pointer, wheel, keys and focus, and time
 * passes only when Step runs a frame. Each input is reported and then followed by a step, so the
 * game has seen it by the time the call returns. Waits are counted in frames of game time and not
 * by the clock, so they can pass faster or slower than real time. The window is optional, and
 * without it nothing is drawn and Shoot fails.
 */
using System.Diagnostics;
using Vaulters.Desktop;
using Vaulters.Host;

namespace Vaulters.Playtest;

/// <summary>The real game, and what a person can do to it: wait, point, press, switch away and look.</summary>
internal sealed class Tester : IDisposable
{
    /// <summary>
    /// In game seconds, like the other waits here.
    /// </summary>
    public const float DefaultPatience = 60;

    private const int WindowHeight = 960;

    // Nobody watches every frame, and drawing them all would hold the game to the renderer's pace.
    private static readonly TimeSpan TimeBetweenPictures = TimeSpan.FromMilliseconds(250);

    private readonly Product product;
    private readonly Stopwatch sincePicture = Stopwatch.StartNew();
    /// <summary>
    /// Kept in a field because turning the method into a delegate on every step would allocate, and
    /// Step counts allocations.
    /// </summary>
    private readonly Action draw;

    public Tester(StartOptions options, bool withWindow)
    {
        (Options, draw) = (options, Draw);
        Calendar.FollowFrames(DateTime.UtcNow);
        Window = withWindow ? new GameWindow(options.Variant, WindowHeight, waitsForMonitor: false) : null;
        product = Product.Start(options);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public StartOptions Options { get; }

    public GameWindow? Window { get; }

    public bool DrawsEveryFrame { get; set; }

    public FrameCost LastFrame { get; private set; }

    public Vector2 PointerPosition { get; private set; } = Screen.Centre;

    public bool IsHolding { get; private set; }

    public void Dispose()
    {
        // Released in the reverse of the order in which the constructor made them.
        product.Dispose();
        Window?.Dispose();
    }

    public static bool CanTap(string button) => PointOf(button) is not null;

    public void Step()
    {
        var (began, allocated, drawn) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Drawn.Of(Window?.Drawn));
        // Null skips the drawing. With a window, a frame is drawn when the last picture is over
        // 250 ms of real time old, or on every step if DrawsEveryFrame is set.
        FrameLoop.Step(Window is not null && (DrawsEveryFrame || sincePicture.Elapsed > TimeBetweenPictures) ? draw : null);
        LastFrame = new(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, Drawn.Of(Window?.Drawn) - drawn);
        // Raised last, so that handlers can read the cost of this frame and their own work is not
        // counted in it.
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        // Zero or negative seconds run no frame.
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until the condition holds; false when it does not in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        // The condition is checked before the first frame and again after the last. With 2 frames
        // allowed it is checked three times, and with 0 seconds once, without a step.
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void Until(string awaited, Func<bool> condition, float seconds = DefaultPatience)
    {
        if (!TryUntil(condition, seconds))
            throw new StepFailedException(FormattableString.Invariant($"Waited {seconds} s in vain for {awaited}."));
    }

    public void UntilButton(string button, float seconds = DefaultPatience) =>
        Until($"the button '{button}'", () => CanTap(button), seconds);

    public void UntilBoard(BoardManager.Board board, float seconds = DefaultPatience) =>
        Until($"the board '{board}'", () => GameState.CurrentBoard == board, seconds);

    public void Tap(string button)
    {
        Press(button);
        Release();
    }

    /// <summary>Presses over a button and keeps holding.</summary>
    public void Press(string button)
    {
        // A missing button throws before the pointer is touched.
        var point = PointOf(button) ?? throw new StepFailedException($"No button '{button}' takes a tap now.");
        // Without the release, the game would see a held pointer move to the button instead of a
        // new press.
        if (IsHolding)
            Release();
        Hold(point);
    }

    public void Hold(Vector2? point = null) => Point(point ?? Screen.Centre, held: true);

    /// <summary>
    /// Keeps the pointer as it is, so a move while holding is a drag.
    /// </summary>
    public void Move(Vector2 point) => Point(point, IsHolding);

    public void Release() => Point(PointerPosition, held: false);

    public void TurnWheel(float notches)
    {
        Pointer.ReportWheel(notches);
        Step();
    }

    /// <summary>Turns the wheel over a list until the named row lies in view.</summary>
    public void ScrollTo(string row)
    {
        const float SettlingSeconds = 0.75f;

        var (point, notches) = UiProbe.WheelTowards(row) ?? throw new StepFailedException($"No list on the screen has a row '{row}'.");
        Move(point);
        TurnWheel(notches);
        // Gives the list time to come to rest, so that a tap that follows finds the row where it
        // will stay.
        Wait(SettlingSeconds);
    }

    public void Strike(Key key)
    {
        // Press and release get a frame each; reported within one frame, the press could go
        // unseen.
        Keyboard.Report(key, held: true);
        Step();
        Keyboard.Report(key, held: false);
        Step();
    }

    public void SetFocus(bool hasFocus)
    {
        Lifecycle.SetFocus(hasFocus);
        Step();
    }

    public void Shoot(string file)
    {
        if (Window is null)
            throw new StepFailedException("A picture needs --window.");

        try
        {
            // The full path gives a bare file name a folder as well, the current one.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, Window.Screenshot().ToPng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StepFailedException($"Cannot write '{file}': {failure.Message}");
        }
    }

    /// <summary>
    /// At 60 frames a second, 0.3 s would be 18 frames.
    /// </summary>
    private static int FramesIn(float seconds) => Scalar.RoundToInt(seconds * Time.FramesPerSecond);

    /// <summary>
    /// The cast to a nullable makes a missing button null; without it, FirstOrDefault would return
    /// the point (0, 0).
    /// </summary>
    private static Vector2? PointOf(string button) =>
        UiProbe.Buttons().Where(found => found.Name == button).Select(found => (Vector2?)found.Point).FirstOrDefault();

    private void Point(Vector2 point, bool held)
    {
        (PointerPosition, IsHolding) = (point, held);
        Pointer.Report(point, held);
        Step();
    }

    private void Draw()
    {
        // Step passes this method on only when there is a window, hence the null-forgiving mark.
        Window!.DiscardInput();
        Window.Draw();
        sincePicture.Restart();
    }
}
