namespace Vaulters.World;

/// <summary>A pool of copies of one particle object, handed out in turn. The oldest is taken over whether or not it has finished.</summary>
public sealed class ParticleBuffer : Component
{
    /// <summary>The first slot, and the template of the others.</summary>
    public SceneObject firstParticle = null!;
    public int particlesBufforCount = 100;
    /// <summary>The particles of a burst that names no count.</summary>
    public int singleEmitCount = 1;

    private ParticleEmitter[] particleSystems = [];
    private int bufferIndex;

    public void ShowParticle(Vector3 pos) => ShowParticle(pos, singleEmitCount);

    public void ShowParticle(Vector3 pos, int emitCount) => TakeSlot(pos)?.Emit(emitCount);

    /// <summary>The slot keeps the colour for its later bursts.</summary>
    public void ShowParticle(Vector3 pos, Colour col)
    {
        var slot = TakeSlot(pos);
        slot?.startColour = col;
        slot?.Emit(singleEmitCount);
    }

    public void EnableEmission(Vector3 pos) => TakeSlot(pos)?.emitting = true;

    public void DisableEmission() => particleSystems.SetEmitting(false);

    public void PlayParticles(Vector3 pos) => TakeSlot(pos)?.Play();

    public void PlayParticles(Vector3 pos, Transform lookAt) => PlayParticles(pos, Quaternion.Looking(lookAt.Position - pos));

    public void PlayParticles(Vector3 pos, Quaternion rot)
    {
        var slot = TakeSlot(pos);
        slot?.Transform.Rotation = rot;
        slot?.Play();
    }

    public void StopParticles(bool clear)
    {
        foreach (var slot in particleSystems)
        {
            if (!slot.IsPlaying)
                continue;

            slot.Stop();
            if (!clear)
                continue;

            slot.Clear();
            slot.Owner.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        if (particlesBufforCount <= 0)
            return;

        firstParticle.SetActive(false);
        particleSystems = new ParticleEmitter[particlesBufforCount];
        for (var i = 0; i < particleSystems.Length; i++)
        {
            var slot = i == 0
                ? firstParticle
                : firstParticle.Clone(firstParticle.Transform.Position, firstParticle.Transform.Rotation, Transform);
            particleSystems[i] = slot.Require<ParticleEmitter>();
        }
    }

    private ParticleEmitter? TakeSlot(Vector3 pos)
    {
        if (particleSystems.Length == 0)
            return null;

        var slot = particleSystems[bufferIndex];
        bufferIndex = (bufferIndex + 1) % particleSystems.Length;
        slot.Transform.Position = pos;
        slot.Owner.SetActive(true);
        return slot;
    }
}
