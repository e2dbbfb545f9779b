namespace Vaulters.Ui;

public sealed partial class GuiRectAnim
{
    /// <summary>The side to which the element slides out.</summary>
    public AnimDirection myDirection;

    /// <summary>The element enters from its hide side and leaves by the other.</summary>
    public bool useOppositeExitDirection;

    /// <summary>The offset of the hide position: given for <see cref="AnimDirection.custom"/>, measured for the others.</summary>
    public Vector2 hideOrDeltaPos;

    /// <summary>How much further than the edge the element goes, as a share of its own and the canvas's size.</summary>
    public float zakladka = 0.01f;

    private UiRect? canvasRect;
    private Vector3 showPosLocal;
    private Vector3 hidePosLocal;
    private Vector3 oppositeHidePosLocal;

    public enum AnimDirection
    {
        up,
        down,
        right,
        left,
        custom,
    }

    public AnimDirection oppositeDirection => myDirection switch
    {
        AnimDirection.up => AnimDirection.down,
        AnimDirection.down => AnimDirection.up,
        AnimDirection.right => AnimDirection.left,
        AnimDirection.left => AnimDirection.right,
        _ => AnimDirection.custom,
    };

    /// <summary>How far along its slide the element stands: 0 at the end it slides from, 1 in its place.</summary>
    public float ShownShare
    {
        get
        {
            var way = Vector3.Distance(showPosLocal, ExitPosition);
            return way <= 0 ? (show ? 1 : 0) : Scalar.Clamp01(1 - Vector3.Distance(Transform.LocalPosition, showPosLocal) / way);
        }
    }

    private Vector3 ExitPosition => useOppositeExitDirection ? oppositeHidePosLocal : hidePosLocal;

    /// <summary>Sets the hide position's offset from the show position, and may put the element there unless it is sliding.</summary>
    public void RefreshHidePos(Vector2 deltaPos, bool setHidePos)
    {
        SetUp();
        hidePosLocal = showPosLocal + new Vector3(deltaPos, 0);
        if (setHidePos && !IsAnimating)
            Transform.LocalPosition = hidePosLocal;
    }

    public void SetShowPosition(Vector3 pos)
    {
        if (canvasRect is null)
            return;
        showPosLocal = pos;
        MeasureHidePosition();
    }

    /// <summary>Moves the element together with both ends of its slide.</summary>
    public void EditPositions(Vector3 del)
    {
        showPosLocal += del;
        hidePosLocal += del;
        Transform.Translate(del);
    }

    public void EditHideDeltaPosition(Vector2 del)
    {
        hideOrDeltaPos += del;
        hidePosLocal += new Vector3(del, 0);
    }

    private void MeasureHidePosition()
    {
        if (myDirection == AnimDirection.custom)
        {
            oppositeHidePosLocal = -hidePosLocal;
            return;
        }

        var reach = (this.UiRect.Size + canvasRect!.Size) * (zakladka + 0.5f);
        hideOrDeltaPos = myDirection switch
        {
            AnimDirection.up => new(0, reach.Y),
            AnimDirection.down => new(0, -reach.Y),
            AnimDirection.right => new(reach.X, 0),
            _ => new(-reach.X, 0),
        };
        hidePosLocal = showPosLocal + new Vector3(hideOrDeltaPos, 0);
        oppositeHidePosLocal = showPosLocal - new Vector3(hideOrDeltaPos, 0);
    }
}
