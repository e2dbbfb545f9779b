using UI.CarSelect;

namespace Vaulters.Economy;

// The normal vehicles come one after another with time, also while the player is away.
public sealed partial class NewCarCounterManager
{
    private const int TwelveHours = 43200;
    private const int DebugInterval = 60;
    private const int FirstInQueue = 1;
    private const float NoticeSeconds = 3;

    public bool selectCarAfterUnlocked = true;
    public SceneObject timerObject = null!;
    public TextWidget timerTxt = null!;
    public Image? unlockingCarIcon;
    public SceneObject? newCarBadge;

    private readonly PrefsValue waitingForUnlockCar = new("waitingForUnlockCar", FirstInQueue);

    /// <summary>Raised when a vehicle is unlocked for good.</summary>
    public static event Action<CarSettings>? UnlockedCarEvent;

    public static int timeIntervalForNewCar => DebugController.IsDebugEnabled ? DebugInterval : TwelveHours;

    /// <summary>When the running period began, in the game's seconds; 0 before the first start.</summary>
    public int NewCarTimeStart
    {
        get => Preferences.GetInt("ncts");
        set => Preferences.SetInt("ncts", value);
    }

    /// <summary>The index in <see cref="NormalCarParameters"/> of the vehicle that comes next; the list's size when none is left.</summary>
    public int WaitingForUnlockCarID
    {
        get
        {
            var stored = waitingForUnlockCar.ValueInt;
            if (stored >= FirstInQueue && stored <= QueueLength)
                return stored;

            // The catalogue has shrunk, or the save is damaged. With nothing left to wait for, an index past the end may stay.
            var firstLocked = FindNextCarToUnlockAfterWaiting(FirstInQueue - 1);
            return firstLocked == QueueLength && stored > QueueLength ? stored : waitingForUnlockCar.ValueInt = firstLocked;
        }
        set => waitingForUnlockCar.ValueInt = value;
    }

    private static int Now => GameManager.Instance.GetNowSeconds();

    private static bool IsQueueOpen =>
        !DebugController.IsMarketingBuild && Variants.Current.UnlocksVehiclesOverTime && !IsVehicleForced;

    private int QueueLength => NormalCarParameters.Count;

    /// <summary>The vehicle after the awaited one that is still locked: one that was won out of turn is no prize.</summary>
    private int IndexAfterWaiting => FindNextCarToUnlockAfterWaiting(WaitingForUnlockCarID);

    public bool AnyCarIsWaitingForUnlock() => IsQueueOpen && WaitingForUnlockCarID < QueueLength;

    public bool NextCarIsWaitingForUnlock() => AnyCarIsWaitingForUnlock() && IndexAfterWaiting < QueueLength;

    public bool LastCarIsWaitingForUnlock() => !DebugController.IsMarketingBuild && WaitingForUnlockCarID == QueueLength - 1;

    public Sprite? CurrentWaitingCarSprite() => AnyCarIsWaitingForUnlock() ? NormalCarParameters[WaitingForUnlockCarID].sprite : null;

    public Sprite? NextWaitingCarSprite() => NextCarIsWaitingForUnlock() ? NormalCarParameters[IndexAfterWaiting].sprite : null;

    public bool CarWasUnlockedWhenOffline() => GetSecondsToNextCarUnlock() <= 0;

    public int GetSecondsToNextCarUnlock() => SecondsLeftSince(NewCarTimeStart);

    /// <summary>The first index after the given one whose vehicle is locked; the list's size when there is none.</summary>
    public int FindNextCarToUnlockAfterWaiting(int index)
    {
        for (var next = index + 1; next < QueueLength; next++)
        {
            if (!IsCarUnlocked(CarParametersID(NormalCarParameters[next])))
                return next;
        }

        return QueueLength;
    }

