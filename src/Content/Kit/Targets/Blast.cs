namespace Vaulters.Content.Kit;

/// <summary>Throws the bodies below it apart when they first appear. A driver alone is too light to wreck a building.</summary>
public sealed class Blast : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 centre;

    public float speed = 13;
    public ParticleEmitter dust = null!;

    protected override void OnStart()
    {
        dust.Play();
        foreach (var body in GetAllInChildren<Body>())
        {
            var outwards = (body.Transform.LocalPosition - centre).Normalized + Vector3.Up * 0.4f;
            body.Velocity = Transform.DirectionToWorld(outwards) * speed * Dice.Range(0.5f, 1.2f);
            body.AngularVelocity = Dice.InsideSphere * 2.5f;
        }
    }
}
