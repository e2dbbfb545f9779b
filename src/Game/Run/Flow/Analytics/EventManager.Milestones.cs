using Quarrow.Glimline;

namespace Vaulters.Run;

public static partial class EventManager
{
    private const int LastLevelWithMilestones = 2;

    private static readonly int[] FirstLevelMilestones = [30, 60, 90];
    private static readonly int[] LaterLevelMilestones = [20, 40, 60, 80];

    /// <summary>Sends every milestone, in percent of the level's distance, that this run reached and no earlier run has reported.</summary>
    public static void LogZarnoweEventy(int levelID, float levelProgress01)
    {
        var percent = MathF.Round(levelProgress01 * 100);
        foreach (var milestone in levelID == 0 ? FirstLevelMilestones : LaterLevelMilestones)
        {
            if (percent >= milestone && !ZarnowyEventWasSent(levelID, milestone))
                SetZarnowyEventWasSent(levelID, milestone);
        }
    }

    public static bool ZarnowyEventWasSent(int levelID, int percent) => Preferences.GetInt(MilestoneKey(levelID, percent)) == 1;

    /// <summary>Sends the milestone and remembers that it was sent.</summary>
    public static void SetZarnowyEventWasSent(int levelID, int percent)
    {
        GlimSDK.SendEvent($"level_{levelID}_{percent}");
        Preferences.SetInt(MilestoneKey(levelID, percent), 1);
    }

    private static string MilestoneKey(int levelID, int percent) => $"k{levelID}p{percent}";
}
