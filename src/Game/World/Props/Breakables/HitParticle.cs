namespace Vaulters.World;

/// <summary>Throws up particles where the vehicle enters this trigger, and may slow the game down for a moment.</summary>
public sealed class HitParticle : SlowMotionHold
{
    public string triggerLayer = "Car";
    public bool once = true;
    /// <summary>A template, made in this object's own z plane: for walls.</summary>
    public SceneObject? hitParticle;
    /// <summary>A template, made at this object's own height: for water.</summary>
    public SceneObject? waterParticle;
    public bool activateSlowMotion;
    public float slowMotionTS = 0.1f;
    /// <summary>Real seconds.</summary>
    public float slowMotionDuration = 1;

    private bool hit;

    protected override void OnTriggerEntered(Collider other)
    {
        if ((once && hit) || !other.IsOnLayer(triggerLayer))
            return;

        hit = true;
        var point = Require<Collider>().Bounds.ClosestPoint(other.Transform.Position);
        hitParticle?.Clone(point with { Z = Transform.Position.Z }, hitParticle.Transform.Rotation);
        waterParticle?.Clone(point with { Y = Transform.Position.Y }, Quaternion.Identity);
        if (activateSlowMotion)
            Hold(slowMotionTS, slowMotionDuration);
    }
}
