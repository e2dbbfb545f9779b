namespace Utils.Socials;

/// <summary>
/// Opens the game's page on a social network, in its app or else in the browser, and counts a long enough absence as a visit.
/// The game has no pages of its own: the links come from the remote values.
/// </summary>
public sealed class SocialController : SceneSingleton<SocialController>
{
    private const float SecondsForAppToOpen = 0.5f;
    private const float waitingInBackgroundToAccept = 2;

    /// <summary>Whether each network's buttons show when the remote values do not say.</summary>
    public bool[] DEFAULT_BUTTON_STATES = new bool[(int)SocialTypeEnum.NONE];

    private SocialTypeEnum currentOpeningSocial = SocialTypeEnum.NONE;
    private bool appWasOpened;

    /// <summary>By the calendar, since the game's own clocks may stand still in the background.</summary>
    private DateTime acceptTime;

    public static event Action? IsReadyEvent;

    /// <summary>The player has come back from a network's page.</summary>
    public static event Action<SocialTypeEnum>? IsSocialRewardClaimEvent;

    /// <summary>The remote values can be read.</summary>
    public static bool IsReady { get; private set; }

    public bool GetButtonState(SocialTypeEnum type) =>
        RemoteValueController.GetParameter($"_GAME_SOCIAL_BUTTON_{type}", DEFAULT_BUTTON_STATES.ElementAtOrDefault((int)type));

    public string GetAppUrl(SocialTypeEnum type) => RemoteValueController.GetParameter($"_GAME_SOCIAL_APP_URL_{type}");

    public string GetWebUrl(SocialTypeEnum type) => RemoteValueController.GetParameter($"_GAME_SOCIAL_WEB_URL_{type}");

    public void ShowSocial(SocialTypeEnum type)
    {
        if (type == SocialTypeEnum.NONE || currentOpeningSocial != SocialTypeEnum.NONE)
            return;

        currentOpeningSocial = type;
        RestartSequence(nameof(ShowSocialCor), ShowSocialCor());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsReady = false;
    }

    protected override void OnStart()
    {
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
        StartSequence(WaitForRemoteValues());
    }

    protected override void OnDestroy()
    {
        IsReady = false;
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
    }

    private static IEnumerable<Wait> WaitForRemoteValues()
    {
        yield return Wait.Until(() => GlimPluginsBinding.IsReady);
        IsReady = true;
        IsReadyEvent?.Invoke();
    }

    private static bool TryOpen(string link) => link.Length > 0 && UrlOpener.Open(link);

    private IEnumerable<Wait> ShowSocialCor()
    {
        appWasOpened = false;
        SfxManager.PlayClick();
        EventManager.LogSocialButtonEvent(currentOpeningSocial.ToString());
        if (TryOpen(GetAppUrl(currentOpeningSocial)))
            yield return Wait.Seconds(SecondsForAppToOpen);
        if (!appWasOpened && !TryOpen(GetWebUrl(currentOpeningSocial)))
            currentOpeningSocial = SocialTypeEnum.NONE;
    }

    private void ApplicationPaused(bool paused)
    {
        if (currentOpeningSocial == SocialTypeEnum.NONE)
            return;

        if (paused)
        {
            appWasOpened = true;
            acceptTime = Calendar.UtcNow.AddSeconds(waitingInBackgroundToAccept);
            StopSequence(nameof(ShowSocialCor));
            return;
        }

        if (appWasOpened && Calendar.UtcNow >= acceptTime)
            IsSocialRewardClaimEvent?.Invoke(currentOpeningSocial);
        currentOpeningSocial = SocialTypeEnum.NONE;
    }
}
