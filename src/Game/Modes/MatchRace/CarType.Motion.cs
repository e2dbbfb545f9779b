/*
 * Moves the vehicle along the track. RefreshChunkParameters turns the chunk under it into targets:
 * a speed, a height and the manner of reaching them. OnFrame then follows these targets in a fixed
 * order: FollowSpeed updates Velocity, FollowEngine fits the sound to it, Move applies it to the
 * position and the tilt, and TurnWheels animates the wheels. The two halves meet only in the
 * target fields, so a change of chunk shows gradually over the next frames.
 */
namespace Vaulters.Modes;

// How the vehicle takes its speed and height from the ground under it, and follows them frame by frame.
public sealed partial class CarType
{
    public const float engineClipMaxVolume = 0.55f;
    public const float velocityUpLerpFactor = 3;
    public const float velocityDownLerpFactor = 12;
    public const float heightDownAddSpeed = 0.45f;
    public const float heightRotateDownFactor = 200;

    /// <summary>At this share of full speed or more a vehicle belongs on its chunk: it never sinks there.</summary>
    public const float BelongsShare = 0.99f;

    private const float FinishSettleShare = 0.7f;
    private const float SwitchSoundVolume = 0.35f;
    private static readonly Vector2 SwitchSoundPitch = new(0.95f, 1.125f);

    private const float SpeedReached = 0.01f;
    private const float HeightReached = 0.01f;
    private const float CoastRate = 3;

    /// <summary>Seconds for which the wheels lock as the vehicle brakes.</summary>
    private const float WheelLockSeconds = 0.35f;

    /// <summary>Degrees a frame per unit of target speed; a law of the frame, not of the second.</summary>
    private const float WheelTurnPerFrame = -0.65f;

    private const float MaxPitch = 60;
    private const float PitchFollowRate = 18;
    private const float LeastFrameStep = 0.00001f;
    private const float LastFrameTime = 0.99999f;

    private float heightUpLerpFactor = 4;
    private float heightRotateUpFactor = 125;

    private float speedMultiplier;
    private float targetVelocity;
    private float velocityDelta;
    private float targetHeight;
    private bool isSpeedingUp;
    private bool isUnderZeroHeight;
    private float heightDownChunkFactor = 1;
    /// <summary>
    /// Grows by one with each sinking frame, so the fall gathers speed. At a chunk factor of 1 and
    /// frames of 0.02 seconds, a count of 10 lowers the vehicle by 0.45 * 0.02 * 10 = 0.09 units,
    /// and a count of 0 not at all.
    /// </summary>
    private int heightDownAddCount;
    private Vector3 targetRot;
    private Vector3 targetHeightRot;
    private Vector3 lastPos;
    private Vector3 deltaPos;
    private float engineClipVolume;
    private Vector3[] wheelParticleOffset = [];
    private bool useWheelFrames;
    /// <summary>
    /// The share of the animation cycle for which one wheel frame is shown.
    /// </summary>
    private float wheelFrameSteepFactor;
    private float wheelFrameTimeFactor;
    private float wheelFrameDeltaTime;
    private float wheelStopTime;

    public float TargetHeight => targetHeight;

