/*
 * Keeps the player's progress: which levels are open, which variant of the selected level comes
 * next, the stars and the finished passes. Progress is stored in Preferences under keys made from
 * each level's prefsID, while callers pass places in the list. The two variant indices are also
 * cached for the selected level, so the cache is dropped when the selection changes or the stored
 * values are cleared. A win enters through UnlockNextLevelVariant, which may go on through
 * SetCurrentLevel to StartNextPass.
 */
namespace Vaulters.Run;

public sealed partial class LevelSelectController
{
    /// <summary>
    /// Set when everything is done. Being static, it outlives this controller, whose OnDestroy
    /// passes it on to CanSetRandomVariantAtReload for the next one to use.
    /// </summary>
    private static bool SetRandomVariantAtReload;
    private static bool CanSetRandomVariantAtReload;

    private readonly PrefsValue loopCount = new(LevelSaveKeys.TotalLoopCount, 0);
    /// <summary>
    /// Null means not read yet for the selected level.
    /// </summary>
    private int? currentVariantIndex;
    private int? unlockedVariantIndex;

    public delegate void LevelUnlocked(int levelID, string levelName);

    public static event LevelUnlocked? LevelUnlockedEvent;

    /// <summary>Finished passes through the whole list.</summary>
    public int TotalLoopCount
    {
        get => loopCount.ValueInt;
        set => loopCount.ValueInt = value;
    }

    /// <summary>The level's number, from 1, counting on across passes.</summary>
    public int TotalLevelID
    {
        get => Preferences.GetInt(LevelSaveKeys.TotalLevel, 1);
        set => Preferences.SetInt(LevelSaveKeys.TotalLevel, value);
    }

    /// <summary>The variant of the selected level that is played next.</summary>
    public int CurrentVariantIndex
    {
        get => currentVariantIndex ??= ReadCurrentVariantIndex();
        set
        {
            // The comparison goes through the getter, so it fills the cache first and may use up a
            // pending random variant.
            if (value == CurrentVariantIndex)
                return;

            currentVariantIndex = value;
            Preferences.SetInt(LevelSaveKeys.CurrentVariant(CurrentSelectedLevelPrefsID), value);
        }
    }

    /// <summary>The highest variant reached on the selected level.</summary>
    public int UnlockedVariantIndex
    {
        get => unlockedVariantIndex ??= Preferences.GetInt(LevelSaveKeys.UnlockedVariant(CurrentSelectedLevelPrefsID));
        set
        {
            if (value == UnlockedVariantIndex)
                return;

            unlockedVariantIndex = value;
            Preferences.SetInt(LevelSaveKeys.UnlockedVariant(CurrentSelectedLevelPrefsID), value);
        }
    }

    /// <summary>
    /// Without a LevelVariants instance a level counts as having one variant, so a win leads
    /// straight to the next level.
    /// </summary>
    private static int VariantCount => LevelVariants.InstanceOrNull?.VariantCount ?? 1;

    public bool IsLevelUnlocked(int levelIndex)
    {
        if (DebugController.IsMarketingBuild || levelIndex == 0)
            return true;

        // In a looping list the place after the last level is a new pass, not a level that can be
        // open.
        if (levelIndex < 0 || (levelIndex >= LevelCount && LoopLevels))
            return false;

        // Past the end of a list that does not loop, the last level answers: with 10 levels, index
        // 10 gives the same result as index 9.
        return Preferences.GetInt(UnlockedKey(Math.Min(levelIndex, LevelCount - 1))) == 1;
    }

    public bool IsNextLevelUnlocked() => IsLevelUnlocked(CurrentSelectedLevelIndex + 1);

    public bool ItsLastAvailableLevel() => CurrentSelectedLevelIndex >= LevelCount - 1;

    /// <summary>
    /// Variant indices start at 0, so 3 variants are all reached at index 2. Only the selected
    /// level's variants are checked.
    /// </summary>
    public bool IsAllUnlocked(bool includeVariants) =>
        Enumerable.Range(0, LevelCount).All(IsLevelUnlocked) && (!includeVariants || VariantCount == UnlockedVariantIndex + 1);

    public void UnlockLevel(int levelIndex)
    {
        // A level that is already open raises no second event. The index must not be negative, as
        // it is used to look up the key.
        if (levelIndex >= LevelCount || IsLevelUnlocked(levelIndex))
            return;

        Preferences.SetInt(UnlockedKey(levelIndex), 1);
        LevelUnlockedEvent?.Invoke(levelIndex, levelParameters[levelIndex].sceneName);
    }

    public void UnlockNextLevel() => UnlockLevel(CurrentSelectedLevelIndex + 1);

