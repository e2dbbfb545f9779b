namespace Vaulters.Engine.Input;

/// <summary>The keys during one frame. While the input is captured the game sees none.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool Held)> Reports = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Changed = [];
    private static bool isCaptured;

    public static bool IsAnyHeld => !isCaptured && Held.Count > 0;

    public static bool IsHeld(Key key) => !isCaptured && Held.Contains(key);

    public static bool WasPressed(Key key) => !isCaptured && WasPressedUncaptured(key);

    public static bool WasReleased(Key key) => !isCaptured && Changed.Contains(key) && !Held.Contains(key);

    /// <summary>The press as it really is, for whatever has captured the input.</summary>
    public static bool WasPressedUncaptured(Key key) => Changed.Contains(key) && Held.Contains(key);

    /// <summary>Tells the engine that a key went down or up. Called from outside, between frames.</summary>
    public static void Report(Key key, bool held) => Reports.Enqueue((key, held));

    internal static void BeginFrame()
    {
        // Fixed for the frame, so that the key that closes an overlay does not also reach the game under it.
        isCaptured = InputCapture.IsActive;
        Changed.Clear();
        while (Reports.TryPeek(out var report) && !Changed.Contains(report.Key))
        {
            Reports.Dequeue();
            if (report.Held ? Held.Add(report.Key) : Held.Remove(report.Key))
                Changed.Add(report.Key);
        }
    }
}
