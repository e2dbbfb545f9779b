namespace Vaulters.Content.Kit;

/// <summary>Pitches in hertz. All are of one pentatonic scale, so that jingles which overlap never clash.</summary>
public static class Notes
{
    public const float C4 = 261.63f, G4 = 392;
    public const float C5 = 523.25f, D5 = 587.33f, E5 = 659.26f, G5 = 783.99f, A5 = 880;
    public const float C6 = 1046.5f, E6 = 1318.51f, G6 = 1567.98f, A6 = 1760;
    public const float C7 = 2093;
}
