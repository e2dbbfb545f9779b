namespace Vaulters.Run;

/// <summary>
/// The names under which the level list keeps the player's way through it. Players' saves hold them, so they never change; a
/// level's own are made from its stored id, which stays when the list is reordered.
/// </summary>
internal static class LevelSaveKeys
{
    public const string Selected = "currentSelectedLevelPrefsID";

    /// <summary>Where older saves kept the selection: read once, carried over when that level is open, and removed.</summary>
    public const string OldSelected = "currentSelectedLevelID";

    public const string TotalLevel = "TotalLevelID";

    public const string TotalLoopCount = "TotalLoopCount";

    public static string Unlocked(int prefsID) => $"lu{prefsID}";

    public static string CurrentVariant(int prefsID) => $"currentVariantID_{prefsID}";

    public static string UnlockedVariant(int prefsID) => $"unlockedVariantID_{prefsID}";

    public static string Stars(int prefsID) => $"ReachedStars_{prefsID}";

    public static string VideoWatched(int prefsID) => $"VideoWasWatchedForLevel_{prefsID}";
}
