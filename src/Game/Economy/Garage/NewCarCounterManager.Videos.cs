/*
 * Runs two flows that a reward video drives, a trial and a lasting unlock. TryCarByVideo or
 * UnlockCarByVideo notes an id and asks for the video; the matching success method grants the
 * reward for that id, and the cancel method drops it. The last video of an unlock and a social
 * reward both end in UnlockOutOfTurn.
 */
using UI.CarSelect;
using Utils.Socials;

namespace Vaulters.Economy;

// Vehicles for reward videos, for good or for one run, and for following the game on a social network.
public sealed partial class NewCarCounterManager
{
    private const int VideosForNormalCar = 1;
    private const int VideosForRareCar = 3;

    /// <summary>Which vehicles are on trial. It outlives the reloads between the video and the run.</summary>
    private static bool[] videoTryAvailable = [];

    private int tryCarVideoID = NoCar;
    private int unlockCarVideoID = NoCar;

    public static event Action<CarSettings>? UnlockedTemporaryCarEvent;

    /// <summary>Raised with the new count when a video brings a vehicle nearer without unlocking it.</summary>
    public static event Action<CarSettings, int>? WatchedVideoCarEvent;

    /// <summary>
    /// An id outside the array, NoCar included, reads as not on trial.
    /// </summary>
    public bool IsCarUnlockedTemporary(int carID) => videoTryAvailable.ElementAtOrDefault(carID);

    public bool CanTryCarByVideo(int carID) => !IsCarUnlocked(carID) && !IsCarUnlockedTemporary(carID);

    public void TryCarByVideo(int carID)
    {
        // A request for a vehicle that is unlocked or already on trial shows no video, and also
        // drops an id noted earlier.
        tryCarVideoID = CanTryCarByVideo(carID) ? carID : NoCar;
        if (tryCarVideoID != NoCar)
            GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.try_car);
    }

    public void TryCarByVideoSuccess()
    {
        if (tryCarVideoID == NoCar)
            return;

        videoTryAvailable[tryCarVideoID] = true;
        ChangeCar(tryCarVideoID, wasFromClick: true);
        EventManager.LogCarForVideoEvent(EventManager.EventType.TRY_CAR_FOR_VIDEO, tryCarVideoID);
        UnlockedTemporaryCarEvent?.Invoke(carParameters[tryCarVideoID]);
        tryCarVideoID = NoCar;
    }

    public void CancelTryCarByVideo() => tryCarVideoID = NoCar;

    /// <summary>A trial is used up when its run starts.</summary>
    public void GameStarted()
    {
        // For a vehicle that isn't on trial this changes nothing.
        if (!Variants.Current.IsSideView)
            videoTryAvailable[SelectedCarID] = false;
    }

    public int GetVideoCountToUnlock(int vehicleID) => carParameters[vehicleID].ItsRare ? VideosForRareCar : VideosForNormalCar;

    public int GetWatchedVideoCount(int vehicleID) => Preferences.GetInt(WatchedKey(vehicleID));

    public void SaveWatchedVideoCount(int vehicleID, int value) => Preferences.SetInt(WatchedKey(vehicleID), value);

    public void UnlockCarByVideo(int carID)
    {
        unlockCarVideoID = IsCarUnlocked(carID) ? NoCar : carID;
        if (unlockCarVideoID != NoCar)
            GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.unlock_car);
    }

    /// <returns>Whether this was the last video that the vehicle needed.</returns>
    public bool UnlockCarByVideoSuccess()
    {
        var carID = unlockCarVideoID;
        if (carID == NoCar)
            return false;

        // Cleared before the count goes up, so a repeated success call adds nothing.
        unlockCarVideoID = NoCar;
        CarSelectPanel.ShowSliderOnID = carID;
        var count = GetWatchedVideoCount(carID) + 1;
        // A rare vehicle with 1 video stored reaches 2, which is below 3, so only the count is
        // saved. The next video makes 3 and unlocks it. A normal vehicle needs 1, so its first
        // video is enough.
        if (count < GetVideoCountToUnlock(carID))
        {
            SaveWatchedVideoCount(carID, count);
            WatchedVideoCarEvent?.Invoke(carParameters[carID], count);
            return false;
        }

        EventManager.LogCarForVideoEvent(EventManager.EventType.UNLOCK_CAR_FOR_VIDEO, carID);
        UnlockOutOfTurn(carID);
        return true;
    }

    public void CancelUnlockCarByVideo() => unlockCarVideoID = NoCar;

    public void UnlockCarBySocial(SocialTypeEnum socialType)
    {
        // ItsSocial keeps NONE from matching the ordinary vehicles. FindIndex gives -1, the value
        // of NoCar, when none matches.
        var carID = Array.FindIndex(carParameters, car => car.ItsSocial && car.socialType == socialType);
        if (carID == NoCar || IsCarUnlocked(carID))
            return;

        CarSelectPanel.ShowSliderOnID = carID;
        UnlockOutOfTurn(carID);
        if (BoardManager.Instance.CurrentBoardIs(BoardManager.Board.carSelect))
            BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
    }

    private static string WatchedKey(int carID) => FormattableString.Invariant($"cuvc{carID}");

    private void UnlockOutOfTurn(int carID)
    {
        // Stored first, so that listeners and ChangeCar already find the vehicle unlocked.
        // LeaveQueue acts only if the queue was waiting for this very vehicle.
        StoreUnlocked(carID);
        LeaveQueue(carID);
        UnlockedCarEvent?.Invoke(carParameters[carID]);
        ChangeCar(carID, wasFromClick: true);
    }
}
