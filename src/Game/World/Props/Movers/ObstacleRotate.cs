namespace Vaulters.World;

/// <summary>Swings its object to and fro about its own x axis.</summary>
public sealed class ObstacleRotate : Component
{
    /// <summary>Degrees to either side.</summary>
    public float angleDiff = 20;
    /// <summary>Swings a second, from one side to the other.</summary>
    public float speed = 1;
    /// <summary>How many such swings it is ahead.</summary>
    public float deltaStartTime;

    private float animTime;
    private Quaternion defaultRotation;

    protected override void OnStart() => defaultRotation = Transform.LocalRotation;

    protected override void OnFrame()
    {
        animTime += Time.Delta;
        var angle = angleDiff * MathF.Sin((speed * animTime + deltaStartTime) * MathF.PI);
        Transform.LocalRotation = defaultRotation * Quaternion.FromEuler(angle, 0, 0);
    }
}
