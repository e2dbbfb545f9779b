namespace Vaulters.Engine.Input;

/// <summary>The finger, which on a desktop is the left mouse button.</summary>
public static class Pointer
{
    // A click shorter than a frame must not be lost, so each press and each release gets a frame of its own.
    private static readonly Queue<(Vector2 Position, bool Held)> Edges = [];
    private static (Vector2 Position, bool Held) reported = (Screen.Centre, false);
    private static float reportedWheel;
    private static PointerState game;

    /// <summary>In reference pixels, y up.</summary>
    public static Vector2 Position => game.Position;

    public static bool IsHeld => game.IsHeld;

    /// <summary>Whether the press began in this frame.</summary>
    public static bool WasPressed => game.WasPressed;

    public static bool WasReleased => game.WasReleased;

    /// <summary>The pointer as it really is, for whatever has captured the input.</summary>
    public static PointerState Uncaptured { get; private set; }

    /// <summary>Tells the engine where the pointer is. Called from outside, between frames.</summary>
    public static void Report(Vector2 position, bool held)
    {
        if (held != reported.Held)
            Edges.Enqueue((position, held));
        reported = (position, held);
    }

    public static void ReportWheel(float notches) => reportedWheel += notches;

    internal static void BeginFrame()
    {
        var (position, held) = Edges.TryDequeue(out var edge) ? edge : reported;
        Uncaptured = Uncaptured.Next(position, held, reportedWheel);
        reportedWheel = 0;

        // A press that began under a capture stays hidden to its end, also when the capture ends first.
        var seenHeld = !InputCapture.IsActive && held && (game.IsHeld || (Uncaptured.WasPressed && !PointerShield.Covers(position)));
        game = game.Next(InputCapture.IsActive ? game.Position : position, seenHeld, 0);
    }
}
