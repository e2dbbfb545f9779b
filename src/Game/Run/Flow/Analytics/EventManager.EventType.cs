/*
 * Lists the event kinds that EventManager turns into event names with ToString, so renaming a
 * member renames what is sent, while reordering members changes no name.
 */
namespace Vaulters.Run;

public static partial class EventManager
{
    /// <summary>The kinds of analytics event. A value's name is the name that is sent.</summary>
    public enum EventType
    {
        UPGRADE_ENGINE_FOR_COINS,
        UPGRADE_BOOST_FOR_COINS,
        UPGRADE_BONUS_FOR_COINS,
        RESULT_GET,
        LIVE_OPS_RESULT_GET,
        UPGRADE_ENGINE_FOR_VIDEO,
        UPGRADE_BOOST_FOR_VIDEO,
        UPGRADE_BONUS_FOR_VIDEO,
        RESULT_MULTIPLIER,
        OFFLINE_EARNINGS_MULTIPLIER,
        OFFLINE_EARNINGS_GET,
        LIVE_OPS_RESULT_MULTIPLIER,
        /// <summary>
        /// Goes out with the level's number, such as LEVEL_START_3 for level index 2; a match race
        /// sends the bare name.
        /// </summary>
        LEVEL_START,
        LEVEL_END,
        UNLOCKED_NEW_LEVEL,
        TRY_CAR_FOR_VIDEO,
        VIDEO_AD_CLICKED,
        VIDEO_AD_SUCCESS,
        VIDEO_AD_CANCELED,
        VIDEO_AD_FAILED,
        SKIP_BUTTON,
        TRY_LEVEL_FOR_VIDEO,
        VIDEO_BOX_COLLECTED,
        UNLOCK_LEVEL_FOR_VIDEO,
        UNLOCK_CAR_FOR_VIDEO,
        GAMEPLAY_LOOP,
    }
}
