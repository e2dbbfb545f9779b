/*
 * Builds named analytics events with a dictionary of parameters and passes them to the SDK. The
 * public Log methods choose the name and describe the parameters in a callback, mostly put
 * together from the shared Add helpers; the private Send overloads all end in the one that takes a
 * string. That one checks readiness first, so for a dropped event the callback never runs and the
 * game state it would read is left alone. Level, car and upgrade indexes read from the game count
 * from zero and are reported from one.
 */
using System.Globalization;
using Quarrow.Glimline;
using EventParameters = System.Collections.Generic.Dictionary<string, object>;

namespace Vaulters.Run;

/// <summary>Forms the game's analytics events and hands them to the SDK. Until the SDK binding is ready they are dropped.</summary>
public static partial class EventManager
{
    /// <summary>
    /// The highest loop count that LogGameplayLoop still reports.
    /// </summary>
    private const int LastReportedLoop = 2;


    private static LevelSelectController Levels => LevelSelectController.Instance;

    public static void LogEventUpgrade(EventType type, int upgradeLevel) =>
        Send(type, parameters => parameters.AddNumber("UPGRADE_LEVEL", upgradeLevel));

    public static void LogGetCoinsEvent(EventType type, int rewardValue, int multiplier) => Send(type, parameters =>
    {
        AddLevelIDToDict(parameters);
        parameters.AddNumber("REWARD_VALUE", rewardValue);
        parameters.AddNumber("MULTIPLIER", multiplier);
        AddUpgradesToDict(parameters);
    });

    public static void LogGameplayEvent(EventType type)
    {
        // Send checks this too, but the milestones below do not pass through it. Without this
        // return they would be stored as sent while the SDK is not ready, and later runs would
        // skip them.
        if (!GlimPluginsBinding.IsReady)
            return;

        // A match race sends the plain type name with the number of games played; it gets no level
        // number in the name and no milestones.
        if (Variants.Current.IsMatchRace)
        {
            Send(type, AddGamesPlayed);
            return;
        }

        var levelIndex = Levels.CurrentSelectedLevelIndex;
        // An unlock concerns the level after the selected one. With index 4 selected, LEVEL_END
        // becomes LEVEL_END_5 and UNLOCKED_NEW_LEVEL becomes UNLOCKED_NEW_LEVEL_6.
        var levelNumber = levelIndex + (type == EventType.UNLOCKED_NEW_LEVEL ? 2 : 1);
        Send($"{type}_{levelNumber}", parameters =>
        {
            AddCarToDict(parameters);
            AddUpgradesToDict(parameters);
            AddStarsToDict(parameters, type);
        });

        // Only a finished run of level index 0, 1 or 2 reports milestones. They are sent as
        // separate events after LEVEL_END, and LogZarnoweEventy leaves out those that were stored
        // as sent before.
        if (type == EventType.LEVEL_END && levelIndex <= LastLevelWithMilestones)
            LogZarnoweEventy(levelIndex, ResultScreenManager.Instance.Progress01());
    }

    public static void LogCarForVideoEvent(EventType type, int carID) => SendWithLevel(type, "CAR_ID", carID);

    /// <summary>
    /// Unlike the other overload, this one takes the level from the caller, as an index from zero,
    /// and puts a name instead of a number under CAR_ID.
    /// </summary>
    public static void LogCarForVideoEvent(EventType type, int level, string carName) => Send(type, parameters =>
    {
        parameters.AddNumber("LEVEL_ID", level + 1);
        parameters.Add("CAR_ID", carName);
    });

    public static void LogTryLevelForVideoEvent(int tryLevelID) => SendWithLevel(EventType.TRY_LEVEL_FOR_VIDEO, "TRY_LEVEL_ID", tryLevelID);

    public static void LogUnlockLevelForVideoEvent(int unlockLEvelID) =>
        SendWithLevel(EventType.UNLOCK_LEVEL_FOR_VIDEO, "TRY_LEVEL_ID", unlockLEvelID);

    public static void LogVideoAdEvent(EventType type, GlimPluginsBinding.BonusType bonusType) => Send(type, parameters =>
    {
        parameters.Add("TYPE", bonusType.ToString());
        AddGamesPlayed(parameters);
    });

    /// <summary>
    /// The invariant upper case keeps the event name the same on every device; under a Turkish
    /// culture, for instance, a plain ToUpper would turn "i" into a dotted capital.
    /// </summary>
    public static void LogSocialButtonEvent(string socialTypeName) =>
        Send(socialTypeName.ToUpperInvariant() + "_BUTTON_DOWN", AddGamesPlayed);

