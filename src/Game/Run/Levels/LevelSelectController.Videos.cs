/*
 * Lets a video open a level, either for one trial run or by marking it as watched in Preferences.
 * Each way keeps the requested index in a field, shows the video, and acts on that index in its
 * success method; cancelling sets the field back to None, which makes a later success do nothing.
 * Trials are flags in a static array, sized in OnCreate and cleared for the selected level when
 * the gamePlay board shows.
 */
namespace Vaulters.Run;

public sealed partial class LevelSelectController
{
    /// <summary>In the Chinese build, the first level that has to be opened with a video.</summary>
    public const int VideoStartIndexToUnlockLevel = 4;

    /// <summary>For each level, whether a video has opened it for one run.</summary>
    private static bool[] videoTryAvailable = [];

    private int trylevelIndex = None;
    private int unlockLevelIndexByVideo = None;
    private bool unlockLevelByVideoFromResultPage;
    private int? lastUnlockedLevelIndex;

    public static event LevelUnlocked? LevelUnlockedByVideoEvent;

    /// <summary>As it was when first asked in this load of "Main".</summary>
    public int LastUnlockedLevelIndex => lastUnlockedLevelIndex ??= FindLastUnlockedLevel();

    /// <summary>The level that the next video would open, or -1 when there is none.</summary>
    public int VideoIndexToUnlockLevel
    {
        get
        {
            if (!Variants.Current.IsChineseBuild)
                return None;

            var last = LastUnlockedLevelIndex;
            // With the last open level at 2 the answer is 4. At 4 it is 4 until that level's video
            // has been watched, and then 5.
            var next = last < VideoStartIndexToUnlockLevel ? VideoStartIndexToUnlockLevel : VideoWasWatchedForLevel(last) ? last + 1 : last;
            return IsInList(next) ? next : None;
        }
    }

    /// <summary>
    /// The right side is at least 1, so the -1 for no level cannot match.
    /// </summary>
    public bool CanShowVideoContentForUnlockNextLevel => VideoIndexToUnlockLevel == CurrentSelectedLevelIndex + 1;

    /// <summary>
    /// A level beyond the array's length reads as false.
    /// </summary>
    public bool IsLevelUnlockedTemporary(int levelIndex) => IsInList(levelIndex) && videoTryAvailable.ElementAtOrDefault(levelIndex);

    public bool CanTryLevelByVideo(int levelIndex) =>
        IsInList(levelIndex) && !IsLevelUnlocked(levelIndex) && !IsLevelUnlockedTemporary(levelIndex);

    public void TryLevelByVideo(int levelIndex)
    {
        // A level that is outside the list, open or already on trial clears the request, and no
        // video is shown.
        trylevelIndex = CanTryLevelByVideo(levelIndex) ? levelIndex : None;
        if (trylevelIndex != None)
            GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.try_level);
    }

    public void TryLevelByVideoSuccess()
    {
        if (trylevelIndex == None)
            return;

        videoTryAvailable[trylevelIndex] = true;
        EventManager.LogTryLevelForVideoEvent(trylevelIndex);
        // The selection has to come before leaving the board, because that loads whichever level
        // is selected.
        SelectForTrial(trylevelIndex);
        LeaveBoardForSelectedLevel();
        trylevelIndex = None;
    }

    public void CancelTryLevelByVideo() => trylevelIndex = None;

    public void TryUnlockNextLevelByVideo() => UnlockLevelByVideo(CurrentSelectedLevelIndex + 1, itsFromResultPage: true);

    public void UnlockLevelByVideo(int levelIndex, bool itsFromResultPage)
    {
        if (!IsInList(levelIndex))
            return;

        unlockLevelIndexByVideo = levelIndex;
        unlockLevelByVideoFromResultPage = itsFromResultPage;
        GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.unlock_level);
    }

    public void UnlockLevelByVideoSuccess()
    {
        var levelIndex = unlockLevelIndexByVideo;
        if (levelIndex == None)
            return;

        // This stores the watched mark, not the unlocked key, which only UnlockLevel sets.
        VideoWasWatchedForLevelSuccess(levelIndex);
        EventManager.LogUnlockLevelForVideoEvent(levelIndex);
        LevelUnlockedByVideoEvent?.Invoke(levelIndex, levelParameters[levelIndex].sceneName);
        if (unlockLevelByVideoFromResultPage)
        {
            // The result screen carries on from here; from elsewhere the level is selected and
            // loaded at once.
            ResultScreenManager.Instance.ButtonNextLevelForVideoSuccess();
        }
        else
        {
            SetCurrentLevel(levelIndex);
            LeaveBoardForSelectedLevel();
        }

        unlockLevelIndexByVideo = None;
    }

    public void CancelUnlockLevelByVideo() => unlockLevelIndexByVideo = None;

    public bool VideoWasWatchedForLevel(int levelIndex) => Preferences.GetInt(VideoWatchedKey(levelIndex)) == 1;

    public void VideoWasWatchedForLevelSuccess(int levelIndex) => Preferences.SetInt(VideoWatchedKey(levelIndex), 1);

    /// <summary>
    /// The level must be in the list. Its prefsID makes the key, so the mark follows the level when
    /// the list is reordered.
    /// </summary>
    private string VideoWatchedKey(int levelIndex) => LevelSaveKeys.VideoWatched(levelParameters[levelIndex].prefsID);

    /// <summary>The stored selection stays, so the reload after the run returns to the level chosen before.</summary>
    private void SelectForTrial(int levelIndex)
    {
        // The light must go off while the old level is still selected, since it is found through
        // CurrentSelectedLevel.
        SwitchCustomLightOff();
        SelectWithoutStoring(levelParameters[levelIndex].prefsID);
    }
}
