using static Vaulters.World.SfxManager;

namespace Vaulters.Run;

// Hits after the jump, and braking to a stop.
public sealed partial class RearWheelDrive
{
    /// <summary>The vehicle ignores contacts with objects that carry this tag.</summary>
    public const string IgnoredTag = "IgnoreHitCar";

    /// <summary>Real seconds after the jump in which a contact is only the ramp's lip.</summary>
    private const float LipGrace = 0.5f;
    private const float HitSoundInterval = 0.15f;
    private const float HornMass = 499;
    private const float SparkInterval = 0.033f;
    private const float SparksPerMetreASecond = 0.4f;

    /// <summary>Metres a second below which a driver who is down on the ground is slowed by it, and how hard, as a share a second.</summary>
    private const float SkiddingSpeed = 12;
    private const float GroundGrip = 2;

    /// <summary>How far below the driver's middle the ground may be for him to count as down on it.</summary>
    private const float GroundReach = 1.5f;

    private static readonly ClipType[] BodyHits = [ClipType.ragdollHit4, ClipType.ragdollHit5, ClipType.ragdollHit6, ClipType.ragdollHit7];
    private static readonly ClipType[] CarHits = [ClipType.carHit1, ClipType.carHit2, ClipType.carHit3];

    private bool landing;
    private bool braking;
    private bool forceBraking;
    private bool brakingCorEnabled;
    private float currentAngle;
    private float lastParticleShow;
    private float allowNextHitSoundTime;
    private List<Body>? driversBodies;

    private static LayerMask NotPlayers =>
        ~(LayerMask.Of(CarLayerValue) | LayerMask.Of(Ragdoll0LayerValue) | LayerMask.Of(Ragdoll1LayerValue));

    public void EnableBraking()
    {
        if (brakingCorEnabled)
            return;

        braking = true;
        ChaseCamera.SetState(CameraMove.State.landing);
        Rigid.Frozen = FrozenAxes.None;
        StartSequence(BrakingCor());
        StartSequence(HoldOnTheGround());
        flyParticles.OrNull()?.SetActive(false);
        RecordLanding();
        EndFlight();
    }

    /// <param name="mass">Kilograms of what was hit; 0 for scenery.</param>
    public void PlayHitSound(float mass)
    {
        if (allowNextHitSoundTime > Time.Now)
            return;

        allowNextHitSoundTime = Time.Now + HitSoundInterval;
        if (!Variants.Current.IsRagdollGame && mass > HornMass)
            Sounds.PlaySound(ClipType.carHitHorn);
        else
            Sounds.PlaySound(Dice.Pick(Variants.Current.IsRagdollGame ? BodyHits : CarHits), GetHitSoundVolume(),
                Dice.Range(0.95f, 1.1f), 0, false);
    }

    /// <summary>Full near the camera, and silent from about thirty metres.</summary>
    public float GetHitSoundVolume()
    {
        var distance = Vector3.Distance(Transform.Position, ChaseCamera.Transform.Position);
        return distance < 10 ? 1 : Scalar.Clamp01(1 - 0.033f * distance);
    }

    protected override void OnContactBegan(Contact contact)
    {
        var other = contact.OtherObject;
        if (INACTIVE || other.Tag == IgnoredTag)
            return;

        var counts = IsAfterJump && Time.Real > jumpTime + LipGrace;
        if (counts)
            Land(contact);
        if (IsAfterJump && contact.OtherBody.Exists())
            ScoreHit(other, contact.Points[0].Position);
        if (counts)
            FeelHit(other, contact.OtherBody?.Mass ?? 0);
        if (landing && !braking && !Rigid.IsKinematic)
            EnableBraking();
    }

    protected override void OnContactStayed(Contact contact)
    {
        if (!IsAfterJump || IsPlayers(contact.OtherObject) || Time.Now < lastParticleShow + SparkInterval)
            return;

        lastParticleShow = Time.Now;
        var count = Scalar.RoundToInt(currentBodySpeedMagnitudeMS * SparksPerMetreASecond);
        foreach (var point in contact.Points)
            ParticleController.InstanceOrNull?.ShowParticle(point.Position, ParticleController.Type.sparkles, count);
    }

    /// <summary>Whether the object belongs to the vehicle or its driver.</summary>
    internal static bool IsPlayers(SceneObject other) =>
        other.Layer == CarLayerValue || other.Layer == Ragdoll0LayerValue || other.Layer == Ragdoll1LayerValue;

