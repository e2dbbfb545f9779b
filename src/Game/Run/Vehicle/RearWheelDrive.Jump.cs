/*
 * Takes the vehicle down the ramp and into the air. Trigger markers drive it: one starts the push
 * and applies the upgrades, one shows the ramp's effects, and the lip calls Jump. Jump runs once,
 * guarded by IsAfterJump, which LeaveRamp sets, and it swaps the ramp's forces, springs and camera
 * for those of flight. Delayed sequences then read the jump speed, let damage begin and give the
 * rotation back.
 */
namespace Vaulters.Run;

// The ramp's three markers, and the take-off.
public sealed partial class RearWheelDrive
{
    private const float StrongestJumpBoost = 1.1f;
    private const float JumpSpeedDelay = 0.25f;
    private const float DamageDelay = 1.5f;
    private const float PitchKick = -12500;
    private const float PitchKickSpread = 500;

    /// <summary>
    /// Flight distance is measured from here: the ragdoll's position at take-off, or the body's if
    /// there is none.
    /// </summary>
    private Vector3 startHopPos;
    private float jumpTime;
    private bool flying;

    public void SetParameters(CarParameterManager.CarParameters parameters)
    {
        if (!Variants.Current.IsGliderGame)
            ragdollController.OrNull()?.SetParametersAnim();
        foreach (var wheel in wheels)
            wheel.Collider.ApplyUpgrades(parameters);

        maxTorque = parameters.torque;
        // The push on the ramp builds up from nothing towards targetAccelerationBoost.
        boostVelocity = 0;
        var current = CarParameterManager.Instance.currentParameters;
        targetAccelerationBoost =
            Variants.Current.IsGliderGame ? current.speedAcceleratioForce
            : Variants.Current.IsBikeGame ? current.accelerationBoost
            : current.accelerationBoost * performanceAccelerationMultiplier;

        // Scales both the force and the duration of the boost: a strength of 1.2 raises each by a
        // fifth.
        var strength = LevelSelectController.Instance.CurrentLevelSettings.boostMultiplierPerLevel * performanceFlyBoostMultiplier;
        targetFlyBoost = strength * parameters.flyingBoost * boostMultiplier;
        boostTank.Fill(strength * parameters.flyingBoostTime * moreBoostFactor);
        additionalEvents.OnParametersSet();
    }

    public void Jump()
    {
        if (IsAfterJump)
            return;

        GameManager.Instance.SetTimescaleAfterJump();
        // With no target on the stage, the progress bar keeps a scale of 1.
        ResultScreenManager.InstanceOrNull?.progressBarScale = Stage.Find<SceneTarget>() is { } target
            ? MathF.Abs(Rigid.Position.Z - target.EndPos.Z) / LevelSelectController.MetresPerProgressBar
            : 1;
        PointsManager.Instance.StartCheckingPoints();
        StopDownforce();
        if (!Variants.Current.IsBikeGame)
            carDamageController.EnableColliders();

        // Has to come before HoldAttitude, which asks whether the nose can be lifted.
        TakeAirSettings(LevelSelectController.Instance);
        LeaveRamp();
        // A press made on the ramp does not count as one in the air, so a hold carried over the
        // lip starts the boost here.
        if (InputGetMouseButton())
            EnableBoost();
        Sounds.StopSound(engineClipType);
        HoldAttitude(LevelSelectController.Instance);
        StartSequence(EnableDamageCollisions(DamageDelay));
        if (Variants.Current.ScoresAirTime)
            PointsManager.Instance.StartAddAirTimePoints();

        PlayJumpSounds();
        if (UsesOwnCentresOfMass)
            Rigid.CentreOfMass = myCenterOfMass;
        additionalEvents.OnCarJump();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Only the selected, active vehicle answers to markers.
        if (INACTIVE || !Enabled || !IsSelected)
            return;

        if (other.Get<ShowParticleTrigger>() is { } effects)
        {
            LogMarker(effects);
            if (!Variants.Current.IsFlyingFigure)
                ChaseCamera.SetState(CameraMove.State.beforeJump);
            ParticlesManager.InstanceOrNull?.PlayRampParticles();
        }
        else if (!IsAfterJump && other.Get<JumpTrigger>() is { } lip)
        {
            LogMarker(lip);
            lip.TriggerNow();
            Jump();
        }
        else if (other.Get<SetParametersTrigger>() is { } top)
        {
            LogMarker(top);
            allowBoost = true;
            ChaseCamera.SetState(CameraMove.State.downhill);
            SpeedParticlesController.InstanceOrNull?.ShowParticle();
            SetParameters(CarParameterManager.Instance.currentParameters);
            // The marker works once; a second pass would refill the tank and set the push back to
            // zero.
            other.Enabled = false;
        }
    }

