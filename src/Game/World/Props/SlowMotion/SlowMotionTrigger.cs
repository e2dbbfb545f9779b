/*
 * Picks which colliders start and end the slowdown, and how deep it goes, by the current variant;
 * SlowMotionZone runs the ramps and holds their state.
 */
namespace Vaulters.World;

/// <summary>Slows the game down while the driver, in the vehicle or thrown from it, is inside.</summary>
public sealed class SlowMotionTrigger : SlowMotionZone
{
    private const float VehicleCentredFloor = 0.4f;

    protected override float Floor => IsVehicleCentred ? VehicleCentredFloor : UsualFloor;

    protected override bool IsInert => Variants.Current.IsGliderGame;

    /// <summary>
    /// A win blocks new slowdowns and slows the ramp up: from 0.2 to 1 takes 0.8 real seconds
    /// instead of 0.2.
    /// </summary>
    protected override bool IsOver => GameManager.win;

    private static bool IsVehicleCentred => Variants.Current.IsVehicleCentred;

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsVehicleCentred ? other.Vehicle.Exists() : other.IsMannedVehicle || other.IsDriver)
            EnableSlowMotion();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (IsVehicleCentred ? other.Vehicle.Exists() : other.IsDriverlessVehicle || other.IsDriver)
            DisableSlowMotion();
    }
}
