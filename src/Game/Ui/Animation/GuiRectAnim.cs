/*
 * Moves the element in OnFrame by a growing share of the distance left, towards its place or its
 * exit. Show and Hide pass through SetUp, which needs a canvas above the object; StartSlide then
 * enables the component, and EndSlide disables it, frees the button or switches the object off,
 * and reports completion. Related slides, fades and objects are switched when a slide starts. One
 * callback and one delayed show are held at a time: a new slide replaces the first and cancels the
 * second.
 */
namespace Vaulters.Ui;

/// <summary>Slides its rectangle between its place in the layout and a place beyond the edge of the canvas.</summary>
public sealed partial class GuiRectAnim : GuiAnim
{
    public bool showShowAnimAtCreation;

    /// <summary>Otherwise the button on this object takes taps only while the element rests in view.</summary>
    public bool dontChangeButton;

    public List<GuiRectAnim> relatedRectAnims = [];
    public List<GuiImageAnim> relatedImageAnims = [];
    public List<SceneObject> relatedObjects = [];

    private Button? myButton;
    private Action? onSlideEnd;
    private bool fixFirstShow = true;
    private bool isShowPending;

    public bool IsAnimating { get; private set; }

    public override void Show() => Show(null);

    /// <summary>Slides in after that many seconds of real time, unless shown or hidden before.</summary>
    public void Show(float delay)
    {
        if (Scalar.Approximately(delay, 0))
        {
            Show();
            return;
        }

        CancelPendingShow();
        isShowPending = true;
        Core.FrameHost.InvokeAfterRealtime(ShowWhenDue, delay);
    }

    /// <param name="onComplete">Runs when the slide ends, or at once when the element is already shown.</param>
    public void Show(Action? onComplete)
    {
        if (!SetUp())
            return;

        // Measured only now, when the layout has settled.
        if (fixFirstShow)
        {
            // PutOutOfView clears show, so the first call gets past the check below even if the
            // element was marked as shown.
            fixFirstShow = false;
            PutOutOfView();
        }

        if (show)
        {
            // show is true from the start of the slide in, so a second call during it lands here
            // too: the earlier callback is dropped and the new one runs before the slide has
            // ended.
            onSlideEnd = null;
            onComplete?.Invoke();
            return;
        }

        OnShowStartEvent.Invoke();
        // The element left by the opposite side, so it is put back on the side it enters from.
        if (useOppositeExitDirection)
            Transform.LocalPosition = hidePosLocal;
        StartSlide(true, onComplete);
        SwitchObject(true);
        SetRelatedShown(true);
    }

    public override void Hide() => Hide(null);

    public void Hide(Action? onComplete)
    {
        OnHideStartEvent.Invoke();
        if (!SetUp())
            return;
        SetRelatedShown(false);
        MeasureHidePosition();
        StartSlide(false, onComplete);
    }

    public override void ShowImmediately()
    {
        OnShowStartEvent.Invoke();
        if (!SetUp())
            return;
        SetButtonInteractable(true);
        show = true;
        IsAnimating = Enabled = false;
        Transform.LocalPosition = showPosLocal;
        SwitchObject(true);
        relatedRectAnims.ShowImmediately();
        relatedImageAnims.ShowImmediately();
        relatedObjects.SetAllActive(true);
        OnShowEndEvent.Invoke();
        CancelPendingShow();
    }

    public override void HideImmediately()
    {
        Hide();
        // Hide returns nothing, so this tells whether SetUp found a canvas.
        if (canvasRect is null)
            return;
        // The slide begun by Hide is still on; if the object stays active, the next frame finds no
        // distance left and EndSlide raises the end event.
        Transform.LocalPosition = ExitPosition;
        SwitchObject(false);
        relatedRectAnims.HideImmediately();
        relatedImageAnims.HideImmediately();
    }

    protected override void OnCreate() => SetUp();

    protected override void OnFrame()
    {
        var target = show ? showPosLocal : ExitPosition;
        if (Vector3.Distance(Transform.LocalPosition, target) > CloseEnough)
            Transform.LocalPosition = Vector3.Blend(Transform.LocalPosition, target, Stride);
        else
            EndSlide(target);
    }

    protected override void OnDestroy() => CancelPendingShow();

    private bool SetUp()
    {
        if (canvasRect is not null)
            return true;

        if (GetInParents<UiCanvas>() is not { } canvas)
        {
            Owner.SetActive(false);
            LogConsole.Error($"canvas==null {Owner.Name}", this);
            return false;
        }

        myButton = Get<Button>();
        // Marks the set-up as done, so the Show call below does not enter it again.
        canvasRect = canvas.UiRect;
        showPosLocal = Transform.LocalPosition;
        hidePosLocal = showPosLocal + new Vector3(hideOrDeltaPos, 0);
        Enabled = false;

        if (showShowAnimAtCreation)
            Show();
        if (hideImmediatelyAtCreation)
        {
            PutOutOfView();
            SwitchObject(false);
        }

        return true;
    }

    /// <summary>
    /// Uses the hide side, where a slide in begins, and not the opposite exit. With zakladka at
    /// 0.01, an element 100 wide that goes right on a canvas 1000 wide is put (100 + 1000) * 0.51 =
    /// 561 from its place.
    /// </summary>
    private void PutOutOfView()
    {
        MeasureHidePosition();
        show = false;
        Transform.LocalPosition = hidePosLocal;
    }

    private void StartSlide(bool showing, Action? onComplete)
    {
        onSlideEnd = onComplete;
        SetButtonInteractable(false);
        IsAnimating = true;
        StartMoving(showing);
        CancelPendingShow();
    }

    private void EndSlide(Vector3 target)
    {
        // Both are taken out first, because the callback may start another slide that sets show
        // and onSlideEnd anew.
        var (wasShowing, onComplete) = (show, onSlideEnd);
        onSlideEnd = null;
        IsAnimating = Enabled = false;
        Transform.LocalPosition = target;
        if (wasShowing)
            SetButtonInteractable(true);
        else
            SwitchObject(false);
        onComplete?.Invoke();
        (wasShowing ? OnShowEndEvent : OnHideEndEvent).Invoke();
    }

    private void SetRelatedShown(bool shown)
    {
        relatedRectAnims.SetShown(shown);
        relatedImageAnims.SetShown(shown);
        relatedObjects.SetAllActive(shown);
    }

    private void SetButtonInteractable(bool interactable)
    {
        if (!dontChangeButton)
            myButton?.Interactable = interactable;
    }

    private void ShowWhenDue()
    {
        // Cleared first, so that StartSlide does not try to cancel the call that is already
        // running.
        isShowPending = false;
        Show();
    }

    private void CancelPendingShow()
    {
        if (isShowPending)
            Core.FrameHost.CancelInvokeAfter(ShowWhenDue);
        isShowPending = false;
    }
}
