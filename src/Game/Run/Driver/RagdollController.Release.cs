/*
 * Takes the driver from his seat to a limp body in up to two stages. EnableRagdoll either starts a
 * sequence in which the animated figure leaves in one piece, by jetpack or glider, or goes limp at
 * once. EnablePhysicRagdoll, also called on any contact, detaches him and lets SetRigidRagdoll
 * swap the figure for the bones. ragdollEnabled and physicRagdollEnabled make each stage happen
 * once, while animatedRagdollEnabled tells that the figure's own body is moving freely.
 */
namespace Vaulters.Run;

// Out of the seat, and from the figure to the bones.
public sealed partial class RagdollController
{
    private const float JetpackTiltRate = 4;
    private const float GuardRealSeconds = 0.5f;
    private const float MovingTargetPatience = 3;

    private static readonly Quaternion JetpackAttitude = Quaternion.FromEuler(-45, 0, 0);
    private static readonly Vector3 JetpackKick = new(0, 2.5f, 0);
    private static readonly Vector3 GliderKick = new(0, 0.25f, 5);

    /// <param name="enablePhysicRagdoll">Goes limp at once, instead of leaving in one piece.</param>
    public void EnableRagdoll(bool enablePhysicRagdoll)
    {
        if (ragdollEnabled)
            return;

        DisableCameraFPV();
        ragdollEnabled = true;
        if (enablePhysicRagdoll || !anim.Exists())
            EnablePhysicRagdoll();
        else
            StartSequence(Variants.Current.IsFlyingFigure ? EnableRagdollElmCor() : EnableRagdollCor());
    }

    public void EnablePhysicRagdoll()
    {
        if (physicRagdollEnabled)
            return;

        LetGoOfVehicle();
        Transform.SetParent(null);
        DisableCameraFPV();
        SetAnimTransScale(1);
        PointsManager.Instance.StopAirTimePoints();
        // As a trigger the figure's collider no longer pushes against anything, the bones about to
        // appear in its place included.
        collider.IsTrigger = true;
        SetRigidRagdoll();
    }

    public void SetRigidRagdoll()
    {
        if (physicRagdollEnabled)
            return;

        if (ShowsTrails)
            trails.ForEach(trail => trail.Transform.SetParent(Transform.Parent));
        rearWheelDrive.EnableBraking();
        physicRagdollEnabled = true;
        if (anim.Exists())
        {
            // The pose is copied before the figure is hidden and the bones are switched on, so
            // that the limp body starts in the attitude last seen.
            RagdollHelper.CopyPose(animationChilds, ragdollChilds);
            anim.Owner.SetActive(false);
        }

        ragdollObject.Transform.SetParent(Transform.Parent);
        ragdollObject.SetActive(true);
        // A figure already flying releases the bones from its own body; one with no velocity of
        // its own, from the vehicle. This has to be settled before rigid is made kinematic below.
        var carrier = rigid.Velocity != Vector3.Zero ? rigid : vehicleRigid;
        foreach (var bone in ragdollChildsRigids)
        {
            bone.Interpolates = true;
            bone.ReleaseFrom(carrier);
        }

        WeighCameraBy(ragdollMainRigid);
        rigid.IsKinematic = true;
        StartSequence(DisableDontGoThroughThings());
    }

    /// <summary>The jetpack's push along the figure's forward axis, in metres a second.</summary>
    public void SetVelocity(float boostFactor)
    {
        if (!Variants.Current.IsFlyingFigure)
            rigid.Velocity += Transform.Forward * boostFactor;
    }

    public void EnableWaterVelocity()
    {
        // Limp, every bone is slowed; in one piece, just the figure's body; still seated, nothing.
        if (physicRagdollEnabled)
            ragdollChildsRigids.ForEach(bone => bone.SlowInWater());
        else if (animatedRagdollEnabled)
            rigid.SlowInWater();
    }

    protected override void OnContactBegan(Contact contact)
    {
        firstHitDone = true;
        EnablePhysicRagdoll();
        if (Variants.Current.IsSuperhero && contact.Points is [var (point, normal), ..])
        {
            ParticlesManager.InstanceOrNull?.hitGroundParticle.OrNull()
                ?.Clone(point + normal * 0.1f, Quaternion.Looking(Vector3.Forward, normal), contact.Other.Transform);
        }

        // Raised on every contact, not just the first, and after he has gone limp. Listeners must
        // limit themselves, as RagdollAudio does with its cry.
        onHitAction?.Invoke();
    }

    private static void WeighCameraBy(Body body)
    {
        if (!Variants.Current.IsVehicleCentred)
            CameraMove.Instance.targetRigid = body;
    }

    private void LetGoOfVehicle() => vehicleTrans.OrNull()?.SetParent(rearWheelDrive.Transform);

    private IEnumerable<Wait> EnableRagdollCor()
    {
        LetGoOfVehicle();
        WeighCameraBy(rigid);
        PlayThenLoop("JetpackStart", "JetpackLoop");
        var seated = Transform.Rotation;
        // At 4 a second the tilt lasts about 0.24 seconds and stops just short of the full
        // attitude.
        for (var tilt = 0f; tilt < 0.95f; tilt += Time.Delta * JetpackTiltRate)
        {
            Transform.Rotation = Quaternion.Blend(seated, JetpackAttitude, tilt);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        Transform.SetParent(null);
        rigid.IsKinematic = false;
        rigid.Continuous = true;
        // He leaves with the vehicle's speed plus 2.5 upwards, and the vehicle is pushed down by
        // as much. The body must have stopped being kinematic first, or it would not be moved by
        // its velocity.
        rigid.Velocity = vehicleRigid.Velocity + JetpackKick;
        vehicleRigid.Velocity -= JetpackKick;
        animatedRagdollEnabled = true;

        yield return Wait.Seconds(0.2f);
        // Made solid only after 0.2 seconds, which gives him time to get clear of the vehicle.
        collider.IsTrigger = false;
    }

    private IEnumerable<Wait> EnableRagdollElmCor()
    {
        LetGoOfVehicle();
        WeighCameraBy(rigid);
        Transform.SetParent(null);

        // He stays kinematic for half a second, gets his kick a frame after being freed, and turns
        // solid half a second later.
        yield return Wait.Seconds(0.5f);
        rigid.IsKinematic = false;
        animatedRagdollEnabled = true;

        yield return Wait.EndOfFrame;
        rigid.Velocity += GliderKick;

        yield return Wait.Seconds(0.5f);
        collider.IsTrigger = false;
    }

    private IEnumerable<Wait> DisableDontGoThroughThings()
    {
        // Real seconds keep slow motion from stretching the guard's time. The patience below is in
        // game seconds, so at normal speed the reset comes about 3.5 seconds after he goes limp.
        yield return Wait.RealSeconds(GuardRealSeconds);
        dontGoThroughThings.Enabled = false;
        if (!Variants.Current.IsFlyingFigure || !LevelSelectController.Instance.MovingTarget)
            yield break;

        // Carried along by a moving target he might never come to rest.
        yield return Wait.Seconds(MovingTargetPatience);
        NewCarCounterManager.Instance.CarScript?.SoftResetGameplay(destroyCar: false);
    }
}
