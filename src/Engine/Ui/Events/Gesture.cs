/*
 * Turns one press into calls on the nearest press, drag and tap handlers at or above the pressed
 * graphic, looked up once when it is made. PointerRouter calls Begin once, MoveTo each frame, then
 * End. Starting a drag cancels the tap for good, and the release is told once, by MoveTo or End,
 * whichever reaches it first.
 */
namespace Vaulters.Engine.Ui;

/// <summary>One press on a graphic, followed until the pointer lifts: it ends as a tap, a drag or nothing.</summary>
internal sealed class Gesture(Graphic pressed, Vector2 start)
{
    private const float DragThreshold = 24;

    private readonly Component? pressTarget = pressed.GetInParents<IPressHandler>() as Component;
    private readonly Component? dragTarget = pressed.GetInParents<IDragHandler>() as Component;
    private Component? tapTarget = pressed.GetInParents<ITapHandler>() as Component;
    private PointerEvent pointer = new(start, default);
    private bool isPressing;
    private bool isDragging;

    public UiCanvas? Canvas { get; } = pressed.GetInParents<UiCanvas>();

    public void Begin()
    {
        isPressing = true;
        Tell<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        // The delta runs from the previous position, so the first OnDrag hears only that frame's
        // movement: pressed at x = 100, then at 110 and 130, it gets 20, not 30.
        pointer = new(position, position - pointer.Position);
        if (!isDragging && dragTarget.Exists() && Vector2.Distance(position, start) > DragThreshold)
        {
            isDragging = true;
            tapTarget = null;
            // A press handler on the dragged object itself stays pressed until the gesture ends;
            // one on another object is released now.
            if (!ReferenceEquals(pressTarget?.Owner, dragTarget.Owner))
                Release();
        }
        if (isDragging && dragTarget.Exists())
            ((IDragHandler)dragTarget).OnDrag(pointer);
    }

    /// <param name="over">The graphic under the lifted pointer; null ends the gesture without a tap.</param>
    public void End(Graphic? over)
    {
        Release();
        if (isDragging && dragTarget.Exists())
            ((IDragHandler)dragTarget).OnDragEnded(pointer);
        // After a drag tapTarget is null; a null on both sides matches, but Tell then does
        // nothing.
        if (ReferenceEquals(over?.GetInParents<ITapHandler>(), tapTarget))
            Tell<ITapHandler>(tapTarget, static (handler, pointer) => handler.OnTap(pointer));
    }

    private void Release()
    {
        if (isPressing)
            Tell<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnRelease(pointer));
        isPressing = false;
    }

    private void Tell<T>(Component? target, Action<T, PointerEvent> call) where T : class
    {
        if (!target.Exists())
            return;
        foreach (var handler in target.GetAll<T>())
        {
            if (handler is Component { Enabled: true })
                call(handler, pointer);
        }
    }
}
