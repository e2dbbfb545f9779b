namespace Vaulters.Run;

public sealed partial class LineCreator
{
    private Vector2 handPointerDefaultPos;
    private Vector2 handPointerStartPos;
    private Vector2 mouseStartPos;
    private bool pointerDown;

    private Vector2 PointerOnCanvas => canvas.ScreenToCanvas(Pointer.Position, Camera.Main, null);

    /// <summary>The drawing area was pressed.</summary>
    public void PointerDown()
    {
        if (pointerDown)
            return;

        pointerDown = true;
        ResetPointerStartPos();
        SetToolsUsable(false);
    }

    /// <summary>
    /// The drawing area was released. A piece drawn less than half way is dropped; a longer one waits for the next press.
    /// </summary>
    public void PointerUp()
    {
        if (!pointerDown)
            return;

        pointerDown = false;
        if (partIndex > 1)
            SetToolsUsable(true);

        if (currentDist <= maxPartHeight / 2)
            Undo(sound: false);
    }

    /// <summary>Starts the drag anew from where the pointer and the hand are.</summary>
    public void ResetPointerStartPos()
    {
        handPointerStartPos = handPointer.AnchoredPosition;
        mouseStartPos = PointerOnCanvas;
    }

    /// <summary>Puts the hand on the end of a piece and starts the drag anew from there.</summary>
    public void ResetPointerStartPos(LinePart part)
    {
        handPointer.Transform.Position = part.GetEndWorldPos();
        ResetPointerStartPos();
        currentPartPos0 = GetHandPointerAnchoredPosition();
    }

    public Vector2 CurrentDeltaMousePos() => PointerOnCanvas - mouseStartPos;

    public float GetDistanceFromPointer() => Vector2.Distance(currentPartPos0, GetHandPointerAnchoredPosition());

    /// <summary>The drawing tip, measured as the pieces are.</summary>
    public Vector2 GetHandPointerAnchoredPosition() => handPointer.AnchoredPosition + handPointerDeltaPos;

    public Vector2 GetHandPointerWorldPosition() => handPointer.Transform.Position.XY;

    public Quaternion LookAtPointerRotation() => TowardsHand(currentPart);

    public Quaternion PrevLookAtPointerRotation() => TowardsHand(prevPart);

    protected override void OnFrame()
    {
        if (!pointerDown)
            return;

        handPointer.AnchoredPosition = HeldOnSheet(handPointerStartPos + CurrentDeltaMousePos());
        if (currentPart is null)
            NextPart();

        var part = currentPart!;
        currentDist = GetDistanceFromPointer();
        part.SetPos(currentPartPos0, Scalar.Clamp(currentDist, minPartHeight, maxPartHeight), LookAtPointerRotation());
        if (currentDist <= maxPartHeight)
            return;

        ResetPointerStartPos(part);
        NextPart();
    }

    /// <summary>The hand at <paramref name="hand"/>, or as near to it as keeps the drawing tip inside <see cref="drawingArea"/>.</summary>
    internal Vector2 HeldOnSheet(Vector2 hand) => drawingArea.Width <= 0 || drawingArea.Height <= 0
        ? hand
        : Vector2.Clamp(hand + handPointerDeltaPos, drawingArea.Min, drawingArea.Max) - handPointerDeltaPos;

    private Quaternion TowardsHand(LinePart? part)
    {
        if (part is null)
            return Quaternion.Identity;

        var away = part.rectTrans.Transform.Position.XY - GetHandPointerWorldPosition();
        return Quaternion.FromEuler(0, 0, MathF.Atan2(away.Y, away.X) * Scalar.RadiansToDegrees + 90);
    }
}
