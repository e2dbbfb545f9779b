namespace Utils.UI;

/// <summary>Shows a loading indicator in place of a video button until there is a video to watch.</summary>
public sealed class VideoContentEnabler : Component
{
    /// <summary>Check for as long as the object is active, without being told to.</summary>
    public bool showOnEnableDisable;

    /// <summary>Shown while there is no video.</summary>
    public List<SceneObject> videoContents = [];

    public List<SceneObject> hideWhenLoading = [];
    public GlimPluginsBinding.BonusType videoType = GlimPluginsBinding.BonusType.none;

    /// <summary>Real seconds between checks.</summary>
    public float videoCacheInterval = 0.2f;

    private bool checkingVideo;
    private float videoCacheTime;

    public void StartCheckingVideo()
    {
        SetLoading(videoType != GlimPluginsBinding.BonusType.none);
        videoCacheTime = Time.Real;
    }

    public void HideVideoContent() => SetLoading(false);

    protected override void OnEnable()
    {
        if (showOnEnableDisable)
            StartCheckingVideo();
    }

    protected override void OnDisable()
    {
        if (showOnEnableDisable)
            HideVideoContent();
    }

    protected override void OnFrame()
    {
        if (!checkingVideo || Time.Real < videoCacheTime)
            return;

        if (GlimPluginsBinding.InstanceOrNull?.IsVideoAvailable(videoType) == true)
            HideVideoContent();
        else
            videoCacheTime = Time.Real + videoCacheInterval;
    }

    private void SetLoading(bool loading)
    {
        checkingVideo = loading;
        foreach (var indicator in videoContents)
            indicator.OrNull()?.SetActive(loading);
        foreach (var content in hideWhenLoading)
            content.OrNull()?.SetActive(!loading);
    }
}
