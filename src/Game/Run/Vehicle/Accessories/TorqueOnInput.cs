namespace Vaulters.Run;

/// <summary>Drives a vehicle whose wheels are bodies of their own, while the screen is held.</summary>
public sealed class TorqueOnInput : Component
{
    private const float CalmBounceThreshold = 5;
    private const float LeastForwardForce = 0.01f;
    private const float LeastLimitChange = 0.005f;

    public bool canUse;
    /// <summary>The body's acceleration while held, in metres a second squared.</summary>
    public float forwardForce = 1;
    /// <summary>Radians a second.</summary>
    public float wheelMaxAngularVelocity = 14;
    /// <summary>Added to each wheel in every held frame, in its own axes.</summary>
    public Vector3 addTorque = new(125, 0, 0);
    public List<Body> wheels = [];
    /// <summary>Metres that a wheel may stray from its parent's origin, sideways or lengthways.</summary>
    public float wheelsZeroTreshold = 0.15f;
    public List<Body> wheelsZeroXZ = [];
    /// <summary>Measures the torque by <see cref="customForce"/> instead of as an acceleration.</summary>
    public bool useCustomForce;
    public ForceKind customForce;

    private Body? bodyRigid;

    public void SetWheelsMaxAngularVelocity(float value)
    {
        if (MathF.Abs(value - wheelMaxAngularVelocity) <= LeastLimitChange)
            return;

        wheelMaxAngularVelocity = value;
        foreach (var wheel in wheels)
            wheel.MaxAngularSpeed = value;
    }

    /// <summary>Gives the wheels the limit that stands in <see cref="wheelMaxAngularVelocity"/>, after it has been edited.</summary>
    public void ApplyEditedLimit()
    {
        var limit = wheelMaxAngularVelocity;
        wheelMaxAngularVelocity = 0;
        SetWheelsMaxAngularVelocity(limit);
    }

    protected override void OnCreate()
    {
        PhysicsWorld.BounceThreshold = CalmBounceThreshold;
        bodyRigid = GetInChildren<Body>();
        ApplyEditedLimit();
    }

    protected override void OnFrame()
    {
        if (!canUse || KeyboardHandler.IsKeyDown)
            return;

        foreach (var wheel in wheelsZeroXZ)
            Recentre(wheel);
        if (!Pointer.IsHeld)
            return;

        if (forwardForce > LeastForwardForce)
            bodyRigid.OrNull()?.AddLocalForce(Vector3.Forward * forwardForce, ForceKind.Acceleration);
        foreach (var wheel in wheels)
            wheel.AddLocalTorque(addTorque, useCustomForce ? customForce : ForceKind.Acceleration);
    }

    private void Recentre(Body wheel)
    {
        var local = wheel.Transform.LocalPosition;
        var held = new Vector3(Within(local.X), local.Y, Within(local.Z));
        if (held != local && wheel.Transform.Parent is { } mount)
            wheel.MoveTo(mount.PointToWorld(held));
    }

    private float Within(float offset) => MathF.Abs(offset) > wheelsZeroTreshold ? 0 : offset;
}