    /// <summary>Moves on after a win: to the next variant, else to the next level, and when everything is done to a random one.</summary>
    public void UnlockNextLevelVariant()
    {
        if (!LoopLevels && IsAllUnlocked(includeVariants: true))
        {
            SetRandomVariantAtReload = true;
            SetCurrentLevel(Dice.Range(0, LevelCount));
            return;
        }

        // With 3 variants, a win on variant 1 leads to variant 2, and a win on variant 2 leads to
        // the next level.
        var nextVariant = CurrentVariantIndex + 1;
        if (nextVariant < VariantCount)
        {
            CurrentVariantIndex = UnlockedVariantIndex = nextVariant;
            return;
        }

        // Unlocking comes first, because SetCurrentLevel moves the index that UnlockNextLevel
        // counts from. After the last level this unlocks nothing, and SetCurrentLevel starts a new
        // pass if the list loops.
        UnlockNextLevel();
        SetCurrentLevel(CurrentSelectedLevelIndex + 1);
    }

    public void ClearAllUnlockedLevels()
    {
        // Level 0 is open without a stored key, so the loop starts at 1.
        for (var i = 1; i < LevelCount; i++)
            Preferences.SetInt(UnlockedKey(i), 0);

        if (!ResultScreenManager.Instance.useNextLevelProgressAnim)
            return;

        foreach (var level in levelParameters)
        {
            Preferences.SetInt(LevelSaveKeys.CurrentVariant(level.prefsID), 0);
            Preferences.SetInt(LevelSaveKeys.UnlockedVariant(level.prefsID), 0);
        }

        // The keys were written past the properties, so the cached indices would still show the
        // old values.
        ForgetVariantIndices();
    }

    public int GetReachedStars() => Preferences.GetInt(LevelSaveKeys.Stars(CurrentSelectedLevelPrefsID));

    public int GetReachedStars(int levelIndex) =>
        IsInList(levelIndex) ? Preferences.GetInt(LevelSaveKeys.Stars(levelParameters[levelIndex].prefsID)) : 0;

    /// <summary>Keeps the best result of the selected level.</summary>
    public void SetReachedStars(int reachedStars)
    {
        if (reachedStars >= GetReachedStars())
            Preferences.SetInt(LevelSaveKeys.Stars(CurrentSelectedLevelPrefsID), reachedStars);
    }

    /// <summary>The random variant is for the level loaded next, not for the rest of this one.</summary>
    private static void HandOverRandomVariant()
    {
        // The |= keeps a random variant that was handed over earlier and has not been used yet.
        CanSetRandomVariantAtReload |= SetRandomVariantAtReload;
        SetRandomVariantAtReload = false;
    }

    private string UnlockedKey(int levelIndex) => LevelSaveKeys.Unlocked(levelParameters[levelIndex].prefsID);

    private bool IsInList(int levelIndex) => levelIndex >= 0 && levelIndex < LevelCount;

    /// <summary>
    /// Level 0 counts as open, so Last finds a match as long as the list is not empty.
    /// </summary>
    private int FindLastUnlockedLevel() => Enumerable.Range(0, LevelCount).Last(IsLevelUnlocked);

    private void ForgetVariantIndices() => currentVariantIndex = unlockedVariantIndex = null;

    private int ReadCurrentVariantIndex()
    {
        if (!CanSetRandomVariantAtReload)
            return Preferences.GetInt(LevelSaveKeys.CurrentVariant(CurrentSelectedLevelPrefsID));

        // The flag serves one read. The random index is then held in the cache but not stored, so
        // the level's saved variant is untouched.
        CanSetRandomVariantAtReload = false;
        return Dice.Range(0, VariantCount);
    }

    /// <summary>
    /// If level 5 is open but level 2 is not, this opens level 2, with its event, so that no locked
    /// level lies before the last open one.
    /// </summary>
    private void FillGapsInUnlockedLevels()
    {
        var last = FindLastUnlockedLevel();
        for (var i = 1; i < last; i++)
            UnlockLevel(i);
    }

    /// <summary>
    /// SetCurrentLevel calls this when the player moves past the end of a looping list, while the
    /// last level is still selected; it then selects level 0 itself.
    /// </summary>
    private void StartNextPass()
    {
        if (Variants.Current.IsSideView)
            Car2DParameters.Instance.ClearAllUpgradesPerLevels();
        else
            CarParameterManager.Instance.ClearAllUpgradesPerLevels();
        ClearAllUnlockedLevels();
        TotalLoopCount++;
        EventManager.LogGameplayLoop();
    }
}
