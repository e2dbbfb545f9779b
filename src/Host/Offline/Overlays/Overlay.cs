namespace Vaulters.Host.Offline;

/// <summary>
/// Something of the phone's that covers the game. It stands outside every scene, runs on real time, and slides in and out.
/// A modal one has pointer and keys to itself.
/// </summary>
public abstract class Overlay : Component
{
    /// <summary>Above every canvas of the game's.</summary>
    protected const int LowestOrder = 1000;

    private const float SlideSeconds = 0.2f;

    private UiRect sheet = null!;
    private Vector2 slide;
    private float arrival;
    private Action? closed;

    protected bool IsClosing { get; private set; }

    /// <summary>While true, the overlay stays out of sight before it slides in.</summary>
    protected virtual bool IsHeldBack => false;

    /// <summary>Makes a canvas for the overlay, and gives the object on it that slides.</summary>
    /// <param name="slideDistance">How far below its place the sheet starts.</param>
    protected SceneObject Raise(int order, bool isModal, float slideDistance)
    {
        var canvas = UiCanvas.Create(GetType().Name, order, isModal).Owner;
        Stage.KeepAcrossLoads(canvas);
        canvas.Add<GroupOpacity>();
        canvas.Add(this);
        Underlay(canvas);
        sheet = canvas.AddRect("Sheet").UiRect;
        slide = new(0, -slideDistance);
        Pose();
        return sheet.Owner;
    }

    /// <summary>Adds what lies still behind the sheet.</summary>
    protected virtual void Underlay(SceneObject canvas)
    {
    }

    protected void SlideAway(Action? then = null)
    {
        if (IsClosing)
            return;

        IsClosing = true;
        closed = then;
        Pose();
    }

    protected override void OnLateFrame()
    {
        if (!IsClosing && (arrival == 1 || IsHeldBack))
            return;

        arrival = Scalar.Clamp01(arrival + (IsClosing ? -Time.RealDelta : Time.RealDelta) / SlideSeconds);
        Pose();
        if (arrival > 0)
            return;

        Owner.SetActive(false);
        Owner.Destroy();
        closed?.Invoke();
    }

    private void Pose()
    {
        sheet.AnchoredPosition = slide * (1 - arrival) * (1 - arrival);
        var group = Require<GroupOpacity>();
        group.Alpha = arrival;

        // A tap that was meant for the game must not land on a button that is still on its way.
        group.Interactable = arrival == 1 && !IsClosing;
    }
}
