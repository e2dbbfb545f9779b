namespace Vaulters.World;

/// <summary>Turns its object by the same angle in every frame, whatever the time scale.</summary>
public sealed class RotateConstant : Component
{
    /// <summary>Degrees a frame.</summary>
    public float angleSpeed = -0.5f;
    public Vector3 axis1 = new(0, 0, 1);
    /// <summary>Draws the speed between the two below, either way round.</summary>
    public bool randSpeed;
    public float minSpeed = 2;
    public float maxSpeed = 5;

    protected override void OnCreate()
    {
        if (randSpeed)
            angleSpeed = Dice.Range(minSpeed, maxSpeed) * Scalar.Sign(Dice.Range(-1f, 1));
    }

    protected override void OnFrame() => Transform.Rotate(axis1 * angleSpeed);
}
