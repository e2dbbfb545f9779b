namespace Vaulters.World;

/// <summary>The front of the scene's particle pools. Asking for a type that has no pool does nothing.</summary>
public sealed class ParticleController : SceneSingleton<ParticleController>
{
    /// <summary>One for each <see cref="Type"/>, in its order.</summary>
    public ParticleBuffer?[] particleBuffers = [];

    private float lastShowTime;

    public enum Type
    {
        /// <summary>Where the vehicle scrapes along something.</summary>
        sparkles,
        finishParticle,
        /// <summary>At the vehicle when its run is reset.</summary>
        destroyParticles,
        hitParticles,
        shredderParticles,
    }

    public void ShowParticle(Vector3 pos, Type type) => Pool(type)?.ShowParticle(pos);

    public void ShowParticle(Vector3 pos, Type type, int emitCount) => Pool(type)?.ShowParticle(pos, emitCount);

    public void ShowParticle(Vector3 pos, Type type, Colour col) => Pool(type)?.ShowParticle(pos, col);

    /// <summary>
    /// Shows nothing within <paramref name="minInterval"/> seconds of the last burst, of any type, that was asked for this way.
    /// </summary>
    public void ShowParticle(Vector3 pos, Type type, int emitCount, float minInterval)
    {
        if (Pool(type) is not { } pool || Time.Now - lastShowTime < minInterval)
            return;

        lastShowTime = Time.Now;
        pool.ShowParticle(pos, emitCount);
    }

    public void EnableEmission(Vector3 pos, Type type) => Pool(type)?.EnableEmission(pos);

    public void DisableEmission(Type type) => Pool(type)?.DisableEmission();

    public void PlayParticles(Vector3 pos, Type type) => Pool(type)?.PlayParticles(pos);

    public void PlayParticles(Vector3 pos, Type type, Transform lookAt) => Pool(type)?.PlayParticles(pos, lookAt);

    public void PlayParticles(Vector3 pos, Quaternion rot, Type type) => Pool(type)?.PlayParticles(pos, rot);

    public void StopParticles(Type type, bool clear) => Pool(type)?.StopParticles(clear);

    private ParticleBuffer? Pool(Type type) => (int)type < particleBuffers.Length ? particleBuffers[(int)type].OrNull() : null;
}
