namespace Vaulters.Content.MatchRace;

/// <summary>Where the two racers drive across the course, which runs along x. The camera looks up the course from behind.</summary>
public static class Lanes
{
    /// <summary>The opponent's parent, behind the player as the camera sees them, so that both are seen whole.</summary>
    public const float Opponent = 3.4f;

    /// <summary>The near and far edges of the driven band, which is kept flat and level at height 0 wherever it is ground.</summary>
    public const float Near = -2.4f;
    public const float Far = 5.6f;

    /// <summary>The lines across the course at which the ground is measured: close together by the lanes, wider beyond.</summary>
    public static readonly float[] Rows =
        [-80, -56, -38, -26, -17, -11, -7, -4.4f, Near, -0.8f, 0.8f, 2.4f, 4, Far, 7.5f, 10, 14, 20, 28, 38, 52, 70, 95];
}
