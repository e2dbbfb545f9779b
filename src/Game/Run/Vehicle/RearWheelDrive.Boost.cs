/*
 * Speeds the vehicle up in two separate ways. The player's boost runs while addFlyingBoost is set:
 * EnableBoost starts it, BurnBoost spends the tank frame by frame, and DisableBoost ends it. The
 * automatic push runs while allowBoost is set, and both the ramp and the air phase keep their
 * strength in boostVelocity. SetParameters fills the tank and sets the targets, and Jump sets the
 * strength for the air.
 */
namespace Vaulters.Run;

// The boost that the player spends in the air, and the pushes that the upgrades give by themselves on the ramp and off its lip.
public sealed partial class RearWheelDrive
{
    private const float JetpackShare = 0.7f;
    private const float RampDampingRatio = 3;
    private const float RampNaturalFrequency = 5;
    private const float AirPushDecay = 2;

    /// <summary>The strength of the automatic push: an acceleration on the ramp, a gain in speed for each frame after the jump.</summary>
    [RunTime] public float boostVelocity = 1;

    private readonly BoostTank boostTank = new();
    private bool allowInputBoost = true;
    private bool allowBoost;
    private bool addFlyingBoost;
    private float boostVelocityScaleFactor = 1;
    private float targetAccelerationBoost;
    private float targetFlyBoost;

    /// <summary>The share of the boost that is left. Before the upgrades are applied none of it has been spent.</summary>
    public float boostTimeNormalized => boostTank.IsFilled ? boostTank.Left : 1;

    public void EnableBoost()
    {
        // Ending the run clears allowInputBoost, so a late press cannot start the boost again.
        if (!allowInputBoost || !GameManager.inGameplay)
            return;

        (ragdollController.OrNull() is { ragdollEnabled: true } ? boostParticles : boostParticlesOnVehicle).SetEmitting(true);
        addFlyingBoost = true;
        Vibration.PlayMediumVibe(false);
        ChaseCamera.Shake = true;
        Sounds.PlaySound(boostStartClip, 1, Dice.Range(boostStartSoundPitch.X, boostStartSoundPitch.Y), 0, false);
        Sounds.PlaySoundLoop(SfxManager.ClipType.boostLoop);
        Sounds.StopSound(flyLoopClip);
    }

    public void DisableBoost()
    {
        // Callers may repeat this every frame; without the check the wind loop would be started
        // each time.
        if (!addFlyingBoost)
            return;

        addFlyingBoost = false;
        boostParticles.SetEmitting(false);
        boostParticlesOnVehicle.SetEmitting(false);
        ChaseCamera.Shake = false;
        Sounds.StopSound(SfxManager.ClipType.boostLoop);
        if (!AfterFirstHit && !Variants.Current.IsFlyingFigure)
            Sounds.PlaySoundLoop(flyLoopClip);
    }

    private void BurnBoost()
    {
        boostTank.Burn(Time.Delta);
        BoostBar.InstanceOrNull?.BarFillAmount(boostTank.Left);
        // A thrown driver carries the boost himself, at 0.7 of its strength; until then the
        // vehicle gets it along its own nose.
        if (Hero is { ragdollEnabled: true } thrown)
            thrown.SetVelocity(targetFlyBoost * JetpackShare * Time.Delta);
        else
            Rigid.Velocity += Transform.Forward * targetFlyBoost * Time.Delta;

        Vibration.PlayLightVibe(false);
        SetBoostParticles(1);
        if (boostTank.HasSome)
            return;

        DisableBoost();
        ThrowDriver();
    }

    private void Push()
    {
        if (Hero is { physicRagdollEnabled: true })
            return;

        // Before the jump, wheels that all leave the ramp over a bump still count as on the
        // ground. The air push is not scaled by frame time, so it has to be skipped while time
        // stands still.
        if (!allWheelsInAir || !flying)
            PushAlongGround();
        else if (Time.Delta > 0)
            PushThroughAir();
    }

    private void PushAlongGround()
    {
        // The push grows by 1 a second: from the 0 that SetParameters leaves, a target of 3 is
        // reached after three seconds.
        boostVelocity = Scalar.MoveTowards(boostVelocity, targetAccelerationBoost, Time.Delta);
        Rigid.Velocity += Transform.Forward * boostVelocity * Time.Delta;
        if (!easySuspension.Exists())
            return;

        // Stiffness and damping drift towards the ramp's values at 1 a second, and LeaveRamp puts
        // the defaults back.
        easySuspension.dampingRatio = Scalar.MoveTowards(easySuspension.dampingRatio, RampDampingRatio, Time.Delta);
        easySuspension.naturalFrequency = Scalar.MoveTowards(easySuspension.naturalFrequency, RampNaturalFrequency, Time.Delta);
    }

    private void PushThroughAir()
    {
        if (Hero.Exists() || !Variants.Current.IsDrawnRamp)
        {
            var heading = Hero.Exists() ? Transform.Rotation : Quaternion.Identity;
            Rigid.Velocity += heading * new Vector3(0, boostVelocityScaleFactor, 0.5f).Normalized * boostVelocity;
        }

        // The goal lies below zero because the push ends only on a negative value; aiming at 0
        // would leave it on. From 1.1 it takes about 0.55 seconds to get there.
        boostVelocity = Scalar.MoveTowards(boostVelocity, -0.1f, AirPushDecay * Time.Delta);
        if (boostVelocity >= 0)
            return;

        allowBoost = false;
        SetBrakeMatColor(stopMatColorOff);
    }
}
