/*
 * Plays a one-shot effect that Show starts and OnFrame carries to its end, after which the object
 * switches itself off. The pictures fly from the centre to their targets, easing out because each
 * frame covers a share of the way left. A single factor drives all fading, and the pictures start
 * to fade half a unit after the plane.
 */
namespace Vaulters.Ui;

/// <summary>A flash and a burst of pictures over a button that levels up.</summary>
public sealed class ButtonLevelUpParticle : Component
{
    private const float ParticlesFadeFrom = 0.5f;

    public Image whitePlane = null!;
    public List<SceneObject> particles = [];
    public List<Vector3> particleLocalTargetPos = [];
    public bool useRotation;
    public List<Vector3> particleLocalTargetRot = [];
    public Colour c1 = Colour.White;
    public Colour c0 = Colour.White.WithAlpha(0);
    public float lerpSpeed = 2;

    private float factor;
    private bool wasShown;

    public void Show()
    {
        wasShown = true;
        factor = 0;
        Owner.SetActive(true);
        foreach (var particle in particles)
        {
            particle.Transform.LocalPosition = Vector3.Zero;
            if (useRotation)
                particle.Transform.LocalRotation = Quaternion.Identity;
        }

        Fade();
    }

    /// <summary>
    /// Keeps the object on if Show was called before the start; otherwise it hides until the first
    /// Show.
    /// </summary>
    protected override void OnStart() => Owner.SetActive(wasShown);

    protected override void OnFrame()
    {
        var stride = lerpSpeed * Time.Delta;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i].Transform;
            particle.LocalPosition = Vector3.Blend(particle.LocalPosition, particleLocalTargetPos[i], stride);
            if (useRotation)
                particle.LocalRotation = Quaternion.Blend(particle.LocalRotation, Quaternion.FromEuler(particleLocalTargetRot[i]), stride);
        }

        // At a lerpSpeed of 2 the factor grows by 1 a second, so the effect ends after about 1.5
        // seconds.
        factor += stride / 2;
        Fade();
        if (factor > 1 + ParticlesFadeFrom)
            Owner.SetActive(false);
    }

    private void Fade()
    {
        whitePlane.Colour = Colour.Blend(c1, c0, factor);
        foreach (var particle in particles)
            particle.Require<Image>().Colour = Colour.Blend(c1, c0, factor - ParticlesFadeFrom);
    }
}
