namespace Vaulters.World;

/// <summary>
/// Marks a body that wakes sleeping props and breaks targets. Most props look for it on the touching collider's own object.
/// </summary>
public sealed class AffectOnKinematicRigids : Component
{
    [RunTime]
    public Body? rigid;

    protected override void OnCreate() => rigid = Get<Body>();
}
