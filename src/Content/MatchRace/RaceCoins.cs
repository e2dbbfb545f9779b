using Vaulters.Content.Effects;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The coins that a perfect switch and the end of the race pay, counted up in gold over the player's vehicle as they fly out of
/// it; they are collected on the result page.
/// </summary>
internal static class RaceCoins
{
    /// <summary>What the n-th perfect switch in a row pays, at index n; a longer streak is paid the last.</summary>
    private static readonly int[] PerPerfect = [0, 10, 15, 20, 25, 30, 40];

    /// <summary>
    /// The end of a race pays this, and a win as much again for each level: the result page multiplies it by the streak, so a
    /// good race pays several times over.
    /// </summary>
    private const int ForTheRace = 100;
    private const int ForEachLevel = 25;

    private static readonly Colour Gold = Colour.Hex(0xFFD83A);

    public static CoinsPerfect Build()
    {
        var group = new SceneObject("Race coins");
        var rise = group.Child("Rise");
        var text = rise.Child("Count").Add(new WorldText
        {
            Height = 1.3f, Colour = Gold, OutlineWidth = 0.12f, OutlineColour = Colour.Hex(0x1d2450),
        });
        var anim = rise.Add(new AnimatedObject
        {
            usePosition = true, useScale = true, animDuration = 1.6f,
            yPositionCurveAdd = Curve.Eased((0, 0), (0.3f, 0.8f), (1.6f, 1.6f)),
            scaleCurve = Curve.Eased((0, 0.3f), (0.2f, 1.2f), (0.4f, 1), (1.3f, 1), (1.6f, 0)),
        });
        var sparkle = group.AddEffect("Sparkle", Emitters.Stars(14), Emitters.Flakes(18, Gold, Colour.White));
        return new SceneObject("Race coin counter").Add(new CoinsPerfect
        {
            coinsContent = group.Transform,
            coinsContentShift = new(0, 3.4f, -1.5f),
            coinsPerPerfect = PerPerfect,
            coinsForVictory = ForTheRace,
            coinsForVictoryPerLevel = ForEachLevel,
            texts = [text],
            anims = [anim],
            particles = [sparkle],
        });
    }
}
