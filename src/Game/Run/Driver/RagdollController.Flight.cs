/*
 * Steers the flying figure by the held pointer. InitFlight prepares the body and
 * SetBoostParameters fills in the forces that SetFlying and CheckUpVelocity hand to the
 * SteadyForce. Fly takes one frame's time off two delays in turn, then passes the pointer's state
 * to SetFlying, the touch particles and the camera's lean, and turns the body.
 * SetHandsInAfterStartCor waits on the same delays and folds the arms if the screen is not held by
 * then. They share bFlying, which SetFlying sets.
 */
namespace Vaulters.Run;

// The flying hero of the flying-figure variants: holding spreads his arms and lifts him, dragging rolls him, letting go drops him.
public sealed partial class RagdollController
{
    private const float RotationLerpSpeed = 2;
    private const float DriftNewtons = -666;
    private const float ArmsFadeSeconds = 0.1f;
    private const float FallingWidth = 0.7f;

    private static readonly Quaternion FallingRotation = Quaternion.FromEuler(60, 0, 0);

    /// <summary>Switched on once he is under way.</summary>
    public List<ParticleEmitter> particlesAfterJump = [];
    /// <summary>On while the screen is held.</summary>
    public List<ParticleEmitter> particlesOnInput = [];
    public Vector3 fallingConstantForce;
    /// <summary>Its y and z are replaced from the upgrades when the run starts.</summary>
    public Vector3 flyingConstantForce;
    /// <summary>Rolling makes him drift sideways.</summary>
    public bool hardMode;
    /// <summary>Replaced by the catalogue's speed multiplier.</summary>
    public float performanceFlyBoostMultiplier = 1;
    public float boostMultiplier = 1;

    private SteadyForce? constantForce;
    private Vector3 colliderSizeFlying;
    private float maxUpVelocity;
    private float delayRotationAfterStart = 0.66f;
    private float delayInputAfterStart = 1.33f;
    private float mouseDownPosX;
    private bool bFlying;
    /// <summary>
    /// While true, spreading the arms plays no ArmsOut clip. It is cleared by the first hold, or by
    /// SetHandsInAfterStartCor once that has folded the arms.
    /// </summary>
    private bool bypasFirstFlyingChange = true;
    /// <summary>The state last given to the touch particles: -1 before the first, else 0 or 1.</summary>
    private int inputParticlesState = -1;

    /// <summary>Pixels that the pointer is held to the right of its press.</summary>
    public float currentMouseDelta { get; private set; }

    /// <summary>
    /// The share of the way left that a turn covers in one frame: at 60 frames a second, 2/60 or
    /// about 0.033.
    /// </summary>
    private static float TurnShare => Time.Delta * RotationLerpSpeed;

    public void SetBoostParameters()
    {
        // The glider test comes first, so a variant that answers to both takes the glider's
        // forces.
        if (Variants.Current.IsGliderGame)
            TakeGliderForces(CarParameterManager.Instance.currentParameters);
        else if (Variants.Current.IsFlyingFigure)
            TakeHeroForces(CarParameterManager.Instance.currentParameters, LevelSelectController.Instance);
    }

    public void SetFlying(bool state)
    {
        if (bFlying == state)
            return;

        bFlying = state;
        if (!state)
            PlayThenLoop("ArmsIn", "FallingLoop", fadeSeconds: ArmsFadeSeconds);
        else if (!bypasFirstFlyingChange)
            PlayThenLoop("ArmsOut", "FlyingLoop", firstSpeed: 2, ArmsFadeSeconds);

        // The place of the press becomes the zero of the roll, so each hold starts level wherever
        // the pointer is.
        if (state)
            (mouseDownPosX, bypasFirstFlyingChange) = (Pointer.Position.X, false);
        SetConstantForce(state ? flyingConstantForce : fallingConstantForce);
        (collider as BoxCollider)?.Size = colliderSizeFlying * new Vector3(state ? 1 : FallingWidth, 1, 1);
    }

    public void SetInputParticles(bool state)
    {
        // The starting -1 matches neither 0 nor 1, so the first call goes through even with false,
        // and InitFlight does switch the particles off.
        if (inputParticlesState == (state ? 1 : 0))
            return;

        inputParticlesState = state ? 1 : 0;
        particlesOnInput.SetEmitting(state);
    }

    /// <summary>Takes the lift away while he rises faster than his upgrades allow.</summary>
    public void CheckUpVelocity()
    {
        // A glider that rises too fast gets the whole falling force; a hero loses the lift but
        // keeps his forward push.
        var falling = Variants.Current.IsGliderGame ? fallingConstantForce : fallingConstantForce with { Z = flyingConstantForce.Z };
        SetConstantForce(rigid.Velocity.Y > maxUpVelocity ? falling : flyingConstantForce);
    }

    /// <summary>
    /// Drift runs against the sign of Z: positive pushes left, negative right, upright not at all.
    /// Without a SteadyForce, as in variants with no flying figure, the call does nothing.
    /// </summary>
    public void SetConstantForce(Vector3 force) =>
        constantForce?.Force = hardMode ? force + Vector3.Right * DriftNewtons * MathF.Sin(Transform.Rotation.Z) : force;

