using Utils;

namespace Vaulters.Economy;

/// <summary>Draws how many times over a video pays the result page's coins, within the bounds that the remote values set.</summary>
internal static class VideoMultiplierDraw
{
    private const int DefaultFakeDistance = 300;
    private const float DefaultMaxMultiplierChance = 0.7f;

    /// <summary>Past this, a video's reward no longer fits the counters, and a remote value that asks for more is not taken.</summary>
    public const int HighestMultiplier = 100;

    public static int Next()
    {
        var fakeDistance = RemoteValueController.GetParameter("_GAME_END_MULTIPLIER_FAKE_DISTANCE", DefaultFakeDistance);
        var (fewest, most) = (ResultScreenManager.DEFAULT_MULTIPLIER_MIN, ResultScreenManager.DEFAULT_MULTIPLIER_MAX);
        var min = RemoteValueController.GetParameter("_GAME_END_MULTIPLIER_MIN", fewest, 1, HighestMultiplier);
        var max = RemoteValueController.GetParameter("_GAME_END_MULTIPLIER_MAX", most, 1, HighestMultiplier);
        var maxChance = RemoteValueController.GetParameter("_GAME_END_MULTIPLIER_MAX_PROBABILITY", DefaultMaxMultiplierChance);

        if (!Variants.Current.IsSideView && PointsManager.Instance.GetCurrentTotalDistance() < fakeDistance)
            return Dice.Range(min, max + 1);
        return Dice.Value < maxChance ? max : Dice.Range(min, max);
    }
}
