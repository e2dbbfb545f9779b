namespace Vaulters.World;

/// <summary>Gives its body a random spin when the run starts.</summary>
public sealed class Asteroida : GameplayStartListener
{
    /// <summary>The range of the spin about each axis, in radians a second.</summary>
    public float minTorque;
    public float maxTorque;

    private float Spin => Dice.Range(minTorque, maxTorque);

    public override void HandleGameplayStart() => Require<Body>().AddTorque(new Vector3(Spin, Spin, Spin), ForceKind.VelocityChange);
}
