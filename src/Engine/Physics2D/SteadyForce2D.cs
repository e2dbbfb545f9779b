namespace Vaulters.Engine.Physics2D;

/// <summary>Pushes the 2D body on its object at every physics step while it is enabled.</summary>
public sealed class SteadyForce2D : Component
{
    private Body2D? body;

    /// <summary>Newtons, in world axes.</summary>
    [field: Designed]
    public Vector2 Force { get; set; }

    /// <summary>Newtons, in the body's own axes.</summary>
    [field: Designed]
    public Vector2 LocalForce { get; set; }

    /// <summary>Newton units, counter-clockwise when positive.</summary>
    [field: Designed]
    public float Torque { get; set; }

    protected override void OnPhysicsStep()
    {
        body = body.OrNull() ?? Get<Body2D>();
        body?.AddForce(Force);
        body?.AddLocalForce(LocalForce);
        body?.AddTorque(Torque);
    }
}