    /// <summary>Unlocks the awaited vehicle, or with <paramref name="unlockNext"/> the one after it while the wait goes on.</summary>
    public void UnlockCarAfterWaiting(bool unlockNext, bool forceSelect)
    {
        if (!(unlockNext ? NextCarIsWaitingForUnlock() : AnyCarIsWaitingForUnlock()))
            return;

        var carID = CarParametersID(NormalCarParameters[unlockNext ? IndexAfterWaiting : WaitingForUnlockCarID]);
        ShowUnlockedCarNotification(carID);
        CarSelectPanel.ShowSliderOnID = carID;
        StoreUnlocked(carID);
        if (!unlockNext)
            WaitingForUnlockCarID = IndexAfterWaiting;

        UnlockedCarEvent?.Invoke(carParameters[carID]);
        if (forceSelect || (selectCarAfterUnlocked && !SelectedCarSettings.ItsRare))
            ChangeCar(carID, wasFromClick: false);
    }

    public void UnlockFirstWaitingCar(bool selectUnlockedCar)
    {
        UnlockCarAfterWaiting(unlockNext: false, selectUnlockedCar);
        BeginNextPeriod();
    }

    public void UnlockNextFirstWaitingCar(bool selectUnlockedCar) => UnlockCarAfterWaiting(unlockNext: true, selectUnlockedCar);

    public void StartTimer()
    {
        timerObject.SetActive(true);
        RestartSequence(nameof(TimerCor), TimerCor());
    }

    public void ShowUnlockedCarNotification(int carID) =>
        RestartSequence(nameof(ShowUnlockedCarNotificationCor), ShowUnlockedCarNotificationCor(carID));

    public void HandleBoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.carSelect)
            newCarBadge?.SetActive(false);
    }

    private static int SecondsLeftSince(int start) => int.CreateSaturating((long)timeIntervalForNewCar + start - Now);

    private void CheckTimer()
    {
        // A period that begins after now was begun before the clock was set back, and would hold the vehicle back for as long.
        if (NewCarTimeStart == 0 || NewCarTimeStart > Now)
        {
            NewCarTimeStart = Now;
        }
        else if (AnyCarIsWaitingForUnlock() && CarWasUnlockedWhenOffline())
        {
            NewCarTimeStart = Now;
            UnlockCarAfterWaiting(unlockNext: false, forceSelect: false);
        }

        if (AnyCarIsWaitingForUnlock())
            StartTimer();
        else
            timerObject.SetActive(false);
    }

    private void BeginNextPeriod()
    {
        StopSequence(nameof(TimerCor));
        if (AnyCarIsWaitingForUnlock())
        {
            NewCarTimeStart = Now;
            StartTimer();
        }
        else
        {
            timerObject.SetActive(false);
        }
    }

    /// <summary>Moves the queue on if it was waiting for a vehicle that has just been won another way.</summary>
    private void LeaveQueue(int carID)
    {
        if (!AnyCarIsWaitingForUnlock() || CarParametersID(NormalCarParameters[WaitingForUnlockCarID]) != carID)
            return;

        WaitingForUnlockCarID = IndexAfterWaiting;
        BeginNextPeriod();
    }

    private IEnumerable<Wait> TimerCor()
    {
        if (WaitingForUnlockCarID < QueueLength)
            unlockingCarIcon?.Sprite = NormalCarParameters[WaitingForUnlockCarID].sprite;

        var (start, remaining) = (NewCarTimeStart, 0);
        do
        {
            if (!BoardManager.Instance.CurrentBoardIs(BoardManager.Board.gamePlay))
            {
                remaining = SecondsLeftSince(start);
                timerTxt.Text = GameManager.Instance.GetTimeString(remaining);
            }

            yield return Wait.RealSeconds(1);
        }
        while (remaining > 0);

        // On any other board the vehicle waits for the next load of the scene.
        if (BoardManager.Instance.CurrentBoardIs(BoardManager.Board.playMenu))
            UnlockFirstWaitingCar(selectUnlockedCar: false);
    }

    private IEnumerable<Wait> ShowUnlockedCarNotificationCor(int carID)
    {
        if (MysteryBoxPanel.IsShowed || carParameters[carID].ItsRare)
            yield break;

        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => BoardManager.Instance.CurrentBoardIs(BoardManager.Board.playMenu));
        UnlockCarNotification.InstanceOrNull?.ShowNotification(NoticeSeconds, carID, carParameters[carID].sprite);
        yield return Wait.Seconds(1);
        newCarBadge?.SetActive(true);
    }
}
