using static Vaulters.Run.EventManager;
using static Vaulters.Sdk.GlimPluginsBinding;

namespace Vaulters.Economy;

/// <summary>One of the three things to upgrade, and where its levels are stored. Extreme mode has keys of its own.</summary>
/// <param name="HighestKey">Null for a track that cannot be stepped down, and so keeps no record of its highest level.</param>
internal sealed record UpgradeTrack(int Index, string Key, string? HighestKey, BonusType Video, EventType ForCoins, EventType ForVideo)
{
    private const int NotRecorded = -1;

    public static UpgradeTrack Engine { get; } = new(
        0, "engineUpgradeIndex", "maxUnlockedEngineUpgradeIndex",
        BonusType.upgrade_engine, EventType.UPGRADE_ENGINE_FOR_COINS, EventType.UPGRADE_ENGINE_FOR_VIDEO);

    public static UpgradeTrack Tires { get; } = new(
        1, "tiresUpgradeIndex", "maxUnlockedBoostUpgradeIndex",
        BonusType.upgrade_boost, EventType.UPGRADE_BOOST_FOR_COINS, EventType.UPGRADE_BOOST_FOR_VIDEO);

    public static UpgradeTrack Bonus { get; } = new(
        2, "offlineEarningUpgradeIndex", HighestKey: null,
        BonusType.upgrade_bonus, EventType.UPGRADE_BONUS_FOR_COINS, EventType.UPGRADE_BONUS_FOR_VIDEO);

    public static IReadOnlyList<UpgradeTrack> All { get; } = [Engine, Tires, Bonus];

    /// <summary>Engine and boost tune the vehicle; the coin bonus does not.</summary>
    public bool IsTuning => HighestKey is not null;

    /// <summary>Counts the levels bought in every game level.</summary>
    public int Level
    {
        get => Preferences.GetInt(SaveSlot.Key(Key));
        set => Preferences.SetInt(SaveSlot.Key(Key), value);
    }

    public int LevelHere
    {
        get => Preferences.GetInt(KeyIn(LevelSelectController.CurrentPrefsID));
        set => Preferences.SetInt(KeyIn(LevelSelectController.CurrentPrefsID), value);
    }

    public int Highest
    {
        get => Preferences.GetInt(SaveSlot.Key(HighestKey!), NotRecorded);
        set => Preferences.SetInt(SaveSlot.Key(HighestKey!), value);
    }

    public void RecordHighestIfMissing()
    {
        if (Highest == NotRecorded)
            Highest = Level;
    }

    public void ClearIn(int prefsID) => Preferences.SetInt(KeyIn(prefsID), 0);

    private string KeyIn(int prefsID) => SaveSlot.Key(Key) + prefsID;
}
