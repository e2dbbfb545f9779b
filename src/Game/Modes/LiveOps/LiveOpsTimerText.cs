namespace Vaulters.Modes;

/// <summary>The play menu's entry to the event, which shows a countdown while the event is locked.</summary>
public sealed class LiveOpsTimerText : Component
{
    public TextWidget timerText = null!;
    /// <summary>Shown while the event is locked.</summary>
    public SceneObject[] timerContent = [];
    /// <summary>Shown while it is open.</summary>
    public SceneObject[] normalContent = [];

    public void UnlockLiveOps() => ShowLocked(false);

    /// <summary>Shows the timer's own time, whatever it is given.</summary>
    public void LockLiveOps(string time)
    {
        ShowLocked(true);
        UpdateTime(LiveOpsTimer.Instance.TimeToUnlockString);
    }

    public void UpdateTime(string time) => timerText.Text = time;

    public void EnableLiveOps() => LiveOpsTimer.Instance.EnableLiveOps();

    public void TryUnlockForVideo() => GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.live_ops_unlocked);

    protected override void OnCreate()
    {
        if (LiveOpsTimer.Instance.LiveOpsUnlocked)
        {
            UnlockLiveOps();
            return;
        }

        LockLiveOps(LiveOpsTimer.Instance.TimeToUnlockString);
        LiveOpsTimer.UnlockedLiveOpsTimeStringUpdateEvent += UpdateTime;
        LiveOpsTimer.UnlockedLiveOpsEvent += UnlockLiveOps;
    }

    protected override void OnDestroy()
    {
        LiveOpsTimer.UnlockedLiveOpsTimeStringUpdateEvent -= UpdateTime;
        LiveOpsTimer.UnlockedLiveOpsEvent -= UnlockLiveOps;
    }

    private void ShowLocked(bool locked)
    {
        timerContent.SetAllActive(locked);
        normalContent.SetAllActive(!locked);
    }
}