    /// <summary>Squashes the flying figure, to make up for the stretch of the chase camera's wide lens.</summary>
    public void SetAnimTransScale(float scale)
    {
        if (Variants.Current.IsFlyingFigure && !cameraFPV.Exists())
            anim?.Transform.LocalScale = new(1, Scalar.Clamp(scale, 0.75f, 1), 1);
    }

    private void InitFlight()
    {
        cameraFPV.OrNull()?.Owner.SetActive(false);
        particlesAfterJump.SetEmitting(false);
        SetInputParticles(false);
        if (!Variants.Current.IsFlyingFigure)
            return;

        // Must be read before SetFlying narrows the box. Each change scales this stored size, so a
        // box 2 wide falls at 1.4 and returns to 2 instead of shrinking further every time.
        colliderSizeFlying = (collider as BoxCollider)?.Size ?? Vector3.Zero;
        constantForce = Get<SteadyForce>() ?? Owner.Add<SteadyForce>();
        constantForce.Enabled = true;
        if (Variants.Current.IsSuperhero)
            delayInputAfterStart = 0.5f;
    }

    private void TakeGliderForces(CarParameterManager.CarParameters upgrades)
    {
        flyingConstantForce.Y = upgrades.flyingBoost * performanceFlyBoostMultiplier * boostMultiplier;
        flyingConstantForce.Z = upgrades.speedAcceleratioForce;
        maxUpVelocity = upgrades.maxUpVelocity;
        if (!GameManager.Instance.FORCE_HARD_MODE_IN_EDITOR)
            hardMode = ExtremeModeController.IsExtreme;
    }

    private void TakeHeroForces(CarParameterManager.CarParameters upgrades, LevelSelectController levels)
    {
        var level = levels.CurrentLevelSettings.superHeroParameters ?? new();
        var hero = Get<HeroParameterBoost>();
        flyingConstantForce.Y = upgrades.flyingBoost * level.forceYMultiplier * (hero?.flyingForceYMul ?? 1);
        flyingConstantForce.Z = upgrades.speedAcceleratioForce * level.forceZMultiplier * (hero?.flyingForceZMul ?? 1);
        maxUpVelocity = upgrades.maxUpVelocity;
        // A limit of zero or less is a sinking speed: at -4 he gets lift only while falling at 4
        // or faster. Gravity 1.5 and a hero's factor of 2 make it -4 * 1.5 / 2 = -3. A positive
        // limit is left as it is.
        if (maxUpVelocity <= 0)
            maxUpVelocity *= level.gravityMultiplier / (hero?.maxUpYvelocityMul ?? 1);
        hardMode = levels.TotalLoopCount >= level.enableHardModeFromGameLoop;
    }

    private IEnumerable<Wait> SetHandsInAfterStartCor()
    {
        yield return Wait.Seconds(delayRotationAfterStart);
        particlesAfterJump.SetEmitting(true);
        if (ShowsTrails)
            trails.ForEach(trail => trail.emitting = true);
        EnableCameraFPV();

        // The extra 0.1 lets Fly read the pointer first. If both start together with the default
        // delays, Fly takes input after 1.99 seconds and this goes on at 2.09.
        yield return Wait.Seconds(delayInputAfterStart + 0.1f);
        if (bFlying || anim?.IsPlayingClip("ArmsIn") == true)
            yield break;

        bypasFirstFlyingChange = false;
        PlayThenLoop("ArmsIn", "FallingLoop");
    }

    private void Fly()
    {
        if (delayRotationAfterStart > 0)
        {
            delayRotationAfterStart -= Time.Delta;
            return;
        }

        if (delayInputAfterStart > 0)
        {
            delayInputAfterStart -= Time.Delta;
        }
        else
        {
            SetFlying(Pointer.IsHeld);
            SetInputParticles(Pointer.IsHeld);
            LeanCameraFPV(Pointer.IsHeld);
        }

        var roll = bFlying ? ReadRoll() : 0;
        cameraRollFPV = -roll / 3;
        // Held, he turns towards the dragged roll; otherwise, the input delay included, he tips
        // towards the 60 degree dive.
        rigid.TurnTo(Quaternion.BlendArc(rigid.Rotation, bFlying ? Quaternion.FromEuler(0, 0, roll) : FallingRotation, TurnShare));
        if (bFlying)
            CheckUpVelocity();
    }

    private float ReadRoll()
    {
        currentMouseDelta = Pointer.Position.X - mouseDownPosX;
        // Dragging 50 pixels rolls him 15 degrees in first person, where the limit is 70, and 50
        // degrees under the chase camera, where it is 90.
        return cameraFPV.Exists() ? Scalar.Clamp(currentMouseDelta * 0.3f, -70, 70) : Scalar.Clamp(currentMouseDelta, -90, 90);
    }
}
