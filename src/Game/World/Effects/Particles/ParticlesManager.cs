namespace Vaulters.World;

/// <summary>Holds the particles of the take-off, and the templates of what the driver and the vehicle throw up where they land.</summary>
public sealed class ParticlesManager : SceneSingleton<ParticlesManager>
{
    public ParticleEmitter[] rampParticles = [];
    /// <summary>Like the other template, it must remove itself.</summary>
    public SceneObject hitGroundParticle = null!;
    public SceneObject hitWaterParticle = null!;

    public void PlayRampParticles()
    {
        foreach (var emitter in rampParticles)
            emitter.Play();
    }
}
