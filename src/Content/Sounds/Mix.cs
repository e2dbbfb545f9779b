namespace Vaulters.Content.Sounds;

/// <summary>
/// The balance of the game's sounds, as loudness in decibels. The crash stands above all else;
/// the longer or the more often a thing is heard, the lower it sits.
/// </summary>
public static class Mix
{
    public const float Crash = -12;
    public const float Blow = -16;
    public const float Fanfare = -17;
    public const float Machine = -20;
    public const float Reward = -21;
    public const float Button = -24;
    public const float Weather = -25;
    public const float Detail = -28;
}
