using Utils;

namespace Vaulters.Ui;

/// <summary>The logo at launch. Remote values decide whether and how long it shows, from the launch after they arrive.</summary>
public sealed class StartLogoController : Component
{
    private const string EnabledKey = "_GAME_START_LOGO_ENABLED";
    private const string DurationKey = "_GAME_START_LOGO_DURATION";
    private const string HideDurationKey = "_GAME_START_LOGO_HIDE_DURATION";
    private const float ShortestDisplay = 0.5f;
    private const float LongestDisplay = 5;
    private const float LongestFade = 3;

    private static bool itWasCalledBefore;
    private static bool itWasUpdatedValues;

    public bool canUseLogo = true;
    public GroupOpacity canvasGroup = null!;
    public float displayDuration = 1.5f;
    public float hideAnimDuration = 0.5f;
    public SceneObject[] logosAtFirstLaunch = [];
    public SceneObject[] logosAfterFirstLaunch = [];

    private float showedCounter;

    /// <summary>The logo covers the screen and has not begun to fade. The game's start waits for it.</summary>
    public static bool IsShowed
    {
        get => Camera.HiddenByInterface;
        set => Camera.HiddenByInterface = value;
    }

    public void ShowLogo()
    {
        // After the first launch it shows only if a remote value asks for it.
        if (!Preferences.Has(EnabledKey))
            Preferences.SetInt(EnabledKey, 0);
        // A kept value is bounded again when read, as the save can have been changed since.
        displayDuration = RemoteValueController.Within(
            DurationKey, Preferences.GetFloat(DurationKey, displayDuration), displayDuration, ShortestDisplay, LongestDisplay);
        hideAnimDuration = RemoteValueController.Within(
            HideDurationKey, Preferences.GetFloat(HideDurationKey, hideAnimDuration), hideAnimDuration, 0, LongestFade);
        (canvasGroup.Alpha, showedCounter) = (1, 0);
        canvasGroup.Owner.SetActive(true);
        IsShowed = true;
    }

    public void HideLogo()
    {
        canvasGroup.Owner.SetActive(false);
        IsShowed = false;
        Owner.SetActive(false);
    }

    public void UpdateRemoteValues()
    {
        itWasUpdatedValues = true;
        Preferences.SetInt(EnabledKey, RemoteValueController.GetParameter(EnabledKey, false) ? 1 : 0);
        var display = RemoteValueController.GetParameter(DurationKey, displayDuration);
        Preferences.SetFloat(DurationKey, Math.Clamp(display, ShortestDisplay, LongestDisplay));
        var fade = RemoteValueController.GetParameter(HideDurationKey, hideAnimDuration);
        Preferences.SetFloat(HideDurationKey, Math.Clamp(fade, 0, LongestFade));
    }

    protected override void OnCreate()
    {
        IsShowed = false;
        var itsFirstLaunchEver = !Preferences.Has(EnabledKey);
        if (!itWasUpdatedValues)
            GlimPluginsBinding.WhenReady(UpdateRemoteValues);

        var isLaunch = !itWasCalledBefore;
        itWasCalledBefore = true;
        if (isLaunch)
        {
            logosAtFirstLaunch.SetAllActive(itsFirstLaunchEver);
            logosAfterFirstLaunch.SetAllActive(!itsFirstLaunchEver);
        }
        if (isLaunch && canUseLogo && Preferences.GetInt(EnabledKey, 1) == 1)
            ShowLogo();
        else
            HideLogo();
    }

    protected override void OnFrame()
    {
        if (showedCounter >= displayDuration)
        {
            IsShowed = false;
            var alphaFactor = hideAnimDuration > 0 ? 1 - (showedCounter - displayDuration) / hideAnimDuration : 0;
            canvasGroup.Alpha = Scalar.Clamp01(alphaFactor);
            if (alphaFactor <= 0)
                HideLogo();
        }

        // A fixed amount for each frame, so that the long frames of loading do not eat the logo's time.
        showedCounter += Time.PhysicsDelta;
    }

    protected override void OnDestroy() => GlimPluginsBinding.InitializationEvent -= UpdateRemoteValues;
}