    public static void LogSkipButtonEvent(EventType type) => Send(type, parameters =>
    {
        AddGamesPlayed(parameters);
        AddLevelIDToDict(parameters);
        AddCarToDict(parameters);
        AddUpgradesToDict(parameters);
    });

    public static void LogVideoBoxCollected(int collectedVideoBox) => Send(EventType.VIDEO_BOX_COLLECTED, parameters =>
    {
        parameters.Add("VIDEO_BOX_COLLECTED", collectedVideoBox);
        AddGamesPlayed(parameters);
        AddLevelIDToDict(parameters);
        AddUpgradesToDict(parameters);
    });

    public static void LogGameplayLoop()
    {
        // Loop counts above 2 are not reported: a count of 2 sends GAMEPLAY_LOOP_2, a count of 3
        // sends nothing.
        if (!GlimPluginsBinding.IsReady || !Levels.LoopLevels || Levels.TotalLoopCount > LastReportedLoop)
            return;

        Send($"{EventType.GAMEPLAY_LOOP}_{Levels.TotalLoopCount}", parameters =>
        {
            AddGamesPlayed(parameters);
            parameters.AddNumber("LEVEL_TOTAL_ID", Levels.TotalLevelID);
        });
    }

    public static void AddLevelIDToDict(EventParameters parameters)
    {
        // A match race keeps its level in CarTypeController, so the level list is not consulted
        // and no total is added.
        if (Variants.Current.IsMatchRace)
        {
            parameters.AddNumber("LEVEL_ID", CarTypeController.Instance.CurrentLevel + 1);
            return;
        }
        parameters.AddNumber("LEVEL_ID", Levels.CurrentSelectedLevelIndex + 1);
        // The total is added only while the level list loops, so an event without this key comes
        // from outside a loop or from a match race.
        if (Levels.LoopLevels)
            parameters.AddNumber("LEVEL_TOTAL_ID", Levels.TotalLevelID);
    }

    public static void AddCarToDict(EventParameters parameters)
    {
        // Variants that do not report a garage vehicle leave the key out, and NewCarCounterManager
        // is then not touched.
        if (Variants.Current.ReportsGarageVehicle)
            parameters.AddNumber("CAR_ID", NewCarCounterManager.Instance.SelectedCarID + 1);
    }

    public static void AddUpgradesToDict(EventParameters parameters)
    {
        if (Variants.Current.IsMatchRace)
            return;

        if (Variants.Current.IsSideView)
        {
            // The side-view shop has no boost track.
            parameters.AddNumber("ENGINE_UPGRADE_LEVEL", Car2DParameters.Instance.engineUpgradeIndex + 1);
            parameters.AddNumber("BONUS_UPGRADE_LEVEL", Car2DParameters.Instance.offlineEarningUpgradeIndex + 1);
            return;
        }

        var upgrades = CarParameterManager.Instance;
        parameters.AddNumber("ENGINE_UPGRADE_LEVEL", upgrades.engineUpgradeIndex + 1);
        // The boost level is read from the tires index; the two names mean the same upgrade here.
        parameters.AddNumber("BOOST_UPGRADE_LEVEL", upgrades.tiresUpgradeIndex + 1);
        parameters.AddNumber("BONUS_UPGRADE_LEVEL", upgrades.offlineEarningUpgradeIndex + 1);
    }

    public static void AddStarsToDict(EventParameters parameters, EventType type)
    {
        // An unlock event carries the next level's number, so it reports 0 stars and does not ask
        // for the reached ones.
        if (Variants.Current.ScoresStars)
            parameters.AddNumber("LEVEL_STARS_REACHED", type == EventType.UNLOCKED_NEW_LEVEL ? 0 : Levels.GetReachedStars());
    }

    private static void AddGamesPlayed(EventParameters parameters) =>
        parameters.AddNumber("GAMES_PLAYED", GameManager.Instance.AttemptsCounter);

    /// <summary>
    /// Numbers travel as culture-independent text. Add throws on a key that is already present, so
    /// the helpers combined for one event must not share a key.
    /// </summary>
    private static void AddNumber(this EventParameters parameters, string key, int value) =>
        parameters.Add(key, value.ToString(CultureInfo.InvariantCulture));

    private static void SendWithLevel(EventType type, string key, int value) => Send(type, parameters =>
    {
        AddLevelIDToDict(parameters);
        parameters.AddNumber(key, value);
    });

    private static void Send(EventType type, Action<EventParameters> describe) => Send(type.ToString(), describe);

    private static void Send(string name, Action<EventParameters> describe)
    {
        if (!GlimPluginsBinding.IsReady)
            return;

        var parameters = new EventParameters();
        // Runs at once, before the event is handed over, so the values are those at the moment of
        // the Log call.
        describe(parameters);
        GlimSDK.SendEvent(name, parameters);
    }
}
