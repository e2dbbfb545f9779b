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
            // Unequal speeds and a quick tumble scatter the grid that the pieces were cut on within a few frames.
            body.Velocity = Transform.DirectionToWorld(outwards) * speed * Dice.Range(0.4f, 1.3f);
            body.AngularVelocity = Dice.InsideSphere * 6;
        }
    }
}
