namespace Vaulters.Engine.Physics;

/// <summary>Where a wheel meets the ground.</summary>
/// <param name="Load">Newtons pressing the wheel on the ground.</param>
/// <param name="ForwardSlip">0 rolling, towards 1 spinning on the spot, -1 locked and sliding forwards.</param>
/// <param name="SidewaysSlip">The angle in radians between where the wheel points and where it goes, positive to the right.</param>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
