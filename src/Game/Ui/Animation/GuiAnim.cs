namespace Vaulters.Ui;

/// <summary>
/// What slides and fades have in common. Both run in real time, so they play while the game is paused, and both cost nothing
/// while they rest: the component is enabled only as long as it moves.
/// </summary>
public abstract class GuiAnim : Component
{
    /// <summary>Distance or alpha below which the motion counts as over.</summary>
    protected const float CloseEnough = 0.03f;

    /// <summary>How fast the share of the remaining way that each frame covers grows, per second.</summary>
    public float speed = 0.5f;

    public bool hideImmediatelyAtCreation;

    /// <summary>The object is switched off when hidden and on when shown. Boards set it on all their animations.</summary>
    public bool disableObjectOnHide;

    /// <summary>The element is shown, or on its way in.</summary>
    public bool show;

    public WiredEvent OnShowStartEvent = new();
    public WiredEvent OnShowEndEvent = new();
    public WiredEvent OnHideStartEvent = new();
    public WiredEvent OnHideEndEvent = new();

    private float startTime;

    /// <summary>The share of the remaining way to cover in this frame.</summary>
    protected float Stride => (Time.Real - startTime) * speed;

    public abstract void Show();

    public abstract void Hide();

    public abstract void ShowImmediately();

    public abstract void HideImmediately();

    protected void StartMoving(bool showing)
    {
        startTime = Time.Real;
        show = showing;
        Enabled = true;
    }

    protected void SwitchObject(bool active)
    {
        if (disableObjectOnHide)
            Owner.SetActive(active);
    }
}
