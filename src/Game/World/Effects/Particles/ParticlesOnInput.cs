namespace Vaulters.World;

/// <summary>Lets the emitters below it emit only while the screen is held.</summary>
public sealed class ParticlesOnInput : Component
{
    private List<ParticleEmitter> particles = [];

    protected override void OnStart()
    {
        particles = GetAllInChildren<ParticleEmitter>(includeInactive: true);
        particles.SetEmitting(false);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasReleased)
            particles.SetEmitting(false);
        else if (Pointer.WasPressed)
            particles.SetEmitting(true);
    }
}
