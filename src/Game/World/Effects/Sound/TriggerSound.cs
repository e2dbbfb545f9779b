namespace Vaulters.World;

/// <summary>The sound of a level object that is touched: one clip from its list, at a random pitch.</summary>
internal static class TriggerSound
{
    public static Vector2 UsualPitchRange => new(0.9f, 1.1f);

    public static void Play(IReadOnlyList<SfxManager.ClipType> clips, Vector2 pitchRange, float volume = 1)
    {
        if (clips.Count > 0)
            SfxManager.Instance.PlaySound(Dice.Pick(clips), volume, Dice.Range(pitchRange.X, pitchRange.Y));
    }
}
