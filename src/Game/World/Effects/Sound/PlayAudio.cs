namespace Vaulters.World;

/// <summary>Plays its object's own sound once, a while after the start, unless the player has switched sound off.</summary>
public sealed class PlayAudio : Component
{
    public SoundSource audioSource = null!;
    /// <summary>Seconds of game time.</summary>
    public float delay;

    protected override void OnStart() => StartSequence(PlayLater());

    private IEnumerable<Wait> PlayLater()
    {
        yield return Wait.Seconds(delay);
        if (SfxManager.sfxEnabled)
            audioSource.Play();
    }
}
