using BonusType = Vaulters.Sdk.GlimPluginsBinding.BonusType;

namespace Vaulters.Ui;

/// <summary>One screen: what slides and fades in with it, its controls, and video buttons that wait for their videos.</summary>
public sealed class BoardAnim : Component
{
    private const float VideoCacheInterval = 0.25f;

    public WiredEvent OnShowEvent = new();
    public WiredEvent OnHideEvent = new();
    public bool setZeroAtCreation;

    /// <summary>An overlay: the plain board that it covers stays shown.</summary>
    public bool dontHideOther;

    public List<GuiRectAnim> guiRectAnims = [];
    public List<GuiImageAnim> guiImageAnims = [];

    /// <summary>The buttons, which can be slid away while the board stays.</summary>
    public List<GuiRectAnim> controllsAnims = [];

    /// <summary>Shown once a video is available for each of <see cref="cacheBonusTypes"/>.</summary>
    public List<GuiRectAnim> videoButtonAnims = [];

    /// <summary>Every slide below these joins the controls.</summary>
    public List<SceneObject> additionalControlAnimParent = [];

    public List<SceneObject> boardObjects = [];
    public List<BonusType> cacheBonusTypes = [];

    private float videoCacheTime;
    private bool showWithoutAnim;

    public event Action? ShowEvent;

    public event Action? HideEvent;

    /// <summary>Raised once for each showing, when every video that the board offers has become available.</summary>
    public event Action? AllVideoOnBoardAreCached;

    public bool isShown { get; private set; }

    public bool IsAnimating => guiRectAnims.Concat(controllsAnims).Any(anim => anim.IsAnimating);

    private bool OffersVideos => cacheBonusTypes.Count > 0;

    public void Show() => Show(withoutAnim: false);

    public void ShowWithoutAnim() => Show(withoutAnim: true);

    public void Hide()
    {
        guiImageAnims.Hide();
        HideWithoutDimmers();
        RaiseHidden();
    }

    /// <summary>The dimmers still fade.</summary>
    public void HideImmediately()
    {
        guiRectAnims.HideImmediately();
        guiImageAnims.Hide();
        HideControlsImmediately();
        SwitchObjects(false);
        RaiseHidden();
    }

    /// <summary>Leaves the fades as they are, and raises no event.</summary>
    public void HideWithoutDimmers()
    {
        guiRectAnims.Hide();
        HideControls();
        SwitchObjects(false);
    }

    public void HideControls()
    {
        controllsAnims.Hide();
        Enabled = false;
        if (OffersVideos)
            videoButtonAnims.Hide();
    }

    public void HideControlsImmediately()
    {
        controllsAnims.HideImmediately();
        Enabled = false;
        if (OffersVideos)
            videoButtonAnims.HideImmediately();
    }

    /// <summary>Takes in the slides that have appeared under the additional parents.</summary>
    public void RefreshAdditionalContent(bool clearEmptySlots)
    {
        if (additionalControlAnimParent.Count == 0)
            return;

        var found = additionalControlAnimParent.SelectMany(parent => parent.GetAllInChildren<GuiRectAnim>(includeInactive: true));
        controllsAnims = [.. controllsAnims.Union(found).Where(anim => !clearEmptySlots || anim.Exists())];
    }

    protected override void OnCreate()
    {
        if (setZeroAtCreation)
            Transform.LocalPosition = Vector3.Zero;
        RefreshAdditionalContent(false);
        GuiAnim[] all = [.. guiRectAnims, .. guiImageAnims, .. controllsAnims, .. videoButtonAnims];
        all.DisableObjectsOnHide();
        HideImmediately();
    }

    /// <summary>Runs only while the board waits for its videos.</summary>
    protected override void OnFrame()
    {
        if (Time.Real < videoCacheTime)
            return;

        if (!cacheBonusTypes.TrueForAll(static kind => GlimPluginsBinding.Instance.IsVideoAvailable(kind)))
        {
            videoCacheTime = Time.Real + VideoCacheInterval;
            return;
        }

        AllVideoOnBoardAreCached?.Invoke();
        Enabled = false;
        Reveal(videoButtonAnims);
    }

    private void Show(bool withoutAnim)
    {
        showWithoutAnim = withoutAnim;
        Reveal(guiRectAnims);
        Reveal(guiImageAnims);
        Reveal(controllsAnims);
        SwitchObjects(true);

        // Asking lets the ad side start loading.
        foreach (var kind in cacheBonusTypes)
            GlimPluginsBinding.Instance.IsVideoAvailable(kind);
        videoCacheTime = Time.Real;
        Enabled = OffersVideos;

        ShowEvent?.Invoke();
        OnShowEvent.Invoke();
    }

    private void Reveal(IReadOnlyList<GuiAnim> anims)
    {
        if (showWithoutAnim)
            anims.ShowImmediately();
        else
            anims.Show();
    }

    private void SwitchObjects(bool shown)
    {
        isShown = shown;
        boardObjects.SetAllActive(shown);
    }

    private void RaiseHidden()
    {
        HideEvent?.Invoke();
        OnHideEvent.Invoke();
    }
}
