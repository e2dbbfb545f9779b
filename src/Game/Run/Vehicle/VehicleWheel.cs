/*
 * Ties a wheel collider to the model and dust under it. The constructor looks both children up
 * once; PlaceModel, RaiseDust and LaySkidMark then work on them, and do nothing for a wheel that
 * is not shown, whose fields stay null. A shown wheel needs both children in place, which
 * IsDressed tells beforehand.
 */
namespace Vaulters.Run;

/// <summary>
/// A wheel of the player's vehicle with what shows of it. Its object's first child is its dust, and its second the model.
/// </summary>
internal sealed class VehicleWheel
{
    public const int ModelIndex = 1;

    private readonly Transform? model;
    private readonly ParticleEmitter? dust;
    private readonly bool leavesNoMarks;
    /// <summary>
    /// Links each mark to the one before, so that consecutive calls draw one trail.
    /// </summary>
    private int lastMark = Skidmarks.NoMark;

    public VehicleWheel(WheelCollider collider, bool isShown, bool leavesNoMarks)
    {
        Collider = collider;
        this.leavesNoMarks = leavesNoMarks;
        if (!isShown)
        {
            collider.GetAllInChildren<ParticleEmitter>().SetEmitting(false);
            return;
        }

        dust = collider.Transform.Children[0].Get<ParticleEmitter>();
        RaiseDust(false);
        model = collider.Transform.Children[ModelIndex];
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public WheelCollider Collider { get; }

    public static bool IsDressed(WheelCollider wheel) => wheel.Transform.ChildCount > ModelIndex;

    public void PlaceModel(bool onlyHeightAndSpin)
    {
        if (!model.Exists())
            return;

        var (position, rotation) = Collider.Pose;
        model.SetPose(position, rotation);
        if (!onlyHeightAndSpin)
            return;

        // Turning the model's forward axis back by the steering angle leaves only the roll about
        // the axle. A forward of (0, -1, 0) gives Atan2(1, 0), a pitch of 90 degrees.
        var forward = model.LocalRotation * Vector3.Forward;
        var spin = Quaternion.FromEuler(0, -Collider.SteerAngle, 0) * forward;
        model.LocalPosition *= Vector3.Up;
        model.LocalEuler = new(MathF.Atan2(-spin.Y, spin.Z) * Scalar.RadiansToDegrees, 0, 0);
    }

    public void RaiseDust(bool raised) => dust.OrNull()?.emitting = raised;

    /// <returns>How hard the tyre skids. In the air that is 0, and the mark laid there breaks the trail.</returns>
    public float LaySkidMark(float slipToIntensity, Vector3 lead, float outwards)
    {
        if (leavesNoMarks || !model.Exists())
            return 0;

        var isGrounded = Collider.TryGetGround(out var ground);
        // Slips of -0.3 and 0.2 with a factor of 2 give 1, as the signs are dropped.
        var intensity = isGrounded ? (MathF.Abs(ground.ForwardSlip) + MathF.Abs(ground.SidewaysSlip)) * slipToIntensity : 0;
        var point = isGrounded ? ground.Point + lead : model.Position;
        // The shift runs along the world's X axis, its sign taken from the side the wheel is
        // mounted on.
        point.X += Collider.Transform.LocalPosition.X > 0 ? outwards : -outwards;
        lastMark = Skidmarks.InstanceOrNull?.AddSkidMark(point, intensity, lastMark) ?? Skidmarks.NoMark;
        return intensity;
    }
}
