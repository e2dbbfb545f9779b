/*
 * Steers, drives and brakes the wheels, and turns their slip into marks, dust, sound and drift
 * points. InitWheels wraps the wheel colliders, and DriveWheels and FeelGround walk that list. A
 * wheel's role comes from its local Z, and once forceBraking is set after the landing, brakin no
 * longer decides the brakes.
 */
namespace Vaulters.Run;

// Steering, motor and brakes, and what the tyres leave behind.
public sealed partial class RearWheelDrive
{
    internal const float BrakeTorquePerDegree = 10;

    private const float SkidThreshold = 0.25f;
    private const float SkidSoundPitch = 0.85f;
    private const float DriftAngle = 30;
    private const int ManyWheels = 5;

    private VehicleWheel[] wheels = [];
    /// <summary>Every wheel has a model and dust; otherwise none of them shows anything.</summary>
    private bool useWheelTrans = true;
    private bool allWheelsInAir;

    private void InitWheels()
    {
        var colliders = GetAllInChildren<WheelCollider>();
        useWheelTrans = colliders.TrueForAll(VehicleWheel.IsDressed);
        wheels = [.. colliders.Select(wheel => new VehicleWheel(wheel, useWheelTrans, ignoreSkidMarksOnWheels.Contains(wheel.Owner.Name)))];
        // Sets the brakes at once, disabled colliders included, without waiting for DriveWheels.
        foreach (var collider in colliders)
            collider.BrakeTorque = brakin ? BrakeTorquePerDegree * maxAngle : 0;
    }

    private void DriveWheels()
    {
        var fullBrake = BrakeTorquePerDegree * maxAngle;
        foreach (var wheel in wheels)
        {
            var collider = wheel.Collider;
            if (!collider.Enabled)
                continue;

            // Wheels ahead of the origin steer and those behind it are driven; one at exactly 0
            // does neither.
            var along = collider.Transform.LocalPosition.Z;
            if (along > 0)
                collider.SteerAngle = currentAngle;
            if (along < 0)
                collider.MotorTorque = torque;

            // Under forced braking only the rear wheels are written to, so the others keep the
            // brake torque they had last.
            if (!forceBraking)
                collider.BrakeTorque = brakin ? fullBrake : 0;
            else if (along < 0)
                collider.BrakeTorque = fullBrake;
            wheel.PlaceModel(onlyHeightAndSpin: useInputRotation);
        }
    }

    private void FeelGround()
    {
        // The marks are laid ahead of the tyre, which will have moved on by the time they are drawn.
        var lead = currentBodyVelocity * Time.Delta * (Variants.Current.IsJetpackGame ? 1.5f : 1.1f);
        // Braking doubles the effect and five or more wheels halve it: 0.66 for four braked
        // wheels, 0.33 for six.
        var slipToIntensity = 0.33f * (brakin ? 2 : 1) * (wheels.Length >= ManyWheels ? 0.5f : 1);
        var (total, drifting) = (0f, false);
        allWheelsInAir = true;
        foreach (var wheel in wheels)
        {
            // One grounded wheel clears the flag. This comes before the skip, so that wheels
            // without models count too.
            allWheelsInAir &= !wheel.Collider.IsGrounded;
            if (!useWheelTrans)
                continue;

            var intensity = wheel.LaySkidMark(slipToIntensity, lead, skidmarkDeltaPosX);
            total += intensity;
            wheel.RaiseDust(intensity > SkidThreshold);
            drifting |= intensity > SkidThreshold;
        }

        if (!useWheelTrans)
            return;

        // Four wheels at 0.5 each give a volume of 0.5; at 0.25 each the result only equals the
        // threshold, and the loop is stopped.
        SoundSkid(volume: total * 0.25f);
        if (Variants.Current.IsLaneBound)
            ScoreDrift(drifting);
    }

    private void SoundSkid(float volume)
    {
        if (volume <= SkidThreshold)
        {
            Sounds.StopSound(SfxManager.ClipType.skidmarksLoop);
            return;
        }

        Sounds.PlaySoundLoop(SfxManager.ClipType.skidmarksLoop, SkidSoundPitch, 1);
        Sounds.SetSoundVolume(SfxManager.ClipType.skidmarksLoop, volume);
    }

    private void ScoreDrift(bool drifting)
    {
        // Sliding 35 degrees off the heading scores only while a wheel skids; a call without both
        // cancels the drift.
        if (drifting && Vector3.Angle(Transform.Forward, Rigid.Velocity) > DriftAngle)
            PointsManager.Instance.AddDriftPoints();
        else
            PointsManager.Instance.CancelDrift();
    }
}