    /// <summary>Takes speed and height from the chunk under the vehicle, or from the next one when it is about to cross.</summary>
    /// <param name="previousChunk">Not used.</param>
    public void RefreshChunkParameters(ChunkType? chunk, ChunkType? previousChunk, ChunkType? nextChunk)
    {
        var chunks = ChunkTypeController.InstanceOrNull;
        if (chunk is null || chunks is null)
            return;

        var position = WorldPosition;
        // Close to the crossing the next chunk already counts, so the vehicle starts to adapt
        // before it gets there.
        if (nextChunk is not null && chunks.IsCloseEnough(chunk, position))
        {
            speedMultiplier = nextChunk.GetSpeedMultiplier(carType);
            targetHeight = nextChunk.GetTargetHeight(carType);
            heightDownChunkFactor = nextChunk.heightDownSpeedFactor;
        }
        else
        {
            // With no next chunk and the finish close, the vehicle goes to full speed and height
            // 0; otherwise the current chunk decides.
            if (nextChunk is not null || !chunks.IsCloseEnoughFinish(chunk, position))
                (speedMultiplier, targetHeight) = (chunk.GetSpeedMultiplier(carType), chunk.GetTargetHeight(carType));
            else
                (speedMultiplier, targetHeight) = (1, 0);
            heightDownChunkFactor = chunk.heightDownSpeedFactor;
        }

        isUnderZeroHeight = targetHeight < 0;
        targetVelocity = VehicleSpeed * speedMultiplier;
        isSpeedingUp = targetVelocity >= Velocity;
        // Zero lets the wheels turn at once when speeding up; braking puts the moment off, and
        // TurnWheels waits for it.
        wheelStopTime = isSpeedingUp ? 0 : Time.Now + WheelLockSeconds;
        if (speedMultiplier >= BelongsShare)
        {
            // Overrides the sign test above: at nearly full speed Move blends towards a negative
            // height instead of using the accelerating drop.
            isUnderZeroHeight = false;
            heightDownChunkFactor = 1;
        }

        SetChunksAnimsState(speedMultiplier, false);
        if (speedMultiplier > BelongsShare)
            OnCorrectChunkEvent.Invoke();
        else
            OnWrongChunkEvent.Invoke();
    }

    protected override void OnFrame()
    {
        // A stopping vehicle still needs its frames, because it has to coast to rest before
        // FollowSpeed disables it.
        if ((!isMoving && !isStopping) || !IsEnabled)
            return;

        var dt = Time.Delta;
        if (!FollowSpeed(dt))
            return;
        FollowEngine(dt);
        Move(dt);
        TurnWheels(dt);
    }

    private static float VehicleSpeed => CarTypeController.InstanceOrNull?.vehicleSpeed ?? CarTypeController.DefaultVehicleSpeed;

    /// <returns>False once a coasting vehicle has stopped.</returns>
    private bool FollowSpeed(float dt)
    {
        velocityDelta = targetVelocity - Velocity;
        if (MathF.Abs(velocityDelta) > SpeedReached)
        {
            // The tilt follows the gap in speed, so it is strongest just after a change of chunk
            // and fades as the gap closes.
            targetRot.Z = Scalar.Clamp(velocityDelta * rotateFactor, minRotZ, maxRotZ);
            if (isStopping)
            {
                Velocity = Scalar.Blend(Velocity, targetVelocity, dt * CoastRate);
                foreach (var anim in moveAnims)
                    anim.globalCurveMultiplier = Scalar.Clamp01(targetVelocity);
            }
            else
                Velocity = Scalar.Blend(Velocity, targetVelocity, dt * (isSpeedingUp ? velocityUpLerpFactor : velocityDownLerpFactor));
            return true;
        }

        if (isStopping)
        {
            // The gap has closed, so the coasting is over. Both flags fall, and the false result
            // keeps this frame from moving a vehicle that has just been disabled.
            isMoving = isStopping = false;
            Disable(false);
            return false;
        }
        targetRot.Z = 0;
        velocityDelta = 0;
        return true;
    }

