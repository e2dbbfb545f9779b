namespace Vaulters.World;

/// <summary>The speed lines: they point along a body's velocity and grow denser with its speed.</summary>
public sealed class SpeedParticlesController : SceneSingleton<SpeedParticlesController>
{
    /// <summary>Lines a second for each m/s. The fade uses it up, at 1 a second.</summary>
    public float emissionFactor;

    /// <summary>Set by the garage when a vehicle has loaded.</summary>
    [RunTime]
    public Body? bodyRigid;

    private ParticleEmitter Particle => field ??= Require<ParticleEmitter>();

    public void ShowParticle() => Enabled = true;

    public void HideParticle()
    {
        Particle.rate = 0;
        Enabled = false;
    }

    public void FadeOutParticle() => StartSequence(FadeOut());

    protected override void OnStart() => HideParticle();

    protected override void OnFrame()
    {
        if (!bodyRigid.Exists())
            return;

        var velocity = bodyRigid.Velocity;
        if (!Variants.Current.IsFlyingFigure)
            Transform.Rotation = Quaternion.Looking(velocity);

        Particle.rate = velocity.Length() * MathF.Max(emissionFactor, 0);
    }

    private IEnumerable<Wait> FadeOut()
    {
        while ((emissionFactor -= Time.Delta) > 0)
            yield return Wait.Frame;

        HideParticle();
    }
}
