/*
 * Runs the vehicle frame by frame. OnFrame measures the speed first, because the reports, the
 * engine's sound and the brake light read it, then turns the input into torque, boost and roll
 * before the wheels are driven. ReadDriveInput picks one of three modes: braked, held or released.
 * IsAfterJump divides the frame's reports into descent and flight, and it also decides whether a
 * press or release counts as one in the air.
 */
namespace Vaulters.Run;

// The step of every frame, and what holding, pressing and letting go do in it.
public sealed partial class RearWheelDrive
{
    /// <summary>In one metre a second.</summary>
    internal const float KilometresPerHour = 3.6f;

    private const float IdlePitch = 0.01f;

    /// <summary>The brakes and their light are on.</summary>
    [RunTime] public bool brakin;

    /// <summary>After a slingshot's shot the vehicle drives as if the screen were held.</summary>
    private bool forceInput;
    private Vector3 currentBodyVelocity;
    private float currentBodySpeedMagnitudeMS;
    private float currentBodyForwardSpeedMagnitudeMS;
    private float currentDistanceFloat;
    private float torque;
    private float enginePitchMin = IdlePitch;
    private float flyLoopVolume = 1;

    private int CurrentDistance => Scalar.RoundToInt(currentDistanceFloat);

    private bool PressedInAir => IsAfterJump && InputGetMouseButtonDown();

    private bool ReleasedInAir => IsAfterJump && InputGetMouseButtonUp();

    /// <summary>
    /// A forced hold counts here only; presses and releases still come from the pointer, so forcing
    /// it never looks like a new press.
    /// </summary>
    public bool InputGetMouseButton() => forceInput || Pointer.IsHeld;

    public bool InputGetMouseButtonDown() => Pointer.WasPressed;

    public bool InputGetMouseButtonUp() => Pointer.WasReleased;

    protected override void OnFrame()
    {
        MoveCameraOn();
        // Each press in the air becomes the new zero for dragging, so the roll does not depend on
        // where the screen is touched.
        if (useInputRotation && PressedInAir && !ReleasedInAir)
            mouseDownPosX = Pointer.Position.X;

        MeasureSpeed();
        if (IsAfterJump)
            ReportFlight();
        else
            ReportDescent();

        // Has to come before RollInAir and the boost check, which use the roll and the boost state
        // that it sets.
        ReadDriveInput();
        RollInAir();
        if (addFlyingBoost)
            BurnBoost();
        else
            SetExhoustParticles(exhoustParticlesFactor);

        DriveWheels();
        FeelGround();
        SteerPitch();
        if (allowBoost)
            Push();
    }

    private void MoveCameraOn()
    {
        if (!LevelSelectController.Instance.CanDisableCameraAutorotation(currentDistanceFloat))
            return;

        if (!Variants.Current.HasFlightFraming)
            ChaseCamera.disableAutoRotation = true;
        else if (ChaseCamera.cameraState == CameraMove.State.jump)
            ChaseCamera.SetState(CameraMove.State.flying);
    }

    private void MeasureSpeed()
    {
        var isRiders = Variants.Current.MeasuresRiderSpeed;
        // With rider speed measured, the ragdoll's velocity is used when there is one, and forward
        // means the world's forward, since a tumbling body has no steady nose direction.
        currentBodyVelocity = isRiders && ragdollController.Exists() ? ragdollController.velocity : Rigid.Velocity;
        currentBodySpeedMagnitudeMS = currentBodyVelocity.Length();
        currentBodyForwardSpeedMagnitudeMS = Vector3.Dot(currentBodyVelocity, isRiders ? Vector3.Forward : Transform.Forward);
    }

    private void ReportFlight()
    {
        // The first release in the air ends the forced hold, and from then on the player's own
        // input decides.
        if (ReleasedInAir)
            forceInput = false;

        // Distance is progress along Z from the take-off point; height and sideways drift do not
        // count.
        currentDistanceFloat = FocusPosition.Z - startHopPos.Z;
        if (GameManager.inGameplay && allowInputBoost)
        {
            // A win leaves the driver flying on, but the run is scored: the counter keeps the distance on the result page.
            if (!isDistanceRecorded)
                DistanceManager.InstanceOrNull?.SetDistance(CurrentDistance, -1);
            Speedometer.InstanceOrNull?.SetSpeed(currentBodySpeedMagnitudeMS * KilometresPerHour);
        }

        if (Variants.Current.MeasuresRiderSpeed && flyLoopVolume > 0)
            FadeWind();
    }

