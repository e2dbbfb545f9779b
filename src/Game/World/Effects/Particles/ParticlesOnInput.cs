namespace Vaulters.World;

/// <summary>Lets the emitters below it emit only while the screen is held.</summary>
public sealed class ParticlesOnInput : Component
{
    private List<ParticleEmitter> particles = [];

    protected override void OnStart()
    {
        particles = GetAllInChildren<ParticleEmitter>(includeInactive: true);
        SetEmitting(false);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasReleased)
            SetEmitting(false);
        else if (Pointer.WasPressed)
            SetEmitting(true);
    }

    private void SetEmitting(bool emitting)
    {
        foreach (var emitter in particles)
            emitter.emitting = emitting;
    }
}
