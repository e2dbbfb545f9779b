namespace Effects;

/// <summary>A pooled effect of several emitters, in use from when it is shown until all of them have played out.</summary>
public sealed class Effect : Component
{
    public EffectTypeEnum effectType;
    public ParticleEmitter[] particles = [];
    public Vector3 positionOffset;

    public EffectTypeEnum EffectType => effectType;

    public bool IsUsed { get; set; }

    public void Show(Vector3 pos)
    {
        if (IsUsed)
            return;

        IsUsed = true;
        Transform.Position = pos + positionOffset;
        foreach (var emitter in particles)
            emitter.Play();
    }

    public void UpdateEffect() => IsUsed = IsUsed && Array.Exists(particles, static emitter => emitter.IsPlaying);

    public void Reset(bool clear)
    {
        if (!IsUsed)
            return;

        IsUsed = false;
        foreach (var emitter in particles)
        {
            emitter.Stop();
            if (clear)
                emitter.Clear();
        }
    }

    /// <summary>An empty list is ignored.</summary>
    public void SetParticles(ParticleEmitter[]? particles)
    {
        if (particles is { Length: > 0 })
            this.particles = particles;
    }
}
