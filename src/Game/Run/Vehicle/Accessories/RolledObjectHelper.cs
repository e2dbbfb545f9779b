/*
 * Times the release of an object that the vehicle has rolled over. Init makes the collider a
 * trigger and starts a countdown, which a car-layer collider entering it restarts. Release comes
 * when such a collider leaves, or when the countdown ends with the bounds apart.
 */
namespace Vaulters.Run;

/// <summary>Holds a flattened object in place, and lets it fall loose once the vehicle is clear of it.</summary>
public sealed class RolledObjectHelper : Component
{
    private const float HoldRealSeconds = 2.5f;

    private RearWheelDrive car = null!;
    private Collider collider = null!;
    private Body rigid = null!;
    private bool isInited;
    private float timeToDisableKinematic;

    /// <summary>
    /// Leaves the body's IsKinematic alone; RollerTrigger sets it right after this call.
    /// </summary>
    public void Init(RearWheelDrive vehicle, Collider rolledCollider, Body rolledBody)
    {
        (car, collider, rigid, isInited) = (vehicle, rolledCollider, rolledBody, true);
        collider.IsTrigger = true;
        HoldOn();
    }

    public void DisableKinematic()
    {
        if (!isInited || !Enabled)
            return;

        collider.IsTrigger = false;
        rigid.IsKinematic = false;
        Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsOnCarLayer)
            HoldOn();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.IsOnCarLayer)
            DisableKinematic();
    }

    protected override void OnFrame()
    {
        if (!isInited || Time.Real <= timeToDisableKinematic)
            return;

        // Backs up the exit event: an overlap buys another 2.5 real seconds, while a car that no
        // longer exists counts as clear.
        if (car.Exists() && collider.Bounds.Overlaps(car.GetRendererBounds))
        {
            LogConsole.Error("[Mirel] IS STILL IN THE CAR", this);
            HoldOn();
        }
        else
        {
            DisableKinematic();
        }
    }

    private void HoldOn() => timeToDisableKinematic = Time.Real + HoldRealSeconds;
}