    private void FollowEngine(float dt)
    {
        // Opponents make no engine sound of their own.
        if (itsOpponent || Sounds is not { } sounds)
            return;
        if (isStopping)
        {
            sounds.SetSoundPitch(engineClip, Scalar.Blend(sounds.GetSoundPitch(engineClip), startEndEnginePitch.X, dt * CoastRate));
            engineClipVolume = Scalar.Blend(engineClipVolume, 0, dt * CoastRate);
            sounds.SetSoundVolume(engineClip, engineClipVolume);
            return;
        }

        // A target of zero would divide by zero, so it counts as no share. At the target speed the
        // pitch depends on the multiplier alone: 0.5 lies halfway between the start and end pitch.
        var share = targetVelocity > 0 ? Velocity / targetVelocity : 0;
        sounds.SetSoundPitch(engineClip, Scalar.Blend(startEndEnginePitch.X, startEndEnginePitch.Y, share * speedMultiplier));
        // The ratio reaches 1, and the volume its 0.55, at half the target speed.
        var volume = Scalar.Blend(0, engineClipMaxVolume, targetVelocity > 0 ? Velocity / (targetVelocity * 0.5f) : 0);
        if (MathF.Abs(volume - engineClipVolume) > float.Epsilon)
        {
            engineClipVolume = volume;
            sounds.SetSoundVolume(engineClip, volume);
        }
    }

    private void Move(float dt)
    {
        var position = LocalPosition;
        position.X += dt * Velocity;
        // Snaps within 0.01 units, as a blend alone would only creep closer to the height.
        if (MathF.Abs(position.Y - targetHeight) <= HeightReached)
            position.Y = targetHeight;
        else if (!isUnderZeroHeight)
            position.Y = Scalar.Blend(position.Y, targetHeight, dt * heightUpLerpFactor);
        else if (targetHeight < position.Y)
            position.Y -= heightDownChunkFactor * heightDownAddSpeed * dt * heightDownAddCount++;
        else
            position.Y = targetHeight;

        // Needs lastPos from the frame before, which is why that is updated at the very end.
        deltaPos = position - lastPos;
        // The pitch comes from the height gained in this frame: a rise of 0.1 units gives 0.1 *
        // 125 = 12.5 degrees, and large steps stop at 60.
        targetHeightRot.Z = Scalar.Clamp(deltaPos.Y * (isUnderZeroHeight ? heightRotateDownFactor : heightRotateUpFactor), -MaxPitch, MaxPitch);

        LocalPosition = position;
        // The body leans with the change of speed while the whole vehicle pitches with the height,
        // so the two rotations add up. The pitch follows more slowly on chunks with a low
        // multiplier.
        Body.LocalRotation = Quaternion.Blend(Body.LocalRotation, Quaternion.FromEuler(targetRot), Scalar.Clamp01(dt * rotateSpeed));
        trans.LocalRotation = Quaternion.Blend(
            trans.LocalRotation, Quaternion.FromEuler(targetHeightRot), Scalar.Clamp01(dt * PitchFollowRate * speedMultiplier));
        lastPos = position;
    }

    private void TurnWheels(float dt)
    {
        if (Time.Now >= wheelStopTime)
        {
            foreach (var wheel in wheelTrans)
                wheel.Rotate(new Vector3(0, 0, targetVelocity * WheelTurnPerFrame));
        }
        if (!useWheelFrames)
            return;

        wheelFrameDeltaTime = dt * wheelFrameSpeed * Velocity;
        // At a standstill, or nearly so, no wheel frame is shown.
        if (wheelFrameDeltaTime <= LeastFrameStep)
        {
            foreach (var frame in wheelFrames)
                frame.SetActive(false);
            return;
        }
        wheelFrameTimeFactor += wheelFrameDeltaTime;
        // The cycle runs from 0 to 1 and starts over just above 0; what went past the end is
        // dropped.
        if (wheelFrameTimeFactor > LastFrameTime)
            wheelFrameTimeFactor = LeastFrameStep;
        // The half-open ranges keep two frames from showing together. With a share of 0.25 and a
        // cycle time of 0.6, frame 2 is shown, since 0.5 <= 0.6 < 0.75.
        for (var i = 0; i < wheelFrames.Count; i++)
            wheelFrames[i].SetActive(wheelFrameSteepFactor * i <= wheelFrameTimeFactor && wheelFrameTimeFactor < wheelFrameSteepFactor * (i + 1));
    }
}
