namespace Vaulters.Modes;

/// <summary>The wait between one completed variant of the event and the next. Only its start is stored, so time away counts.</summary>
public sealed class LiveOpsTimer : SceneSingleton<LiveOpsTimer>
{
    private const string StartKey = "LiveOpsTimer";
    private const int NeverStarted = -2;
    private const int RanOut = -1;
    private const int DebugSpeedUp = 60;

    /// <summary>Seconds to wait after the first, second, ... completed variant; the last serves all later ones.</summary>
    public int[] _timeIntervalForNextLiveOps = [300, 900, 1800, 3600, 10800, 21600];
    public int[] _timeIntervalForNextLiveOps2D = [300, 900, 1800];

    public static event Action? UnlockedLiveOpsEvent;
    /// <summary>Raised every second of the countdown, outside runs, with the seconds left.</summary>
    public static event Action<int>? UnlockedLiveOpsTimeUpdateEvent;
    public static event Action<string>? UnlockedLiveOpsTimeStringUpdateEvent;

    public int TimeIntervalForNextLiveOps
    {
        get
        {
            var table = LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.Slingshot2D)
                ? _timeIntervalForNextLiveOps2D
                : _timeIntervalForNextLiveOps;
            var seconds = table[Math.Clamp(LiveOpsManager.Instance.variantIndex - 1, 0, table.Length - 1)];
            return DebugController.IsDebugEnabled ? seconds / DebugSpeedUp : seconds;
        }
    }

    /// <summary>When the countdown began, in seconds since 1970; negative while there is none.</summary>
    public int TimeStart
    {
        get => Preferences.GetInt(StartKey, NeverStarted);
        set => Preferences.SetInt(StartKey, value);
    }

    public int TimeToUnlock => TimeIntervalForNextLiveOps - (Now - TimeStart);

    public string TimeToUnlockString => GameManager.Instance.GetTimeString(TimeToUnlock);

    public bool LiveOpsUnlocked => !IsCountingDown || TimeToUnlock <= 0;

    public bool IsCountingDown => TimeStart > 0;

    private static int Now => GameManager.Instance.GetNowSeconds();

    /// <summary>Locks the event from now on.</summary>
    /// <param name="startTimer">Also ticks at once, instead of from the next load of the scene.</param>
    public void SetUpLiveOpsTimer(bool startTimer)
    {
        TimeStart = Now;
        if (startTimer)
            StartTimer();
    }

    public void StartTimer() => RestartSequence(nameof(CountDown), CountDown());

    public void CancelLiveOpsTimer()
    {
        StopSequence(nameof(CountDown));
        TimeStart = RanOut;
    }

    public void EnableLiveOps() => GameManager.Instance.ButtonLiveOps();

    public void UnlockLiveOpsForVideo()
    {
        CancelLiveOpsTimer();
        UnlockedLiveOpsEvent?.Invoke();
        EnableLiveOps();
    }

    protected override void OnStart() => StartTimer();

    private IEnumerable<Wait> CountDown()
    {
        if (!IsCountingDown)
            yield break;

        // The countdown runs to the end that it had when it began.
        var (start, interval) = (TimeStart, TimeIntervalForNextLiveOps);
        int left;
        do
        {
            if (GameManager.inGameplay)
                yield break;

            left = interval - (Now - start);
            UnlockedLiveOpsTimeUpdateEvent?.Invoke(left);
            UnlockedLiveOpsTimeStringUpdateEvent?.Invoke(GameManager.Instance.GetTimeString(left));
            yield return Wait.RealSeconds(1);
        }
        while (left > 0);

        TimeStart = RanOut;
        if (!GameManager.inGameplay)
            UnlockedLiveOpsEvent?.Invoke();
    }
}
