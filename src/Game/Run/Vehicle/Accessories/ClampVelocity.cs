namespace Vaulters.Run;

/// <summary>Caps the speed of the body on its object.</summary>
public sealed class ClampVelocity : Component
{
    /// <summary>Metres a second.</summary>
    public float maxMagnitude;

    private Body? rigid;

    protected override void OnCreate() => rigid = Get<Body>();

    protected override void OnFrame()
    {
        if (rigid.Exists() && rigid.Velocity.Length() > maxMagnitude)
            rigid.Velocity = rigid.Velocity.LimitedTo(maxMagnitude);
    }
}
