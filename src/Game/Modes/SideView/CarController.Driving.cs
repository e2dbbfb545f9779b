/*
 * Turns the held pointer into motion and engine sound. OnFrame sets the wheel motors, easing one
 * motor speed that is kept from frame to frame; OnLateFrame then switches the smoke and, by
 * AfterJump, either rolls the car down the ramp or hands over to FlyAndJudge. On the ramp the
 * sound follows speed through its pitch, in flight through its volume.
 */
namespace Vaulters.Modes;

public sealed partial class CarController
{
    private const float BrakingMotorSpeed = -100;
    private const float HoldDownRay = 10;
    private const float HoldDownForcePerUnit = 5000;
    private const float PitchPerSpeed = 0.036f;
    private const float LeastPitch = 0.01f;
    private const float EngineVolumeRise = 3;
    private const float EngineVolumeFall = 1.5f;
    private const float LoudestEngine = 0.85f;
    private const float LoudestElectricEngine = 0.66f;

    /// <summary>
    /// The floor for forward speed while held. It follows the speed up: after 10 and then 12, a
    /// drop to 11 is put back to 12.
    /// </summary>
    private float minVelocityX;

    private static bool IsHeld => Pointer.IsHeld;

    /// <summary>
    /// Pairs the flag with the same joint as OnFrame does; with both flags set, frontwheel is the
    /// one read.
    /// </summary>
    private WheelJoint2D DrivenJoint => powerOnRearWheels ? frontwheel : backwheel;

    /// <summary>Switches the exhausts' smoke, unless it is already so or the car has none.</summary>
    public void ExhaustParticles(bool on)
    {
        if (itsElectricCar || exhaustParticlesState == on)
            return;

        exhaustParticlesState = on;
        foreach (var exhaust in exhoustParticles)
            exhaust.emitting = on;
    }

    protected override void OnFrame()
    {
        if (!IsHeld)
        {
            frontwheel.UsesMotor = backwheel.UsesMotor = false;
            return;
        }

        // A wheel still turning backwards is first caught at its own speed, then brought round firmly.
        if (currentMotorSpeed > 0)
        {
            // With a joint speed of 200 and a blend share of 0.2, this gives 200 - 300 * 0.2 =
            // 140, still positive, so the next frame reads the joint again.
            currentMotorSpeed = DrivenJoint.Speed;
            currentMotorSpeed = Scalar.Blend(currentMotorSpeed, BrakingMotorSpeed, 2 * motorSpeedLerpSpeed * Time.Delta);
        }
        else
        {
            currentMotorSpeed = Scalar.Blend(currentMotorSpeed, -speedF, motorSpeedLerpSpeed * Time.Delta);
        }

        var motor = new Motor2D(currentMotorSpeed, torqueF);
        if (powerOnRearWheels)
            frontwheel.Motor = motor;
        if (powerOnFrontWheels)
            backwheel.Motor = motor;
    }

    protected override void OnLateFrame()
    {
        if (Pointer.WasPressed)
            ExhaustParticles(true);
        else if (Pointer.WasReleased)
            ExhaustParticles(false);

        if (AfterJump)
            FlyAndJudge();
        else
            RollDownTheRamp();
    }

    private void RollDownTheRamp()
    {
        var speed = carRigid.Velocity.Length();
        var pitch = MathF.Max(speed * PitchPerSpeed, enginePitchMin);
        SfxManager.Instance.SetSoundPitch(EngineClipType, pitch);
        // Sets the floor for the next frame: while held, a pitch of 0.72 from speed 20 stays even
        // if the car slows to 15.
        enginePitchMin = IsHeld ? pitch : LeastPitch;

        // Letting go lets the car slow down; holding again keeps it from slowing further.
        if (IsHeld && carRigid.Velocity.X < minVelocityX)
            carRigid.Velocity = carRigid.Velocity with { X = minVelocityX };
        else
            minVelocityX = carRigid.Velocity.X;

        var down = -CarUp();
        // The pull grows with the gap: 0.1 beyond the expected distance gives 500. With no ground
        // within the ray there is none.
        if (PhysicsWorld2D.CastRay(carRigid.Position, down, out var hit, HoldDownRay, groundLayerMask) && hit.Distance > expectedRampDistance)
            carRigid.AddForce(down * (hit.Distance - expectedRampDistance) * HoldDownForcePerUnit);
    }

    /// <summary>The car's own up, in world axes.</summary>
    private Vector2 CarUp()
    {
        var angle = float.DegreesToRadians(carRigid.Rotation);
        // Rotation 0 gives (0, 1) and 90 gives (-1, 0).
        return new(-MathF.Sin(angle), MathF.Cos(angle));
    }

    private void PlayEngineInFlight()
    {
        var loudest = itsElectricCar ? LoudestElectricEngine : LoudestEngine;
        // Holding with the wheels in the air fades the sound too, from 0.85 to silence in about
        // 0.57 seconds.
        if (IsHeld && AnyWheelsTouchingSomething())
        {
            if (engineSoundVolume < loudest)
                engineSoundVolume += EngineVolumeRise * Time.Delta;
        }
        else if (engineSoundVolume > 0)
        {
            engineSoundVolume -= EngineVolumeFall * Time.Delta;
        }

        SfxManager.Instance.SetSoundVolume(SfxManager.ClipType.engineLoopMedium, engineSoundVolume);
    }
}