    private void Land(Contact contact)
    {
        var driver = ragdollController.OrNull();
        if (!firstHitDone && driver is not ({ animatedRagdollEnabled: true } or { physicRagdollEnabled: true }))
        {
            firstHitDone = true;
            if (Variants.Current.IsVehicleCentred)
                StartSequence(ModifyAngularDragCor());
        }

        landing |= !(Variants.Current.IsJetpackGame && braking);
        if (landing)
            carDamageController.AddCollisionVector(contact.RelativeVelocity);

        if (driver.Exists())
            driver.EnableRagdoll(enablePhysicRagdoll: Variants.Current.IsVehicleCentred || contact.OtherBody.Exists());
        else if (Variants.Current.StopsAirTimeAtFirstHit)
            PointsManager.Instance.StopAirTimePoints();
    }

    private void ScoreHit(SceneObject prop, Vector3 point)
    {
        Rigid.Interpolates = true;
        if (prop.Tag == EnableAllColliders.hitPointAddedTag || IsPlayers(prop))
            return;

        prop.Tag = EnableAllColliders.hitPointAddedTag;
        PointsManager.Instance.ShowHitNotification(point);
    }

    private void FeelHit(SceneObject other, float mass)
    {
        if (GameManager.inGameplay && !IsPlayers(other))
        {
            Vibration.PlayMediumVibe(false);
            PlayHitSound(mass);
        }

        if (AfterFirstHit)
            return;

        AfterFirstHit = true;
        currentMouseDelta = 0;
        if (CanUseTurnOnInput)
            constantForce.OrNull()?.Enabled = false;
        Sounds.StopSound(flyLoopClip);
        additionalEvents.OnFirstCollision();
    }

    private void RecordLanding()
    {
        landing = false;
        if (GameManager.liveOps)
            return;

        var metres = FocusPosition.Z - startHopPos.Z;
        Speedometer.InstanceOrNull?.SetLandingDistance(metres);
        PointsManager.Instance.AddDistancePoints(metres);
    }

    private void EndFlight()
    {
        StopSequence(nameof(BarellRollCor));
        flying = false;
    }

    private IEnumerable<Wait> BrakingCor()
    {
        brakingCorEnabled = true;
        allowBoost = false;
        yield return Wait.RealSeconds(0.5f);
        forceBraking = true;
        yield return ignoreFrontWheelTurns ? Wait.RealSeconds(3) : Wait.For(Swerve());

        do
        {
            if (FinishTarget.IsDone)
            {
                DoEndGame(withFlag: false);
                yield break;
            }

            yield return Wait.Frame;
        }
        while ((Hero?.velocity ?? Rigid.Velocity).Length() > minVelocityMagnitude);

        carStopped = true;
        if (HasFailedMission)
            GameManager.Instance.ResetGameplay();
        else if (!Rigid.IsKinematic && !SpikesTrigger.IsOnSpikes)
            DoEndGame(withFlag: true);
    }

    /// <summary>
    /// A driver thrown far skids on at a walking pace for many seconds, most of all in weak gravity, and the run waits for him. Once he
    /// is down and that slow, the ground takes hold of him, so that he comes to rest within a second or two.
    /// </summary>
    private IEnumerable<Wait> HoldOnTheGround()
    {
        while (!isEnded && GameManager.inGameplay)
        {
            if (Hero is { ragdollEnabled: true } driver && driver.velocity.Length() < SkiddingSpeed && IsDown(driver))
            {
                var kept = MathF.Exp(-GroundGrip * Time.Delta);
                foreach (var body in driversBodies ??= driver.Owner.GetAllInChildren<Body>())
                {
                    if (body.Exists() && !body.IsKinematic)
                        (body.Velocity, body.AngularVelocity) = (body.Velocity * kept, body.AngularVelocity * kept);
                }
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Whether the ground is just under him. The ray starts well above, since his middle may have sunk into it.</summary>
    private static bool IsDown(RagdollController driver) =>
        PhysicsWorld.CastRay(driver.position + Vector3.Up * GroundReach, Vector3.Down, out _, 2 * GroundReach, NotPlayers);

    private IEnumerable<Wait> Swerve()
    {
        // The yaw's degrees go into the sine as they are, which makes the swerve as good as random.
        var angle = 2 * Dice.Range(0, 2) - maxAngle * MathF.Sin(Transform.Euler.Y);
        while (!FinishTarget.IsDone && Rigid.Velocity.Length() > minVelocityMagnitude && MathF.Abs(currentAngle - angle) > 0.1f)
        {
            currentAngle = Scalar.Blend(currentAngle, angle, Time.Delta * 3);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ModifyAngularDragCor()
    {
        var usual = Rigid.AngularDrag;
        Rigid.AngularDrag *= 50;
        return EaseAngularDrag(usual, rate: 2);
    }

    private IEnumerable<Wait> EaseAngularDrag(float goal, float rate)
    {
        while (MathF.Abs(Rigid.AngularDrag - goal) > 0.1f)
        {
            Rigid.AngularDrag = Scalar.MoveTowards(Rigid.AngularDrag, goal, rate * Time.Delta);
            yield return Wait.Frame;
        }

        Rigid.AngularDrag = goal;
    }
}
