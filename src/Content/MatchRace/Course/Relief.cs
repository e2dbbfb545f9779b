namespace Vaulters.Content.MatchRace;

/// <summary>Heights that the kinds of ground share: level lanes, low ground before them and rising land behind.</summary>
internal static class Relief
{
    /// <summary>Metres beyond the lanes that stay level, so that nothing stands in a racer's way.</summary>
    private const float Shoulder = 1.5f;

    /// <summary>0 on the lanes and their shoulders; hills on either hand, growing away from the course.</summary>
    /// <param name="hills">How tall the land on the left grows, in metres at its far edge; the right is lower.</param>
    public static float Around(float x, float z, float hills, int seed)
    {
        if (z > Lanes.Far + Shoulder)
        {
            var away = Scalar.Fraction(Lanes.Far + Shoulder, 95, z);
            return hills * MathF.Pow(away, 1.2f) * (0.55f + 0.45f * Noise.Rugged(x, z, 30, seed));
        }

        if (z < Lanes.Near - Shoulder)
        {
            var away = Scalar.Fraction(Lanes.Near - Shoulder, -80, z);
            return 0.7f * hills * MathF.Pow(away, 1.2f) * (0.55f + 0.45f * Noise.Rugged(x, z, 30, seed + 50));
        }

        return 0;
    }

    /// <summary>Whether a point lies on the lanes or their shoulders.</summary>
    public static bool OnLanes(float z) => z >= Lanes.Near - Shoulder && z <= Lanes.Far + Shoulder;

    public static bool OnTrack(float z) => z >= Lanes.Near && z <= Lanes.Far;
}
