namespace Vaulters.Run;

/// <summary>Small steps that the vehicle, its driver and its accessories share.</summary>
internal static class VehicleExtensions
{
    private const float WaterDrag = 2;

    public static void SlowInWater(this Body body)
    {
        body.Velocity *= 0.25f;
        body.AngularVelocity *= 0.5f;
        body.Drag = body.AngularDrag = WaterDrag;
    }

    /// <summary>Lets a carried body go, moving as its carrier does.</summary>
    public static void ReleaseFrom(this Body body, Body carrier, float velocityShare = 1, float spinShare = 1)
    {
        body.IsKinematic = false;
        body.Velocity = carrier.Velocity * velocityShare;
        body.AngularVelocity = carrier.AngularVelocity * spinShare;
    }

    public static void ApplyUpgrades(this WheelCollider wheel, CarParameterManager.CarParameters parameters) =>
        wheel.ForwardGrip = wheel.ForwardGrip with { PeakSlip = parameters.frictionSlip, PeakGrip = parameters.frictionValue };
}
