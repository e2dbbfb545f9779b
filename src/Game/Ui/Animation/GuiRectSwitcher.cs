/*
 * Opens and closes a stack of sliding items by giving each a hide position at one common spot and
 * then showing or hiding it. OnCreate collects the items and measures the gap between the first
 * two; OnStart measures again where needed and puts everything in the default state. From then on
 * SwitchToggle flips the state, called by the button or when a board is shown.
 */
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Ui;

/// <summary>A toggle that slides a stack of at least two items out from behind itself, and back.</summary>
public sealed class GuiRectSwitcher : Component
{
    /// <summary>The slide speed of each item by its place in the stack.</summary>
    public Curve guiSpeedCurve = ListRows.DefaultSpeeds;

    /// <summary>Starts open.</summary>
    public bool defaultValue;

    public Button? button;

    /// <summary>The parent of the items; the switcher's own object when unset.</summary>
    public SceneObject? content;

    public bool hideWithBoard;
    public GuiImageAnim? backgroundImageAnim;
    public bool useOppsiteDir;

    private List<GuiRectAnim> guiRectAnims = [];
    private Vector2 posShift;
    private bool toggleValue;

    public void ButtonClick()
    {
        SfxManager.PlayClick();
        SwitchToggle();
    }

    public void SwitchToggle()
    {
        toggleValue = !toggleValue;
        // Places count only items whose parent is active, so switched-off slots leave no gap.
        foreach (var (place, item) in guiRectAnims.Where(item => item.Owner.Parent!.IsActive).Index())
        {
            if (toggleValue)
                item.speed = guiSpeedCurve.Evaluate(place);
            // With a spacing of (0, -100), places 0 and 2 hide at offsets (0, 100) and (0, 300),
            // which is the same spot. Items are moved there only when opening; closing has to
            // slide them from where they stand.
            item.RefreshHidePos(-posShift * (place + 1), setHidePos: toggleValue);
            item.SetShown(toggleValue);
        }

        backgroundImageAnim?.SetShown(toggleValue);
    }

    protected override void OnCreate()
    {
        guiRectAnims = (content ?? Owner).GetAllInChildren<GuiRectAnim>(includeInactive: true);
        posShift = MeasureSpacing();
        toggleValue = defaultValue;
        button?.Clicked.AddListener(ButtonClick);
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
    }

    protected override void OnStart()
    {
        // A straight row or column has a zero on one axis, so it is measured again here, and
        // useOppsiteDir takes effect only on this path.
        if (posShift.X == 0 || posShift.Y == 0)
            posShift = useOppsiteDir ? -MeasureSpacing() : MeasureSpacing();
        foreach (var (place, item) in guiRectAnims.Index())
            item.RefreshHidePos(-posShift * (place + 1), setHidePos: true);

        GuiAnim[] all = backgroundImageAnim is null ? [.. guiRectAnims] : [.. guiRectAnims, backgroundImageAnim];
        if (toggleValue)
            all.ShowImmediately();
        else
            all.HideImmediately();
    }

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;

    private Vector2 MeasureSpacing()
    {
        UiLayout.Refresh();
        // The parents are compared, because the items themselves move when they slide.
        return (guiRectAnims[1].Transform.Parent!.LocalPosition - guiRectAnims[0].Transform.Parent!.LocalPosition).XY;
    }

    private void HandleBoardShow(Board board)
    {
        if (hideWithBoard && toggleValue)
            SwitchToggle();
    }
}
