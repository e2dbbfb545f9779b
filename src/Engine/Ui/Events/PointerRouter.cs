/*
 * Drives interface input once per Step, keeping the current Gesture from one frame to the next.
 * Route first ends a gesture whose canvas has stopped listening, then starts, moves or ends one,
 * and last passes on the wheel. GraphicAt picks the graphic for the press, the lift and the wheel.
 */
namespace Vaulters.Engine.Ui;

/// <summary>Hands each frame's pointer to the topmost graphic that takes it, and from there to the nearest handler above.</summary>
internal static class PointerRouter
{
    private static readonly UiWalk Walk = new();
    private static Gesture? gesture;

    public static void Step() => Faults.Guard(static () => Route(Pointer.Uncaptured));

    public static Graphic? GraphicAt(Vector2 point) => GraphicAt(point, Walk.Collect());

    public static Graphic? GraphicAt(Vector2 point, List<ShownGraphic> shown)
    {
        // Goes backwards because later entries lie on top; a graphic that fails a test lets one
        // beneath it be found.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (graphic, canvas, clip, _, takesPointer) = shown[i];
            if (takesPointer && clip.Contains(point) && graphic.UiRect.Contains(point) && IsListening(canvas))
                return graphic;
        }
        return null;
    }

    private static void Route(PointerState pointer)
    {
        if (gesture is { } interrupted && !IsListening(interrupted.Canvas))
            EndGesture(over: null);
        if (pointer.WasPressed && GraphicAt(pointer.Position) is { } pressed)
        {
            gesture = new Gesture(pressed, pointer.Position);
            gesture.Begin();
        }
        gesture?.MoveTo(pointer.Position);
        if (gesture is not null && !pointer.IsHeld)
            EndGesture(GraphicAt(pointer.Position));
        if (pointer.Wheel != 0)
            GraphicAt(pointer.Position)?.GetInParents<IWheelHandler>()?.OnWheel(pointer.Wheel);
    }

    private static void EndGesture(Graphic? over)
    {
        (var ending, gesture) = (gesture, null);
        // The field is already null here, so a handler that throws leaves no gesture to be ended
        // again.
        ending?.End(over);
    }

    /// <summary>
    /// A modal canvas shuts out the others, and listens even while input is captured or no
    /// UiEventSystem is enabled.
    /// </summary>
    private static bool IsListening(UiCanvas? canvas) =>
        UiCanvas.Modal is { } modal ? canvas == modal : UiEventSystem.IsAnyEnabled && !InputCapture.IsActive;
}
