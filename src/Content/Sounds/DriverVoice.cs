namespace Vaulters.Content.Sounds;

/// <summary>What the driver shouts.</summary>
public static class DriverVoice
{
    /// <summary>A cheer at every jump would wear thin within a level.</summary>
    private const float CheerChance = 0.35f;

    /// <summary>The voice of one driver, to stand beside his <see cref="RagdollController"/>.</summary>
    public static RagdollAudio Create() => new()
    {
        onJumpAudio = [Cheer("woo-hoo", DriverSounds.WooHoo), Cheer("yahoo", DriverSounds.Yahoo), Cheer("whee", DriverSounds.Whee)],
    };

    private static RagdollAudio.AudioEntity Cheer(string name, Recipe recipe) =>
        new() { clip = recipe.ToSharedSound(name), rand1 = CheerChance };
}
