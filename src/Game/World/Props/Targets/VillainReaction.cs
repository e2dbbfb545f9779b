namespace Vaulters.World;

/// <summary>The base of the components that show a villain taking the winning hit.</summary>
public abstract class VillainReaction : Component
{
    protected const float UsualParticleScale = 1.3f;

    private const string HitClip = "hit";
    private const float RealClipSpeed = 0.25f;

    /// <summary>Where the particles appear.</summary>
    public Transform hitTarget = null!;
    /// <summary>Templates that remove themselves; one is drawn.</summary>
    public List<SceneObject> hitParticles = [];

    protected void React(ClipPlayer? figure, float particleScale)
    {
        if (hitParticles.Count > 0)
            Dice.Pick(hitParticles).Clone(hitTarget.Position, Quaternion.Identity).Transform.LocalScale = new Vector3(particleScale);

        if (!figure.Exists() || !figure.Has(HitClip))
            return;

        figure[HitClip].Speed = Time.Scale > 0 ? RealClipSpeed / Time.Scale : RealClipSpeed;
        figure.Play(HitClip);
    }
}