    private void LogMarker(Component marker)
    {
        if (SHOW_TRIGGER_DEBUG)
            LogConsole.Error($"{marker.GetType().Name}: {marker.Owner.Name}", marker);
    }

    private void StopDownforce()
    {
        if (!constantForce.Exists())
            return;

        // Steering by roll needs the constant force later, so only its local part is cleared and
        // it stays on for RollInAir. Without that steering it is switched off altogether.
        if (CanUseTurnOnInput)
            (constantForce.LocalForce, Rigid.Frozen) = (Vector3.Zero, NoYawOrRoll);
        else
            constantForce.Enabled = false;
    }

    private void TakeAirSettings(LevelSelectController level)
    {
        allowBoost = true;
        // Upgrades cannot push past the limit: a jumpBoost of 1.5 becomes 1.1.
        boostVelocity = Scalar.Clamp(CarParameterManager.Instance.currentParameters.jumpBoost, 0, StrongestJumpBoost);
        boostVelocityScaleFactor = level.GetUpBoostScaleFactor;
        nose.TakeSettings(level);
    }

    private void LeaveRamp()
    {
        ChaseCamera.SetState(CameraMove.State.jump);
        flyParticles.OrNull()?.SetActive(true);
        startHopPos = ragdollController.OrNull()?.position ?? Rigid.Position;
        ragdollController.OrNull()?.HandleJump();
        // Undoes the drift that PushAlongGround gave the springs, so the landing uses the normal
        // ones.
        if (easySuspension.Exists())
            (easySuspension.dampingRatio, easySuspension.naturalFrequency) = (defaultDampingRatio, defaultNaturalFrequency);

        flying = IsAfterJump = true;
        mouseDownPosX = Pointer.Position.X;
        jumpTime = Time.Real;
        capsuleHelper.OrNull()?.SetActive(false);
        StartSequence(GetJumpSpeed());
        if (Variants.Current.IsFlyingFigure)
            SpeedParticlesController.InstanceOrNull?.ShowParticle();
        else
            SpeedParticlesController.InstanceOrNull?.FadeOutParticle();
    }

    private void HoldAttitude(LevelSelectController level)
    {
        if (!GameManager.liveOps && !level.FreezeRotationAtJump())
            return;

        // The present constraints are passed along before the freeze below replaces them, so these
        // are the ones that come back.
        StartSequence(RestoreBodyConstraints(Rigid.Frozen, level.FreezeRotationDelay()));
        // A full freeze would keep the player from lifting the nose, so here only the present
        // pitching is stopped.
        if (nose.IsEnabled)
            NoseLift.SetPitchRate(Rigid, 0);
        else
            Rigid.Frozen = FrozenAxes.Rotation;
    }

    private void PlayJumpSounds()
    {
        flyLoopVolume = 1;
        Sounds.PlaySoundLoop(flyLoopClip);
        if (!Variants.Current.IsGliderGame && DrawsCustomSound())
            Sounds.PlaySound(customJumpSound);
    }

    /// <summary>
    /// Reads the forward speed a quarter of a second after the lip, and awards points from the
    /// speedometer's own value once it has been set.
    /// </summary>
    private IEnumerable<Wait> GetJumpSpeed()
    {
        yield return Wait.Seconds(JumpSpeedDelay);
        if (Speedometer.InstanceOrNull is not { } speedometer)
            yield break;

        speedometer.SetJumpSpeed(currentBodyForwardSpeedMagnitudeMS * KilometresPerHour);
        PointsManager.Instance.AddJumpSpeedPoints(speedometer.currentSpeed);
    }

    private IEnumerable<Wait> EnableDamageCollisions(float delay)
    {
        yield return Wait.Seconds(delay);
        // Damage stays off for the first moments of flight, so that contact at the lip does not
        // wreck the vehicle.
        carDamageController.EnableCollislions();
        RigidEventSender.AllowSendEvents = true;
    }

    private IEnumerable<Wait> RestoreBodyConstraints(FrozenAxes constraints, float delay)
    {
        // Lane-bound games hold the rotation for at least 0.1 seconds, even if the level asks for
        // none.
        yield return Wait.Seconds(Variants.Current.IsLaneBound ? MathF.Max(delay, 0.1f) : delay);
        Rigid.Frozen = constraints;
        if (GameManager.liveOps)
            yield break;

        // Negative torque turns the nose the way NoseLift lifts it. Without the steady kick it
        // varies between -13000 and -12000, before the level's factor.
        var kick = Variants.Current.KicksPitchSteadily ? PitchKick : PitchKick + Dice.Range(-PitchKickSpread, PitchKickSpread);
        Rigid.AddTorque(Vector3.Right * kick * LevelSelectController.Instance.RotateAfterFreezeFactor());
    }
}
