namespace Vaulters.World;

/// <summary>Grows with the driver's distance, so that a marker over the target can be seen from the start.</summary>
public sealed class DistanceScaler : Component
{
    /// <summary>The scale with the driver right at the object.</summary>
    public float baseScale = 1;
    /// <summary>The scale with the driver as far away as the world's origin is.</summary>
    public float maxScale = 1;

    protected override void OnFrame()
    {
        if (RagdollController.Ins.OrNull() is not { } driver)
            return;

        var remoteness = Scalar.Fraction(0, Transform.Position.Length(), Vector3.Distance(driver.position, Transform.Position));
        Transform.LocalScale = new(Scalar.Blend(baseScale, maxScale, remoteness));
    }
}
