namespace Vaulters.World;

/// <summary>The base of the zones before a target that slow the game down for the vehicle, and not for a thrown driver.</summary>
public abstract class ApproachSlowMotion : SlowMotionZone
{
    protected override float LeastRisingScale => UsualFloor;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Vehicle.Exists())
            EnableSlowMotion();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Vehicle.Exists())
            DisableSlowMotion();
    }
}