    private void FadeWind()
    {
        // Aiming below zero makes the fade arrive.
        flyLoopVolume = MathF.Max(Scalar.Blend(flyLoopVolume, -0.05f, Time.Delta * 0.3f), 0);
        if (flyLoopVolume > 0)
            Sounds.SetSoundVolume(flyLoopClip, flyLoopVolume);
        else
            Sounds.StopSound(flyLoopClip);
    }

    private void ReportDescent()
    {
        var speed = currentBodyForwardSpeedMagnitudeMS;
        // A skateboard's pitch stays between 0.75 and 1.2, so 20 metres a second gives 0.8. Other
        // engines follow the speed, with enginePitchMin as their floor: 20 gives 1.6.
        var pitch = itsSkateboard ? Scalar.Clamp(speed * 0.04f, 0.75f, 1.2f) : MathF.Max(speed * 0.08f, enginePitchMin);
        Sounds.SetSoundPitch(engineClipType, pitch);
        // While held, the floor only rises: after 20 metres a second it is 0.72, so slowing to 5
        // sounds at 0.72 and not at 0.4. Letting go drops it to idle from the next frame.
        enginePitchMin = InputGetMouseButton() ? MathF.Max(speed * 0.036f, enginePitchMin) : IdlePitch;
        Speedometer.InstanceOrNull?.SetSpeed(speed * KilometresPerHour);
    }

    private void ReadDriveInput()
    {
        // Stays zero in every mode but the held one.
        torque = 0;
        if (forceBraking || FinishTarget.IsDone)
            DriveBraked();
        else if (InputGetMouseButton())
            DriveHeld();
        else
            DriveReleased();
    }

    private void DriveBraked()
    {
        exhoustParticlesFactor = 0;
        SetBrakeLight(currentBodyForwardSpeedMagnitudeMS > 0);

        var isGrounded = !allWheelsInAir && useWheelTrans && !itsAirplane && !canUseBoostOnGround;
        // A wreck game allows no boost once the target is done or the vehicle is braking on its
        // wheels. Otherwise braking still lets the player start and stop the boost in the air.
        if (Variants.Current.IsWreckGame && (FinishTarget.IsDone || isGrounded))
        {
            DisableBoost();
            return;
        }

        if (PressedInAir && boostTank.HasSome)
            EnableBoost();
        if (ReleasedInAir)
            DisableBoost();
    }

    private void DriveHeld()
    {
        // The throw comes before the boost because EnableBoost picks the particles by whether the
        // driver is a ragdoll.
        if (PressedInAir)
        {
            if (!(GameTutorial.IsTutorialOnScene && GameTutorial.IsHandTutorialEnabled))
                ThrowDriver();
            if (boostTank.HasSome)
                EnableBoost();
        }

        ReadRollInput();
        exhoustParticlesFactor = Scalar.Blend(exhoustParticlesFactor, 1, Time.Delta * 0.33f);
        if (currentBodyForwardSpeedMagnitudeMS >= 0)
            SetBrakeLight(false);
        else if (!flying && allowBoost)
            SetBrakeLight(true);
        torque = maxTorque;
    }

    private void DriveReleased()
    {
        if (ReleasedInAir)
        {
            DisableBoost();
            // A flying figure with an empty tank is thrown on release, as no boost is left to burn
            // out and throw him.
            if (Variants.Current.IsFlyingFigure && !boostTank.HasSome)
                ThrowDriver();
        }

        exhoustParticlesFactor = 0;
        // Rolling forward with no input lights the brakes, and standing still or rolling back puts
        // them out. In flight a forward-moving vehicle keeps its light as it was.
        if (currentBodyForwardSpeedMagnitudeMS <= 0)
            SetBrakeLight(false);
        else if (!flying)
            SetBrakeLight(true);
    }

    private void ThrowDriver() => Hero?.EnableRagdoll(enablePhysicRagdoll: false);
}
