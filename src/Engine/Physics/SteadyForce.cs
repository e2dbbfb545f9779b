namespace Vaulters.Engine.Physics;

/// <summary>Pushes the body on its object at every physics step while it is enabled.</summary>
public sealed class SteadyForce : Component
{
    private Body? body;

    /// <summary>Newtons, in world axes.</summary>
    [field: Designed]
    public Vector3 Force { get; set; }

    /// <summary>Newtons, in the body's own axes.</summary>
    [field: Designed]
    public Vector3 LocalForce { get; set; }

    protected override void OnPhysicsStep()
    {
        body = body.OrNull() ?? Get<Body>();
        body?.AddForce(Force);
        body?.AddLocalForce(LocalForce);
    }
}
